/*
 * Checks the reading and writing of WAV sound as floats from -1 to 1 with a sample rate. One group
 * of tests sends samples through the writer and back, from a byte array and from a stream. The
 * other builds small files by hand with the File helper, so the reader also meets formats and
 * damage that do not come from the game's own writer. Broken input must end in a FormatException
 * whose message begins with the reason.
 */
using System.Buffers.Binary;
using Nursery.Platform.Audio;

namespace Nursery.Tests.Platform.Audio;

public sealed class WaveFileTests
{
    [Fact]
    public void Samples_written_read_back_at_their_16_bit_steps_and_rate()
    {
        // The list holds both ends of the range, 1.5 beyond it, and 0.00001, which is only about a
        // third of one 16-bit step (1/32768).
        float[] samples = [0f, 0.5f, -0.25f, 0.999f, -1f, 1.5f, 0.00001f];

        var (read, rate) = WaveFile.Read(WaveFile.Write(samples, 22050));

        Assert.Equal(22050, rate);
        Assert.Equal(samples.Select(WaveFile.Quantised), read);
        // Sample 5 went in as 1.5 and comes back as the highest 16-bit value, 32767, over 32768:
        // too loud a sample is clipped and does not wrap round to a negative one.
        Assert.Equal(32767f / 32768f, read[5]);
    }

    [Fact]
    public void A_stream_reads_from_where_it_stands_as_its_bytes_do()
    {
        var file = WaveFile.Write([0.5f, -0.25f, 0.125f], 44100);
        // Three stray bytes stand before the file and the position is set past them, so a reader
        // that rewound to the start would find no WAV header.
        using var stream = new MemoryStream([1, 2, 3, .. file]) { Position = 3 };

        var (samples, rate) = WaveFile.Read(stream);

        var (expected, expectedRate) = WaveFile.Read(file);
        Assert.Equal(expectedRate, rate);
        Assert.Equal(expected, samples);
    }

    /// <summary>
    /// 8-bit samples are unsigned around 128, so 0 gives -1 and 255 gives 127/128. Stereo is
    /// averaged: 16384 and -16384 give 0, while 8192 twice gives 8192/32768 = 0.25. The 24-bit
    /// bytes 0, 0, 64 are little-endian 4194304, which over 8388608 is 0.5.
    /// </summary>
    public static TheoryData<string, byte[], float[]> Formats => new()
    {
        { "8-bit PCM", File(1, 1, 8, [0, 128, 255]), [-1f, 0f, 127f / 128f] },
        { "16-bit stereo, mixed down", File(1, 2, 16, Shorts(16384, -16384, 8192, 8192)), [0f, 0.25f] },
        { "24-bit PCM", File(1, 1, 24, [0, 0, 64]), [0.5f] },
        { "32-bit float", File(3, 1, 32, BitConverter.GetBytes(0.75f)), [0.75f] },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_file_from_another_editor_reads_as_one_channel_from_minus_one_to_one(string name, byte[] file, float[] expected)
    {
        var (samples, _) = WaveFile.Read(file);

        Assert.True(expected.SequenceEqual(samples), $"{name}: {string.Join(' ', samples)}");
    }

    /// <summary>
    /// Cutting at 36 bytes keeps the RIFF header and the format chunk but drops the data chunk.
    /// Cutting at 60 leaves 16 bytes of sound where the chunk still claims 100. Six channels are
    /// refused even though the 16-bit samples themselves could be read.
    /// </summary>
    public static TheoryData<string, byte[], string> Broken => new()
    {
        { "empty", [], "it does not start as a WAV file does" },
        { "not riff", "OggS\0\0\0\0WAVE"u8.ToArray(), "it does not start as a WAV file does" },
        { "no data", File(1, 1, 16, [])[..36], "it has no sound data" },
        { "cut short", File(1, 1, 16, new byte[100])[..60], "its chunk \"data\" runs past the end of the file" },
        { "surround", File(1, 6, 16, new byte[12]), "its sound data comes before a format the game reads" },
        { "ADPCM", File(2, 1, 4, new byte[4]), "its samples are 4-bit format 2, not 8-, 16- or 24-bit PCM or 32-bit float" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_is_no_sound_throws_a_format_error_saying_what(string name, byte[] file, string says)
    {
        var error = Assert.Throws<FormatException>(() => WaveFile.Read(file));

        Assert.True(error.Message.StartsWith(says, StringComparison.Ordinal), $"{name}: {error.Message}");
    }

    private static byte[] Shorts(params short[] values) => [.. values.SelectMany(v => BitConverter.GetBytes(v))];

    // A WAV file of a format chunk and a data chunk, as any editor writes one.
    private static byte[] File(short format, short channels, short bits, byte[] data)
    {
        var file = new byte[44 + data.Length];
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out the first 8 bytes, the tag and the size itself, so it is the 44
        // header bytes less 8, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), 36 + data.Length);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        // The format chunk's body is 16 bytes, from 20 to 35, which puts the data chunk's tag at
        // 36, its size at 40 and the samples at 44.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(20), format);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(22), channels);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), 44100);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(34), bits);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), data.Length);
        data.CopyTo(file, 44);
        return file;
    }
}
