using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Preferences;

namespace Nursery.Game.Shell.Audio;

/// <summary>
/// The grown-ups' sound and music levels, from 0 to 100: read from the preferences when the players
/// are made, handed to the sound and music handlers at once on every change, and saved straight
/// away, so a level chosen in the parents' corner is the one heard on the next start too. A saved
/// level that is not a whole number from 0 to 100 is ignored (with a warning) for the default.
/// </summary>
public sealed class AudioVolumes : Component
{
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const int MaxLevel = 100;

    public AudioHandler? _sounds;
    public MusicHandler? _music;
    public int _defaultSoundLevel = MaxLevel;
    public int _defaultMusicLevel = MaxLevel / 2;

    private int _soundLevel = -1;
    private int _musicLevel = -1;

    public int SoundLevel => _soundLevel < 0 ? _defaultSoundLevel : _soundLevel;

    public int MusicLevel => _musicLevel < 0 ? _defaultMusicLevel : _musicLevel;

    public void SetSoundLevel(int level)
    {
        _soundLevel = Math.Clamp(level, 0, MaxLevel);
        ApplySound();
        Save(SoundVolumeKey, _soundLevel);
    }

    public void SetMusicLevel(int level)
    {
        _musicLevel = Math.Clamp(level, 0, MaxLevel);
        ApplyMusic();
        Save(MusicVolumeKey, _musicLevel);
    }

    public void ChangeSoundLevel(int step) => SetSoundLevel(SoundLevel + step);

    public void ChangeMusicLevel(int step) => SetMusicLevel(MusicLevel + step);

    protected override void Awake()
    {
        var preferences = Engine.GetModule<PreferenceStore>();
        _soundLevel = Saved(preferences, SoundVolumeKey, _defaultSoundLevel);
        _musicLevel = Saved(preferences, MusicVolumeKey, _defaultMusicLevel);
        ApplySound();
        ApplyMusic();
    }

    private int Saved(PreferenceStore? preferences, string key, int fallback)
    {
        if (preferences is null || !preferences.HasKey(key))
        {
            return Math.Clamp(fallback, 0, MaxLevel);
        }

        var level = preferences.GetInt(key, -1);
        if (level is < 0 or > MaxLevel)
        {
            Log.Warning("The saved " + key + " is not a level from 0 to " + MaxLevel + "; the default is used.", this);
            return Math.Clamp(fallback, 0, MaxLevel);
        }

        return level;
    }

    private void ApplySound()
    {
        if (_sounds is not null)
        {
            _sounds.Volume = SoundLevel / (float)MaxLevel;
        }
    }

    private void ApplyMusic()
    {
        if (_music is not null)
        {
            _music.Volume = MusicLevel / (float)MaxLevel;
        }
    }

    private void Save(string key, int level)
    {
        if (Engine.GetModule<PreferenceStore>() is not { } preferences)
        {
            Log.Error("The " + key + " cannot be saved: the game has no preference store.", this);
            return;
        }

        preferences.SetInt(key, level);
        preferences.Save();
    }
}
