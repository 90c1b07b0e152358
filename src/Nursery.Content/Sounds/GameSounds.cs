using Nursery.Game.Shell.Audio;
using Nursery.Platform.Assets;
using Nursery.Platform.Audio;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Sounds;

/// <summary>
/// The game's sound assets, made once per engine: the sound and music events that every scene asks
/// through, and the channels. Scenes play a sound by adding a receiver (<see cref="Receiver"/>) and
/// calling its <c>PlaySound</c> from a response list with a name from <see cref="SoundIds"/>; they
/// start their music with <see cref="Music"/>. The players themselves live in the first scene and
/// are kept across every load (<see cref="AddPlayers"/>).
/// </summary>
public sealed class GameSounds
{
    /// <summary>Real seconds one music fades into the next.</summary>
    public const float CrossfadeSeconds = 1.5f;

    public const float MusicVolume = 0.55f;

    /// <summary>How far left and right the twins' voices sit.</summary>
    public const float TwinPan = 0.35f;

    /// <summary>Asks for a sound effect by name, with an optional channel.</summary>
    public AudioGameEvent PlaySound { get; } = SharedAsset.Create<AudioGameEvent>("PlaySound");

    /// <summary>Asks for a music by name.</summary>
    public AudioGameEvent PlayMusic { get; } = SharedAsset.Create<AudioGameEvent>("PlayMusic");

    /// <summary>The interface's taps: a quick run of taps cuts the last one off instead of piling up.</summary>
    public AudioChannelAsset Interface { get; } = Channel("InterfaceChannel", 0f);

    /// <summary>The voice of the first baby (the only one when there is one), a little to the left.</summary>
    public AudioChannelAsset FirstBaby { get; } = Channel("FirstBabyChannel", -TwinPan);

    /// <summary>The voice of the second twin, a little to the right.</summary>
    public AudioChannelAsset SecondBaby { get; } = Channel("SecondBabyChannel", TwinPan);

    public AudioChannelAsset Mother { get; } = Channel("MotherChannel", 0f);

    /// <summary>The grown-ups' sound and music levels, on the players once <see cref="AddPlayers"/> has made them.</summary>
    public AudioVolumes? Volumes { get; private set; }

    /// <summary>Adds a receiver to an object: response lists call its <c>PlaySound</c> with a sound's name.</summary>
    public PlaySoundReceiver Receiver(SceneObject obj, AudioChannelAsset? channel = null)
    {
        var receiver = obj.AddComponent<PlaySoundReceiver>();
        receiver.PlaySoundEvt = PlaySound;
        receiver.ChannelID = channel;
        return receiver;
    }

    /// <summary>A receiver that lets each sound through at most once every <paramref name="seconds"/>: for sounds asked for every frame.</summary>
    public PlaySoundReceiverWithCooldown CooldownReceiver(SceneObject obj, float seconds, AudioChannelAsset? channel = null)
    {
        var receiver = obj.AddComponent<PlaySoundReceiverWithCooldown>();
        receiver.PlaySoundEvt = PlaySound;
        receiver.ChannelID = channel;
        receiver.CooldownSeconds = seconds;
        return receiver;
    }

    /// <summary>Starts a scene's music (a name from <see cref="SoundIds"/>) when the scene starts.</summary>
    public void Music(Scene scene, string music)
    {
        var obj = scene.CreateObject("Music");
        var caller = obj.AddComponent<AudioGameEventCaller>();
        caller.description = "The music of the scene";
        caller.Event = PlayMusic;
        caller.arg0 = music;
        obj.AddComponent<PlayMusicCaller>().Caller = caller;
    }

    /// <summary>Adds the sound and music players with the whole sound bank to a scene, kept across every later load; answers their object.</summary>
    public SceneObject AddPlayers(Scene scene)
    {
        var root = scene.CreateObject("Audio");
        root.AddComponent<KeptAcrossLoads>();

        var effects = new SceneObject("Sounds", root);
        var handler = effects.AddComponent<AudioHandler>();
        handler.PlaySoundEvt.Event = PlaySound;
        handler.SfxSource.Add(new SceneObject(AudioHandler.PooledSourceName + "0", effects).AddComponent<AudioSource>());
        foreach (var entry in SoundBank.Effects)
        {
            var custom = new CustomClipData { id = entry.Id, canBeStopped = entry.CanBeStopped, useChannel = entry.UseChannel };
            foreach (var variant in entry.Variants)
            {
                custom.clipDatas.Add(new AudioClipData { clip = variant });
            }

            handler.CustomClips.Add(custom);
        }

        var music = new SceneObject("Music", root);
        var musicHandler = music.AddComponent<MusicHandler>();
        musicHandler.PlayMusicEvt.Event = PlayMusic;
        musicHandler.CrossfadeTime = CrossfadeSeconds;
        musicHandler.Volume = MusicVolume;
        musicHandler.MusicSourceA = MusicSource(music, "MusicA");
        musicHandler.MusicSourceB = MusicSource(music, "MusicB");
        foreach (var (id, clip) in SoundBank.Music)
        {
            musicHandler.Clips.Add(new ClipData { id = id, clip = clip });
        }

        var volumes = root.AddComponent<AudioVolumes>();
        volumes._sounds = handler;
        volumes._music = musicHandler;
        volumes._defaultMusicLevel = (int)MathF.Round(MusicVolume * AudioVolumes.MaxLevel);
        Volumes = volumes;
        return root;
    }

    private static AudioSource MusicSource(SceneObject parent, string name)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Loop = true;
        source.Volume = 0f;
        return source;
    }

    private static AudioChannelAsset Channel(string name, float pan)
    {
        var channel = SharedAsset.Create<AudioChannelAsset>(name);
        channel.StereoPan = pan;
        return channel;
    }
}
