/*
 * Checks the signature and the name of the first chunk, failing the calling test if either is
 * wrong, and takes the size without decoding the image.
 */
using System.Buffers.Binary;

namespace Nursery.Desktop.Tests.Support;

/// <summary>Reads the size a PNG file declares in its header.</summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static (int Width, int Height) ReadSize(string path)
    {
        // 8 bytes of signature, 4 of chunk length, 4 of chunk name, then width at 16 and height at
        // 20. A shorter file makes ReadExactly throw.
        var header = new byte[24];
        using (var file = File.OpenRead(path))
        {
            file.ReadExactly(header);
        }

        Assert.True(header.AsSpan(0, 8).SequenceEqual(Signature), $"{path} is not a PNG file.");
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(header, 12, 4));
        return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }
}
