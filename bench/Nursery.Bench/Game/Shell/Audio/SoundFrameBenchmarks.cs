using BenchmarkDotNet.Attributes;
using Nursery.Content.Sounds;
using Nursery.Game.Shell.Audio;
using Nursery.Platform;
using Nursery.Platform.Audio;

namespace Nursery.Bench.Game.Shell.Audio;

/// <summary>
/// Frames that play sounds, headless: the game's sound players with the whole bank, asked through
/// receivers for a giggle on a baby's channel, a tap on the interface's and a pop on none, then one
/// engine frame; and a sound asked for every frame through a cooldown receiver. Once the pool of
/// sources has grown to the sounds that overlap, such a frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SoundFrameBenchmarks
{
    private Engine _engine = null!;
    private PlaySoundReceiver _baby = null!;
    private PlaySoundReceiver _interface = null!;
    private PlaySoundReceiver _plain = null!;
    private PlaySoundReceiverWithCooldown _rubbing = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(1);
        _engine.AddModule(new SilentAudio());
        var sounds = new GameSounds();
        _engine.Scenes.Register("Sounds", scene =>
        {
            sounds.AddPlayers(scene);
            var obj = scene.CreateObject("Receivers");
            _baby = sounds.Receiver(obj, sounds.FirstBaby);
            _interface = sounds.Receiver(obj, sounds.Interface);
            _plain = sounds.Receiver(obj);
            _rubbing = sounds.CooldownReceiver(obj, 0.3f);
        });
        _engine.Scenes.LoadSceneAsync("Sounds");
        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
        for (var i = 0; i < 600; i++)
        {
            PlaySounds();
            RubbingFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _engine.Dispose();

    [Benchmark]
    public void PlaySounds()
    {
        _baby.PlaySound(SoundIds.Giggle);
        _interface.PlaySound(SoundIds.Tap);
        _plain.PlaySound(SoundIds.Pop);
        _engine.Tick(1f / 60f);
    }

    [Benchmark]
    public void RubbingFrame()
    {
        _rubbing.PlaySound(SoundIds.Squish);
        _engine.Tick(1f / 60f);
    }
}
