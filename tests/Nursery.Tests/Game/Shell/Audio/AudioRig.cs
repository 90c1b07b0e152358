using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Platform.Audio;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.Audio;

/// <summary>A test game with a recording sound output and clips of known lengths.</summary>
internal sealed class AudioRig : IDisposable
{
    public AudioRig()
    {
        Game.Engine.AddModule(Audio);
    }

    public TestGame Game { get; } = new();

    public RecordingAudio Audio { get; } = new();

    /// <summary>A clip of silence lasting <paramref name="seconds"/>.</summary>
    public static AudioClip Clip(string name, float seconds = 0.5f) => new(name, 1000, new float[(int)(seconds * 1000)]);

    public static AudioChannelAsset Channel(string name, float pan = 0f)
    {
        var channel = SharedAsset.Create<AudioChannelAsset>(name);
        channel.StereoPan = pan;
        return channel;
    }

    /// <summary>A sound handler with one source in its pool, which is the template of the others.</summary>
    public AudioHandler Handler()
    {
        var obj = Game.CreateObject("Sounds");
        var handler = obj.AddComponent<AudioHandler>();
        handler.SfxSource.Add(new SceneObject(AudioHandler.PooledSourceName + "0", obj).AddComponent<AudioSource>());
        return handler;
    }

    public void Dispose() => Game.Dispose();
}
