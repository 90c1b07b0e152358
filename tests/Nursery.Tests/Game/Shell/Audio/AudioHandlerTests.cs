/*
 * Plays sounds through an AudioHandler and reads the outcome from the rig's fake audio output:
 * Played lists each start with its clip, voice and pan, and Cut lists voices stopped early. A
 * request looks up a clip by id, then picks a source: the channel's own if the sound honours
 * channels, otherwise an idle one from the pool, which grows when all are busy. Comparing voices
 * therefore shows whether two plays shared a source.
 */
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;

namespace Nursery.Tests.Game.Shell.Audio;

public sealed class AudioHandlerTests : IDisposable
{
    private readonly AudioRig _rig = new();
    private readonly AudioHandler _handler;

    public AudioHandlerTests() => _handler = _rig.Handler();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Registers an entry with one clip for each variant name. The flags default to false, so a
    /// test names only the behaviour it is about.
    /// </summary>
    private CustomClipData Custom(string id, bool useChannel = false, bool canBeStopped = false, params string[] variants)
    {
        var custom = new CustomClipData { id = id, useChannel = useChannel, canBeStopped = canBeStopped };
        foreach (var name in variants)
        {
            custom.clipDatas.Add(new AudioClipData { clip = AudioRig.Clip(name) });
        }

        _handler.CustomClips.Add(custom);
        return custom;
    }

    [Fact]
    public void Variants_take_shuffled_turns_each_heard_once_before_any_repeats()
    {
        Custom("giggle", variants: ["a", "b", "c"]);

        var firstTurn = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            _handler.PlaySound("giggle", null);
            firstTurn.Add(_rig.Audio.Played[^1].Clip.Name);
        }

        // Sorted before comparing, because the order is shuffled. A repeat within the turn, such
        // as a, c, a, would still fail.
        Assert.Equal(["a", "b", "c"], firstTurn.Order());

