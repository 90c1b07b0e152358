/*
 * Checks how a MusicHandler fades from one music to the next, on simulated time and with a
 * recorded list of plays in place of real sound. The constructor wires two looping sources, two
 * ten-second clips and a two-second fade. The tests then call PlayMusic, advance the game clock
 * and read the volumes, the current source and the plays. The first music lands on source B, so
 * the one after it lands on A.
 */
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Game.Shell.Audio;

public sealed class MusicHandlerTests : IDisposable
{
    private const float Volume = 0.8f;

    private readonly AudioRig _rig = new();
    private readonly MusicHandler _music;
    private readonly AudioSource _a;
    private readonly AudioSource _b;

    public MusicHandlerTests()
    {
        var obj = _rig.Game.CreateObject("Music");
        // The object stays inactive until its sources, clips and curve are set, so the handler is
        // not enabled half wired.
        obj.SetActive(false);
        _music = obj.AddComponent<MusicHandler>();
        _a = Source(obj, "A");
        _b = Source(obj, "B");
        _music.MusicSourceA = _a;
        _music.MusicSourceB = _b;
        _music.CrossfadeTime = 2f;
        // The curve rises from 0 to 1, so half way through the fade a source stands at about half
        // of Volume.
        _music.CrossfadeCurve = AnimationCurve.Between(0f, 1f, 1f);
        _music.Volume = Volume;
        _music.Clips.Add(new ClipData { id = "title", clip = AudioRig.Clip("title", 10f) });
        _music.Clips.Add(new ClipData { id = "room", clip = AudioRig.Clip("room", 10f) });
        obj.SetActive(true);
    }

    public void Dispose() => _rig.Dispose();

    private static AudioSource Source(SceneObject parent, string name)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Loop = true;
        return source;
    }

    /// <summary>
    /// Runs 0.1 s past the whole fade, so a fade begun just before the call has ended whatever the
    /// frame steps are.
    /// </summary>
    private void FadeThrough()
    {
        _rig.Game.Advance(_music.CrossfadeTime + 0.1f);
        Assert.False(_music.isDoingCrossfade);
    }

    [Fact]
    public void A_new_music_fades_in_on_the_other_source_along_the_curve_while_the_old_one_fades_out()
    {
        _music.PlayMusic("title", null);
        FadeThrough();
        Assert.Same(_b, _music.currentAudioSource);

        _music.PlayMusic("room", null);
        Assert.True(_music.isDoingCrossfade);
        Assert.Equal("room", _a.Clip?.Name);
        Assert.True(_a.IsPlaying);

        _rig.Game.Advance(1f);
        // One second of the two-second fade gives 0.8 / 2 = 0.4 on both sources; the tolerance
        // leaves room for the frame steps.
        Assert.Equal(Volume / 2f, _a.Volume, 0.03f);
        Assert.Equal(Volume / 2f, _b.Volume, 0.03f);

        FadeThrough();
        Assert.Same(_a, _music.currentAudioSource);
        Assert.Equal(Volume, _a.Volume);
        Assert.Equal(0f, _b.Volume);
        Assert.False(_b.IsPlaying);
        Assert.True(_a.IsPlaying);
        Assert.True(_rig.Audio.Played[^1].Loop);
    }

    [Fact]
    public void Asking_for_the_music_already_heard_or_one_without_a_clip_changes_nothing()
    {
        _music.PlayMusic("title", null);
        FadeThrough();
        // Counted after the first fade, so a later play would show up as a difference.
        var plays = _rig.Audio.Played.Count;

        _music.PlayMusic("title", null);
        _music.PlayMusic("unknown", null);

        Assert.False(_music.isDoingCrossfade);
        Assert.Equal(plays, _rig.Audio.Played.Count);
        Assert.Empty(_rig.Game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_request_during_a_fade_is_refused_with_a_warning_and_played_once_the_fade_ends()
    {
        _music.PlayMusic("title", null);
        _rig.Game.Advance(0.5f);

        _music.PlayMusic("room", null);

        Assert.Contains("trying to change musicchanging music", _rig.Game.LogSink.Messages(LogLevel.Warning));
        Assert.Equal(["title"], _rig.Audio.PlayedNames);

        // 0.5 s + 1.6 s = 2.1 s, just past the first fade, so the refused request has started its
        // own play without being asked for again.
        _rig.Game.Advance(1.6f);
        Assert.Equal(["title", "room"], _rig.Audio.PlayedNames);
        FadeThrough();
        Assert.Equal("room", _music.currentAudioSource?.Clip?.Name);
    }

    [Fact]
    public void A_fade_cut_short_by_disabling_the_handler_is_finished_so_later_requests_still_play()
    {
        _music.PlayMusic("title", null);
        _rig.Game.Advance(0.5f);

        _music.Enabled = false;
        Assert.False(_music.isDoingCrossfade);
        // Only 0.5 s of the 2 s had passed, so full volume here shows that disabling jumps the
        // incoming source to the end of its fade.
        Assert.Equal(Volume, _b.Volume);

        _music.Enabled = true;
        _music.PlayMusic("room", null);
        Assert.True(_music.isDoingCrossfade);
        Assert.Equal("room", _rig.Audio.Played[^1].Clip.Name);
    }
}
