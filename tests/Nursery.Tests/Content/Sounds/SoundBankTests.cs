/*
 * Measures the samples of each clip in SoundBank, and compares the bank's ids with the constants
 * in SoundIds. Effects are tested one variant at a time, through names that EffectClips lists and
 * EffectClip turns back into clips; the music loops are looked up by id. The limits are on length,
 * peak, loudness and the samples at either end.
 */
using System.Reflection;
using Nursery.Content.Sounds;
using Nursery.Platform.Audio;

namespace Nursery.Tests.Content.Sounds;

/// <summary>The synthesised sounds are friendly to hear: modest, without clicks, of a sensible length.</summary>
public sealed class SoundBankTests
{
    public static TheoryData<string> EffectClips()
    {
        var data = new TheoryData<string>();
        foreach (var entry in SoundBank.Effects)
        {
            foreach (var clip in entry.Variants)
            {
                data.Add(clip.Name);
            }
        }

        return data;
    }

    /// <summary>
    /// Single throws unless exactly one variant bears the name, so clip names must be unique across
    /// all effects.
    /// </summary>
    private static AudioClip EffectClip(string name) => SoundBank.Effects.SelectMany(e => e.Variants).Single(c => c.Name == name);

    [Theory]
    [MemberData(nameof(EffectClips))]
    public void An_effect_is_short_modest_and_starts_and_ends_in_silence(string name)
    {
        var clip = EffectClip(name);
        var samples = clip.Samples;

        Assert.InRange(clip.Length, 0.1f, 2f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(samples.Max(MathF.Abs), 0.25f, 0.55f);
        Assert.True(MathF.Abs(samples[0]) < 0.001f && MathF.Abs(samples[^1]) < 0.001f, $"{name} starts or ends with a click.");

        // The root mean square measures loudness over the whole clip; a peak in range could come
        // from one spike in near silence.
        var rms = MathF.Sqrt(samples.Average(s => s * s));
        Assert.True(rms > 0.02f, $"{name} is too quiet to hear.");
    }

    [Theory]
    [InlineData(SoundIds.MusicPlay)]
    [InlineData(SoundIds.MusicLullaby)]
    public void A_music_loop_lasts_some_bars_and_joins_its_end_to_its_start_without_a_seam(string id)
    {
        var clip = SoundBank.Music.Single(m => m.Id == id).Clip;
        var samples = clip.Samples;

        Assert.InRange(clip.Length, 8f, 30f);
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.55f);

        // Across the seam the wave moves no more than it does between neighbouring samples inside.
        var largestStep = 0f;
        // Starts at 1 because each sample is compared with the one before it. The largest
        // difference found is the clip's own measure of a normal step.
        for (var i = 1; i < samples.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        }

        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, "The loop jumps where it starts again.");
    }

    [Fact]
    public void Every_sound_name_scenes_ask_for_is_in_the_bank_once()
    {
        // Constants are found by reflection, so a new id in SoundIds without a sound in the bank
        // fails here with no change to the test.
        var names = typeof(SoundIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();
        var known = SoundBank.Effects.Select(e => e.Id).Concat(SoundBank.Music.Select(m => m.Id)).ToList();

        Assert.Equal(names.Order(), known.Order());
        // The comparison above would still pass if two constants had the same value and the bank
        // held it twice; this one would not.
        Assert.Equal(known.Count, known.Distinct().Count());
        Assert.All(SoundBank.Effects, e => Assert.NotEmpty(e.Variants));
    }
}
