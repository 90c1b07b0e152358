using Nursery.Platform.Assets;
using Nursery.Platform.Audio;
using Nursery.Platform.Logging;

namespace Nursery.Content.Sounds;

/// <summary>
/// The game's sound files (<c>Sounds/files/NAME.wav</c> of this project), packed into the program.
/// A sound designer replaces a sound by dropping in a WAV file of the same name. A file that is
/// missing or cannot be read is one error line in the log, and the sound is a moment of silence.
/// </summary>
public static class SoundFiles
{
    /// <summary>The prefix of the sound files among the program's resources.</summary>
    public const string Packed = "Sounds";

    private static readonly ContentFiles Files = new PackedContentFiles(typeof(SoundFiles).Assembly, Packed);

    /// <summary>The samples of the sound of that name at the game's sample rate, one channel.</summary>
    public static float[] Samples(string name) => Samples(Files, name);

    public static float[] Samples(ContentFiles files, string name)
    {
        ArgumentNullException.ThrowIfNull(files);
        var path = $"files/{name}.wav";
        using var stream = files.Open(path);
        if (stream is null)
        {
            Log.Error($"Sound file {path} is not in {files.Origin}; the sound is silent.");
            return Silence();
        }

        try
        {
            var (samples, rate) = WaveFile.Read(stream);
            return rate == AudioClip.DefaultSampleRate ? samples : Resample(samples, rate);
        }
        catch (FormatException ex)
        {
            Log.Error($"Sound file {path} is not a sound the game can play ({ex.Message}); the sound is silent.");
            return Silence();
        }
    }

    private static float[] Silence() => new float[AudioClip.DefaultSampleRate / 10];

    // A file at another rate is brought to the game's, each sample between its two neighbours.
    private static float[] Resample(float[] samples, int rate)
    {
        if (samples.Length == 0)
        {
            return samples;
        }

        var length = (int)((long)samples.Length * AudioClip.DefaultSampleRate / rate);
        var result = new float[Math.Max(1, length)];
        for (var i = 0; i < result.Length; i++)
        {
            var at = (double)i * rate / AudioClip.DefaultSampleRate;
            var before = Math.Min((int)at, samples.Length - 1);
            var after = Math.Min(before + 1, samples.Length - 1);
            result[i] = (float)(samples[before] + ((samples[after] - samples[before]) * (at - before)));
        }

        return result;
    }
}
