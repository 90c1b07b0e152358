using System.Buffers.Binary;

namespace Nursery.Platform.Audio;

/// <summary>
/// Sounds as WAV files: written as 16-bit mono PCM (what the game's sounds are), read from 8-, 16-
/// or 24-bit PCM or 32-bit float, mono or stereo (mixed down to one channel), so a sound designer
/// can drop in a file from any editor. A file that is not one throws a <see cref="FormatException"/>
/// saying what is wrong.
/// </summary>
public static class WaveFile
{
    private const int Pcm = 1;
    private const int Float = 3;
    private const int Extensible = 0xFFFE;

    public static byte[] Write(ReadOnlySpan<float> samples, int sampleRate)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], Pcm);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (2 * i))..], ToShort(samples[i]));
        }

        return bytes;
    }

    /// <summary>The 16-bit step a sample is written as: what reading the file gives back.</summary>
    public static float Quantised(float sample) => ToShort(sample) / 32768f;

    /// <summary>
    /// Reads a WAV file from a stream. A file packed into the program is read where it lies, with no
    /// copy of it made first (a music loop is more than a megabyte).
    /// </summary>
    public static unsafe (float[] Samples, int SampleRate) Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream is UnmanagedMemoryStream packed && packed.Length - packed.Position <= int.MaxValue)
        {
            return Read(new ReadOnlySpan<byte>(packed.PositionPointer, (int)(packed.Length - packed.Position)));
        }

        // Read at its own size in one piece.
        var bytes = new byte[stream.Length - stream.Position];
        stream.ReadExactly(bytes);
        return Read(bytes);
    }

    public static (float[] Samples, int SampleRate) Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            throw new FormatException("it does not start as a WAV file does (RIFF ... WAVE)");
        }

        int format = 0, channels = 0, rate = 0, bits = 0;
        var at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            var body = at + 8;
            if (size < 0 || body + size > file.Length)
            {
                throw new FormatException($"its chunk \"{System.Text.Encoding.ASCII.GetString(id)}\" runs past the end of the file");
            }

            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(file[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(file[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(file[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(file[(body + 14)..]);
                if (format == Extensible && size >= 26)
                {
                    format = BinaryPrimitives.ReadInt16LittleEndian(file[(body + 24)..]);
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (rate <= 0 || channels is < 1 or > 2)
                {
                    throw new FormatException("its sound data comes before a format the game reads (mono or stereo, a sample rate)");
                }

                return (Samples(file.Slice(body, size), format, bits, channels), rate);
            }

            at = body + size + (size & 1);
        }

        throw new FormatException("it has no sound data (no \"data\" chunk)");
    }

    private static float[] Samples(ReadOnlySpan<byte> data, int format, int bits, int channels)
    {
        var width = (format, bits) switch
        {
            (Pcm, 8) => 1,
            (Pcm, 16) => 2,
            (Pcm, 24) => 3,
            (Float, 32) => 4,
            _ => throw new FormatException($"its samples are {bits}-bit {(format == Float ? "float" : format == Pcm ? "PCM" : $"format {format}")}, not 8-, 16- or 24-bit PCM or 32-bit float"),
        };
        var frames = data.Length / (width * channels);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
            {
                var s = data.Slice(((i * channels) + c) * width, width);
                sum += width switch
                {
                    1 => (s[0] - 128) / 128f,
                    2 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    3 => ((s[0] << 8) | (s[1] << 16) | (s[2] << 24)) / 2147483648f,
                    _ => BinaryPrimitives.ReadSingleLittleEndian(s),
                };
            }

            samples[i] = sum / channels;
        }

        return samples;
    }

    private static short ToShort(float sample) => (short)Math.Clamp(MathF.Round(sample * 32768f), short.MinValue, short.MaxValue);
}