        // The fourth request starts a new turn: any variant, and then the two others.
        var secondTurn = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            _handler.PlaySound("giggle", null);
            secondTurn.Add(_rig.Audio.Played[^1].Clip.Name);
        }

        Assert.Equal(["a", "b", "c"], secondTurn.Order());
    }

    [Fact]
    public void Sounds_on_one_channel_cut_each_other_off_and_sound_where_the_channel_sits()
    {
        Custom("coo", useChannel: true, variants: ["coo"]);
        var left = AudioRig.Channel("Left", -0.5f);
        var right = AudioRig.Channel("Right", 0.5f);

        _handler.PlaySound("coo", left);
        _handler.PlaySound("coo", right);
        _rig.Game.Frame();
        _handler.PlaySound("coo", left);

        var played = _rig.Audio.Played;
        Assert.Equal([-0.5f, 0.5f, -0.5f], played.Select(p => p.Pan));
        // Both plays on the left share a voice, so the second cuts off the first. The right
        // channel has its own voice and plays on.
        Assert.Equal(played[0].Voice, played[2].Voice);
        Assert.NotEqual(played[0].Voice, played[1].Voice);
        Assert.Equal([played[0].Voice], _rig.Audio.Cut);
    }

    [Fact]
    public void A_channel_keeps_its_source_for_itself_even_once_its_sound_has_ended()
    {
        Custom("coo", useChannel: true, variants: ["coo"]);
        Custom("pop", variants: ["pop"]);
        var baby = AudioRig.Channel("Baby", -0.3f);

        _handler.PlaySound("coo", baby);
        // Long enough for the first sound to end, so its source is idle when "pop" asks for one.
        // Were it up for reuse, fewer than three voices would be counted below.
        _rig.Game.Advance(1f);
        _handler.PlaySound("pop", null);
        _handler.PlaySound("coo", AudioRig.Channel("OtherBaby", 0.3f));

        var played = _rig.Audio.Played;
        Assert.Equal(3, played.Select(p => p.Voice).Distinct().Count());
        // The sound without a channel is centred and does not take over the pan of -0.3.
        Assert.Equal(0f, played[1].Pan);
        Assert.Empty(_rig.Audio.Cut);
    }

    [Fact]
    public void A_channel_is_ignored_by_a_sound_that_does_not_honour_channels()
    {
        Custom("pop", variants: ["pop"]);
        var left = AudioRig.Channel("Left", -1f);

        // The left pan of -1 must not show in the result, and the second play must not cut off the
        // first.
        _handler.PlaySound("pop", left);
        _handler.PlaySound("pop", left);

        Assert.Equal([0f, 0f], _rig.Audio.Played.Select(p => p.Pan));
        Assert.Empty(_rig.Audio.Cut);
    }

    [Fact]
    public void A_plain_clip_honours_the_channel_when_either_its_entry_or_the_custom_entry_says_so()
    {
        // Only the plain entry carries the flag and no custom entry exists, so one of the two is
        // enough. The single cut comes from the second tap.
        _handler.Clips.Add(new ClipData { id = "tap", clip = AudioRig.Clip("tap"), useChannel = true });
        var ui = AudioRig.Channel("Interface");

        _handler.PlaySound("tap", ui);
        _handler.PlaySound("tap", ui);

        Assert.Single(_rig.Audio.Cut);
    }

    [Fact]
    public void A_stoppable_sound_asked_again_cuts_off_its_last_play_and_StopSound_stops_the_new_one()
    {
        Custom("cry", canBeStopped: true, variants: ["cry"]);

        _handler.PlaySound("cry", null);
        var first = _rig.Audio.Played[^1].Voice;
        // The first play is still sounding, so the handler stops it before starting this one.
        _handler.PlaySound("cry", null);
        var second = _rig.Audio.Played[^1].Voice;
        Assert.Equal([first], _rig.Audio.Cut);

        _handler.StopSound("cry");

        Assert.Equal([first, second], _rig.Audio.Cut);
        Assert.False(_rig.Audio.IsPlaying(second));
        // Stopping also drops the sound from the handler's record of stoppable plays.
        Assert.Empty(_handler.canBeStoppedSounds);
    }

    [Fact]
    public void The_pool_grows_by_copies_of_its_first_source_only_while_every_source_is_busy()
    {
        Custom("pop", variants: ["pop"]);

        // No time passes between the three requests, so each finds the earlier sources busy and
        // the pool grows to three.
        _handler.PlaySound("pop", null);
        _handler.PlaySound("pop", null);
        _handler.PlaySound("pop", null);
        Assert.Equal(["SFXAudioSource0", "SFXAudioSource1", "SFXAudioSource2"], _handler.SfxSource.Select(s => s.Name));
        Assert.All(_handler.SfxSource, s => Assert.Same(_handler.SceneObject, s.SceneObject.Parent));

        // All three sounds have ended by now, so the next two requests reuse idle sources: five
        // plays in all, on three voices.
        _rig.Game.Advance(1f);
        _handler.PlaySound("pop", null);
        _handler.PlaySound("pop", null);

        Assert.Equal(3, _handler.SfxSource.Count);
        Assert.Equal(3, _rig.Audio.Played.Select(p => p.Voice).Distinct().Count());
    }

    [Fact]
    public void The_sound_event_plays_through_the_handler()
    {
        var evt = SharedAsset.Create<AudioGameEvent>("PlaySound");
        // The event is set while the object is inactive, so that it is already in place when
        // activation makes the handler listen.
        _handler.SceneObject.SetActive(false);
        _handler.PlaySoundEvt.Event = evt;
        _handler.SceneObject.SetActive(true);
        Custom("pop", variants: ["pop"]);

        evt.Raise("pop");

        Assert.Equal(["pop"], _rig.Audio.PlayedNames);
    }

    /// <summary>
    /// An empty id and an unknown id have separate warnings. With debug logs off the unknown id is
    /// passed over in silence.
    /// </summary>
    [Theory]
    [InlineData(true, "", "null str calling PlaySound from AnimationEvent")]
    [InlineData(true, "nothing", "sound not found for id nothing")]
    [InlineData(false, "nothing", null)]
    public void A_sound_without_a_clip_plays_nothing_and_is_warned_about_only_with_debug_logs(bool debugLogs, string id, string? warning)
    {
        _handler.DebugLogs = debugLogs;

        _handler.PlaySound(id, null);

        Assert.Empty(_rig.Audio.Played);
        var warnings = _rig.Game.LogSink.Messages(LogLevel.Warning).ToList();
        if (warning is null)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warning, warnings);
        }
    }

    [Fact]
    public void A_handler_whose_pool_is_empty_logs_and_plays_nothing()
    {
        // Added directly instead of through the rig's Handler method, so it has no sources. Growth
        // copies the first source, so an empty pool has nothing to grow from.
        var empty = _rig.Game.Add<AudioHandler>("Empty");
        // The id does have a clip, so the one logged error comes from the missing source and not
        // from a failed lookup.
        empty.Clips.Add(new ClipData { id = "pop", clip = AudioRig.Clip("pop") });

        empty.PlaySound("pop", null);

        Assert.Empty(_rig.Audio.Played);
        Assert.Single(_rig.Game.Errors);
    }
}
