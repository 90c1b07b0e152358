/*
 * Holds the device side of a single voice, which plays either a one-shot sound or a looping
 * stream. DesktopAudio.Play stops the voice, sets its volume and pan, then calls PlayOnce or
 * PlayLooping, and BeginFrame calls Feed to keep a stream supplied. The flag _hasSound records
 * which of the two was started last.
 */
using Nursery.Platform.Audio;
using Raylib_cs;

namespace Nursery.Desktop;

public sealed partial class DesktopAudio
{
    /// <summary>The device's pan for the game's: the game runs from -1 (left) to 1 (right), the device from 1 (left) to 0 (right).</summary>
    public static float DevicePan(float pan) => 0.5f - (0.5f * Math.Clamp(pan, -1f, 1f));

    /// <summary>One voice on the device: an alias per clip it has played once, or its music stream.</summary>
    private sealed class DeviceVoice : IDisposable
    {
        private readonly Dictionary<AudioClip, Sound> _aliases = [];
        private Sound _sound;
        private bool _hasSound;
        private LoopStream? _stream;
        private float _volume = 1f;
        private float _pan;

        /// <summary>
        /// The value is kept as well as passed on, so a sound or stream started later begins with
        /// it.
        /// </summary>
        public float Volume
        {
            get => _volume;
            set
            {
                _volume = value;
                if (_hasSound)
                {
                    Raylib.SetSoundVolume(_sound, value);
                }

                _stream?.SetVolume(value);
            }
        }

        public float Pan
        {
            get => _pan;
            set
            {
                _pan = value;
                if (_hasSound)
                {
                    Raylib.SetSoundPan(_sound, DevicePan(value));
                }

                _stream?.SetPan(value);
            }
        }

        public bool IsPlaying => _hasSound ? Raylib.IsSoundPlaying(_sound) : _stream?.IsPlaying ?? false;

        /// <summary>
        /// The shared sound is needed only for the clip's first play on this voice; later plays
        /// reuse the stored alias.
        /// </summary>
        public void PlayOnce(AudioClip clip, Sound shared)
        {
            if (!_aliases.TryGetValue(clip, out var alias))
            {
                alias = Raylib.LoadSoundAlias(shared);
                _aliases[clip] = alias;
            }

            _sound = alias;
            _hasSound = true;
            Raylib.SetSoundVolume(alias, _volume);
            Raylib.SetSoundPan(alias, DevicePan(_pan));
            Raylib.PlaySound(alias);
        }

        /// <summary>
        /// Clearing the flag makes IsPlaying ask the stream. It does not silence an earlier sound,
        /// so Stop has to come first.
        /// </summary>
        public void PlayLooping(AudioClip clip)
        {
            _hasSound = false;
            _stream ??= new LoopStream();
            _stream.Start(clip, _volume, _pan);
        }

        public void Stop()
        {
            if (_hasSound)
            {
                Raylib.StopSound(_sound);
            }

            _stream?.Stop();
        }

        public void Feed() => _stream?.Feed();

        /// <summary>
        /// Aliases share the samples of the sounds in DesktopAudio, which therefore disposes its
        /// voices before unloading those sounds.
        /// </summary>
        public void Dispose()
        {
            Stop();
            foreach (var alias in _aliases.Values)
            {
                Raylib.UnloadSoundAlias(alias);
            }

            _aliases.Clear();
            _hasSound = false;
            _stream?.Dispose();
            _stream = null;
        }
    }
}
