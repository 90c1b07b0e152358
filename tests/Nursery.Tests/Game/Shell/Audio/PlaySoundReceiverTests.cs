/*
 * Checks the components that turn sound requests into an AudioGameEvent, by listening to that
 * event and writing down what it carries. The constructor subscribes one listener, which fills
 * _played, and the tests compare that list with the requests they made. Receiver builds the kind
 * of receiver under test, and RunTo or Advance moves the clock for the cooldown cases. Callers
 * that raise sounds by themselves, from a particle system or at scene start, are covered as well.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Audio;

public sealed class PlaySoundReceiverTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly AudioGameEvent _event = SharedAsset.Create<AudioGameEvent>("PlaySound");
    private readonly AudioGameEventHandle _heard = new();
    private readonly List<string> _played = [];
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that the constructor added.
    /// </summary>
    private readonly Action<string, IDAsset?> _hear;

    public PlaySoundReceiverTests()
    {
        _event.ResetData();
        _heard.Event = _event;
        // A sound without a channel is written as its bare name, and one with a channel as
        // name@channel, such as giggle@Baby.
        _hear = (sound, channel) => _played.Add(channel is null ? sound : $"{sound}@{channel.name}");
        _heard.AddEventListener(_hear);
    }

    public void Dispose()
    {
        _heard.RemoveEventListener(_hear);
        _game.Dispose();
    }

    /// <summary>
    /// The cooldown takes effect only when T is a PlaySoundReceiverWithCooldown; for other
    /// receivers the argument is ignored.
    /// </summary>
    private T Receiver<T>(float cooldown = 0f)
        where T : PlaySoundReceiver, new()
    {
        var receiver = _game.Add<T>("Receiver");
        receiver.PlaySoundEvt = _event;
        if (receiver is PlaySoundReceiverWithCooldown withCooldown)
        {
            withCooldown.CooldownSeconds = cooldown;
        }

        return receiver;
    }

    /// <summary>
    /// Takes a point in real time, not a duration, and reaches it in a single frame: from 10 to
    /// 10.5 it runs one frame of 0.5 s. The target must not lie before the current time, or the
    /// frame length would be negative.
    /// </summary>
    private void RunTo(float realTime) => _game.Frame(realTime - _game.Engine.Time.UnscaledTime);

    [Fact]
    public void A_receiver_raises_the_sound_on_its_channel_only_while_active_and_enabled()
    {
        var receiver = Receiver<PlaySoundReceiver>();
        receiver.ChannelID = AudioRig.Channel("Baby");

        receiver.PlaySound("giggle");
        receiver.Enabled = false;
        receiver.PlaySound("cry");
        receiver.Enabled = true;
        receiver.SceneObject.SetActive(false);
        receiver.PlaySound("yawn");

        Assert.Equal(["giggle@Baby"], _played);
    }

    [Fact]
    public void A_cooldown_lets_each_sound_through_once_per_cooldown_of_real_time()
    {
        var receiver = Receiver<PlaySoundReceiverWithCooldown>(cooldown: 1f);

        RunTo(10f);
        receiver.PlaySound("squish");
        receiver.PlaySound("splash");
        // Half of the one-second cooldown has passed, so this squish is dropped. At 11 the full
        // second is over and the next one plays, which also shows that the exact end of the
        // cooldown counts as over. The splash at 10 plays because sounds have separate cooldowns.
        RunTo(10.5f);
        receiver.PlaySound("squish");
        RunTo(11f);
        receiver.PlaySound("squish");

        Assert.Equal(["squish", "splash", "squish"], _played);
    }

    [Fact]
    public void A_sounds_first_request_plays_even_right_after_start_up_and_a_reset_lets_the_next_one_through()
    {
        var receiver = Receiver<PlaySoundReceiverWithCooldown>(cooldown: 5f);

        // The clock is still near zero, well inside the 5 s cooldown, so a sound never played must
        // not be taken for one played at time zero.
        receiver.PlaySound("pop");
        receiver.PlaySound("pop");
        receiver.ResetCooldownFor("pop");
        receiver.PlaySound("pop");
        // Resetting a sound that has no entry must neither fail nor add one, as the last assertion
        // checks.
        receiver.ResetCooldownFor("never asked");

        Assert.Equal(["pop", "pop"], _played);
        Assert.False(receiver.cooldownData.ContainsKey("never asked"));
    }

    [Fact]
    public void A_particle_sound_asks_every_frame_so_a_cooldown_receiver_repeats_it_once_per_cooldown()
    {
        var receiver = Receiver<PlaySoundReceiverWithCooldown>(cooldown: 0.5f);
        var obj = _game.CreateObject("Bubbles");
        // Inactive while the receiver, the sound and the listener are set, because the enable
        // event under test is raised on activation.
        obj.SetActive(false);
        var particles = obj.AddComponent<ParticleSoundSystem>();
        particles.playSound = receiver;
        particles.sound = "splash";
        var started = 0;
        particles.OnEnableUEvt.Add(() => started++);

        obj.SetActive(true);
        // With a 0.5 s cooldown, 1.2 s of requests in steps of 0.1 s let through one at the start,
        // one about 0.5 s later and one about 1 s later: three in all.
        _game.Advance(1.2f, step: 0.1f);
        obj.SetActive(false);

        Assert.Equal(1, started);
        Assert.Equal(3, _played.Count);
        Assert.Contains("Stop Particle Sound System", _game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_music_caller_raises_its_music_before_the_scenes_first_frame()
    {
        var obj = _game.CreateObject("Music");
        var caller = obj.AddComponent<AudioGameEventCaller>();
        caller.Event = _event;
        caller.arg0 = "music.room";
        obj.AddComponent<PlayMusicCaller>().Caller = caller;
        Assert.Empty(_played);

        _game.Frame();
        // The second frame shows that the music is raised once and not in every frame.
        _game.Frame();

        Assert.Equal(["music.room"], _played);
    }

    [Fact]
    public void The_test_receiver_only_writes_what_it_was_asked_for_to_the_log()
    {
        var receiver = Receiver<PlaySoundTest>();

        receiver.PlaySound("cheer");

        // The event is wired to this receiver too, so an empty list shows that it was not raised.
        Assert.Empty(_played);
        Assert.Contains("playing sound cheer", _game.LogSink.Messages(LogLevel.Info));
    }
}
