using System.Collections;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Animation;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// Plays the music: it hears the music event and cross-fades from the source now heard to the other
/// one, over real seconds, along a curve. A request that comes while a fade runs is refused with a
/// warning, but the latest such request is kept and played when the fade ends, so a quick change of
/// room does not leave the previous room's music playing.
/// </summary>
public class MusicHandler : SoundsHandlerBase
{
    /// <summary>The source heard now.</summary>
    public AudioSource? currentAudioSource;

    private readonly AudioGameEventHandle _playMusicEvt = new();
    private readonly Action<string, IDAsset?> _playMusic;
    private AudioSource? _musicSourceA;
    private AudioSource? _musicSourceB;
    private float _crossfadeTime = 2f;
    private AnimationCurve _crossfadeCurve = AnimationCurve.Between(0f, 1f, 1f, CurveInterpolation.Smooth);
    private float _volume = 0.5f;
    private Routine? _crossfade;
    private AudioSource? _fadingIn;
    private string? _waiting;

    public MusicHandler() => _playMusic = PlayMusic;

    public AudioGameEventHandle PlayMusicEvt => _playMusicEvt;

    public AudioSource? MusicSourceA
    {
        get => _musicSourceA;
        set => _musicSourceA = value;
    }

    public AudioSource? MusicSourceB
    {
        get => _musicSourceB;
        set => _musicSourceB = value;
    }

    /// <summary>Real seconds a cross-fade takes.</summary>
    public float CrossfadeTime
    {
        get => _crossfadeTime;
        set => _crossfadeTime = Math.Max(0f, value);
    }

    /// <summary>How much of the new music is heard along the fade, from 0 to 1 over 0 to 1.</summary>
    public AnimationCurve CrossfadeCurve
    {
        get => _crossfadeCurve;
        set => _crossfadeCurve = value;
    }

    /// <summary>
    /// The music's full volume. A change is heard at once in the music playing; during a fade the
    /// fade follows it from its next frame.
    /// </summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_crossfade is null && currentAudioSource is { } current && EngineObject.IsLive(current) && current.IsPlaying)
            {
                SetVolume(current, 1f);
            }
        }
    }

    public bool isDoingCrossfade => _crossfade is not null;

    /// <summary>Plays the music with that name, unless it is the one heard now; the channel is not used.</summary>
    public void PlayMusic(string str, IDAsset? channel)
    {
        if (_crossfade is not null)
        {
            Log.Warning("trying to change musicchanging music", this);
            _waiting = str;
            return;
        }

        var clip = GetClipFromData(GetClipData(str ?? string.Empty));
        if (clip is null || currentAudioSource is null || clip == currentAudioSource.Clip || !IsActiveAndEnabled)
        {
            return;
        }

        var next = ReferenceEquals(currentAudioSource, _musicSourceA) ? _musicSourceB : _musicSourceA;
        if (next is null)
        {
            Log.Warning("The music handler has only one source, so it cannot change the music.", this);
            return;
        }

        _fadingIn = next;
        SetVolume(next, 0f);
        next.Clip = clip;
        next.Play();
        var start = Time.UnscaledTime;
        _crossfade = StartRoutine(Crossfade(currentAudioSource, next, start, start + _crossfadeTime));
    }

    public void SetVolume(AudioSource source, float factor) => source.Volume = _volume * factor;

    protected override void OnEnable()
    {
        currentAudioSource = _musicSourceA;
        _playMusicEvt.AddEventListener(_playMusic);
    }

    // The fade's routine stops with the object; the fade is finished at once so the handler is not
    // left refusing every later request.
    protected override void OnDisable()
    {
        _playMusicEvt.RemoveEventListener(_playMusic);
        if (_crossfade is not null)
        {
            StopRoutine(_crossfade);
            FinishCrossfade();
        }
    }

    private IEnumerator Crossfade(AudioSource current, AudioSource next, float start, float end)
    {
        while (true)
        {
            var now = Time.UnscaledTime;
            if (now > end)
            {
                break;
            }

            var f = _crossfadeCurve.Evaluate(end > start ? Math.Clamp((now - start) / (end - start), 0f, 1f) : 1f);
            SetVolume(current, 1f - f);
            SetVolume(next, f);
            yield return null;
        }

        FinishCrossfade();
    }

    private void FinishCrossfade()
    {
        var current = currentAudioSource;
        var next = _fadingIn!;
        SetVolume(next, 1f);
        if (current is not null)
        {
            SetVolume(current, 0f);
            current.Stop();
        }

        _crossfade = null;
        _fadingIn = null;
        currentAudioSource = next;
        if (_waiting is { } waiting && IsActiveAndEnabled)
        {
            _waiting = null;
            PlayMusic(waiting, null);
        }
    }
}
