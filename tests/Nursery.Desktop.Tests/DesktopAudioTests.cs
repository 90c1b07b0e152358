/*
 * Runs DesktopAudio without a sound device, where an engine tick moves the voices on in silence,
 * and checks separately how a game pan value converts to the device's.
 */
using Nursery.Platform;
using Nursery.Platform.Audio;

namespace Nursery.Desktop.Tests;

public sealed class DesktopAudioTests
{
    // Without a sound device every call goes to the silent clock, so the game behaves as with sound.
    [Fact]
    public void Without_a_device_voices_keep_time_silently_and_nothing_touches_the_device()
    {
        using var audio = new DesktopAudio();
        using var engine = new Engine(1);
        engine.AddModule(audio);
        var clip = new AudioClip("tap", 1000, new float[100]);

        var once = audio.OpenVoice();
        var looping = audio.OpenVoice();
        audio.Play(once, clip, 1f, -1f, loop: false);
        audio.Play(looping, clip, 0.5f, 0f, loop: true);
        audio.SetVolume(once, 0.2f);
        audio.SetPan(once, 1f);
        audio.Muted = true;

        Assert.False(audio.IsReady);
        Assert.True(audio.IsPlaying(once));
        // This one tick outlasts the clip, so the single play ends by itself while the looping
        // voice plays on until Stop.
        engine.Tick(0.2f);
        Assert.False(audio.IsPlaying(once));
        Assert.True(audio.IsPlaying(looping));
        audio.Stop(looping);
        Assert.False(audio.IsPlaying(looping));

        audio.CloseVoice(once);
        // Closing a voice frees its number, and the next OpenVoice hands it out again.
        Assert.Equal(once, audio.OpenVoice());
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void The_games_pan_from_left_to_right_becomes_the_devices_which_runs_the_other_way(float pan, float device)
    {
        // The expected values follow (1 - pan) / 2, held at 0 from below: pan 3 would give -1.
        Assert.Equal(device, DesktopAudio.DevicePan(pan));
    }
}
