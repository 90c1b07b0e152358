namespace Nursery.Platform.Audio;

/// <summary>
/// Where sounds go: the desktop's sound device, or nowhere at all when there is none or the game
/// runs headless. A voice is one place a sound plays at a time (every <see cref="AudioSource"/> has
/// its own); playing on a voice cuts off what it played before. Volume runs from 0 to 1 and the
/// stereo pan from -1 (left) to 1 (right).
/// </summary>
public interface IAudioOutput : IEngineModule
{
    /// <summary>A new voice, silent until something plays on it.</summary>
    int OpenVoice();

    /// <summary>Plays a clip from its start; a looping clip plays until stopped.</summary>
    void Play(int voice, AudioClip clip, float volume, float pan, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetPan(int voice, float pan);

    /// <summary>Whether the voice is still sounding: a clip played once stops by itself at its end.</summary>
    bool IsPlaying(int voice);

    /// <summary>Stops the voice and gives it up.</summary>
    void CloseVoice(int voice);

    /// <summary>The output of an engine; one without any is given a silent one, so sources always have somewhere to play.</summary>
    static IAudioOutput Of(Engine engine)
    {
        if (engine.GetModule<IAudioOutput>() is { } output)
        {
            return output;
        }

        var silent = new SilentAudio();
        engine.AddModule(silent);
        return silent;
    }
}
