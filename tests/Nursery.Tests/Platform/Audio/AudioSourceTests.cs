/*
 * Checks how an audio source starts, changes and ends its sounds, in game time that the test
 * advances by hand. Two tests run on the silent output the engine has when no other module is
 * added, so playing time is simulated. The other three add a RecordingAudio module before creating
 * a source, then read the voices, volumes and cuts it collected. The xUnit runner builds a new
 * instance per test, so the shared game starts fresh and is disposed afterwards.
 */
using Nursery.Platform.Audio;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At a rate of 1000 samples per second the array length is the duration in milliseconds: 0.5
    /// seconds gives 500 samples.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("clip", 1000, new float[(int)(seconds * 1000)]);

    [Fact]
    public void Without_a_sound_device_a_source_plays_silently_for_exactly_its_clips_length()
    {
        var source = _game.Add<AudioSource>();

        source.PlayOneShot(Clip(0.5f));

        Assert.IsType<SilentAudio>(_game.Engine.GetModule<IAudioOutput>());
        Assert.True(source.IsPlaying);
        // After 0.45 seconds the 0.5 second clip still has 0.05 left; the next 0.1 takes the total
        // to 0.55, past its end.
        _game.Advance(0.45f, step: 0.05f);
        Assert.True(source.IsPlaying);
        _game.Advance(0.1f, step: 0.05f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_or_disabled()
    {
        var source = _game.Add<AudioSource>();
        source.Clip = Clip(0.1f);
        source.Loop = true;

        source.Play();
        // One second is ten times the clip's length, so only looping can keep it playing.
        _game.Advance(1f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);

        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_and_pan_reach_the_sound_playing_and_the_one_shot_is_scaled_by_the_source_volume()
    {
        var audio = new RecordingAudio();
        _game.Engine.AddModule(audio);
        var source = _game.Add<AudioSource>();
        source.Volume = 0.5f;
        source.StereoPan = -2f;

        source.PlayOneShot(Clip(1f), volumeScale: 0.5f);
        var voice = audio.Played[0].Voice;
        // Source volume 0.5 times one-shot scale 0.5 gives 0.25, and the pan of -2 is clamped to
        // -1.
        Assert.Equal((0.25f, -1f), (audio.Played[0].Volume, audio.Played[0].Pan));

        source.Volume = 0.8f;
        source.StereoPan = 0.3f;
        // A later change passes the source volume on as it stands, giving 0.8 rather than 0.8
        // times the earlier scale.
        Assert.Equal((0.8f, 0.3f), (audio.Voice(voice).Volume, audio.Voice(voice).Pan));
    }

    [Fact]
    public void A_source_that_is_not_running_or_has_no_clip_plays_nothing()
    {
        var audio = new RecordingAudio();
        _game.Engine.AddModule(audio);
        var source = _game.Add<AudioSource>();
        // Two separate refusals: here the object is active but has no clip, and below there is a
        // clip but the object is inactive.
        source.Play();
        source.SceneObject.SetActive(false);
        source.PlayOneShot(Clip(1f));

        Assert.Empty(audio.Played);
    }

    [Fact]
    public void A_destroyed_source_gives_its_voice_back_for_the_next_source()
    {
        var audio = new RecordingAudio();
        _game.Engine.AddModule(audio);
        var first = _game.Add<AudioSource>("First");
        first.PlayOneShot(Clip(5f));
        Nursery.Platform.Objects.SceneObject.Destroy(first.SceneObject);
        _game.Frame();

        var second = _game.Add<AudioSource>("Second");
        second.PlayOneShot(Clip(1f));

        Assert.Equal(audio.Played[0].Voice, audio.Played[1].Voice);
        Assert.Equal([audio.Played[0].Voice], audio.Cut);
    }
}
