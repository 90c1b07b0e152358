using Nursery.Game.Framework.Events;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// Plays the game's sound effects. It hears the sound event and plays the clip named by it as a
/// one-shot on a pool of sources, which grows by cloning the first source only when every source is
/// busy. Sounds with variants take shuffled turns; a stoppable sound asked for again cuts off its
/// last play; sounds on one channel cut each other off and take the channel's stereo position.
/// </summary>
public partial class AudioHandler : SoundsHandlerBase
{
    /// <summary>What a source added to the pool is named, followed by the number of sources before it.</summary>
    public const string PooledSourceName = "SFXAudioSource";

    /// <summary>Every stoppable sound that has played, and the source it played on.</summary>
    public readonly Dictionary<string, AudioSource> canBeStoppedSounds = new(StringComparer.Ordinal);

    private readonly AudioGameEventHandle _playSoundEvt = new();
    private readonly List<AudioSource> _sfxSource = [];
    private readonly List<CustomClipData> _customClips = [];
    private readonly Dictionary<IDAsset, AudioSource> _channels = [];
    private readonly Action<string, IDAsset?> _playSound;
    private bool _debugLogs;
    private float _volume = 1f;

    public AudioHandler() => _playSound = PlaySound;

    /// <summary>The sound event it plays.</summary>
    public AudioGameEventHandle PlaySoundEvt => _playSoundEvt;

    /// <summary>The pool of sources; the first is also the template of new ones.</summary>
    public List<AudioSource> SfxSource => _sfxSource;

    public List<CustomClipData> CustomClips => _customClips;

    /// <summary>Warns about sounds asked for without a name or with an unknown one.</summary>
    public bool DebugLogs
    {
        get => _debugLogs;
        set => _debugLogs = value;
    }

    /// <summary>
    /// How loud every sound effect is, from 0 to 1: set on every source of the pool at once, so a
    /// sound playing now changes too; sources added later are copies of the first and keep it.
    /// </summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            foreach (var source in _sfxSource)
            {
                if (EngineObject.IsLive(source))
                {
                    source.Volume = _volume;
                }
            }
        }
    }

    /// <summary>Plays a sound by name, on a channel when the sound honours channels.</summary>
    public void PlaySound(string str, IDAsset? channel)
    {
        if (_debugLogs && string.IsNullOrEmpty(str))
        {
            Log.Warning("null str calling PlaySound from AnimationEvent", this);
        }

        str ??= string.Empty;
        var custom = GetCustomClipData(str);
        var clip = custom?.Next(Engine.Random)?.clip;
        var honourChannel = custom?.useChannel ?? false;
        if (clip is null && GetClipData(str) is { } data)
        {
            clip = GetClipFromData(data);
            honourChannel |= data.useChannel;
        }

        if (clip is null)
        {
            if (_debugLogs)
            {
                Log.Warning("sound not found for id " + str, this);
            }

            return;
        }

        var stoppable = custom is { canBeStopped: true };
        if (stoppable)
        {
            StopSound(str);
            canBeStoppedSounds.Remove(str);
        }

        var source = GetSource(honourChannel ? channel : null);
        if (source is null)
        {
            return;
        }

        source.PlayOneShot(clip);
        if (stoppable)
        {
            canBeStoppedSounds[str] = source;
        }
    }

    /// <summary>Plays a given clip on the source chosen for the channel.</summary>
    public void PlaySound(AudioClip clip, IDAsset? channel) => GetSource(channel)?.PlayOneShot(clip);

    /// <summary>Stops a stoppable sound while it plays.</summary>
    public void StopSound(string str)
    {
        if (canBeStoppedSounds.TryGetValue(str, out var source) && EngineObject.IsLive(source) && source.IsPlaying)
        {
            source.Stop();
            canBeStoppedSounds.Remove(str);
        }
    }

    protected override void OnEnable() => _playSoundEvt.AddEventListener(_playSound);

    protected override void OnDisable() => _playSoundEvt.RemoveEventListener(_playSound);

    private CustomClipData? GetCustomClipData(string id)
    {
        foreach (var custom in _customClips)
        {
            if (custom.id == id)
            {
                return custom;
            }
        }

        return null;
    }
}
