using System.Runtime.InteropServices;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A picture's pixels in plain memory, ready to send to a texture: premultiplied RGBA, 8 bits a
/// channel, rows from the top. One pixel is a <c>uint</c> <c>r | g &lt;&lt; 8 | b &lt;&lt; 16 | a &lt;&lt; 24</c>,
/// so that in memory (little-endian) its bytes run R, G, B, A like an R8G8B8A8 texture. A new or
/// cleared buffer is fully transparent.
/// </summary>
public sealed class PixelBuffer
{
    private uint[] _pixels;

    public PixelBuffer(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Width = width;
        Height = height;
        _pixels = new uint[width * height];
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Width times height pixels, row after row from the top.</summary>
    public Span<uint> Pixels => _pixels.AsSpan(0, Width * Height);

    /// <summary>The same pixels as bytes R, G, B, A, as a texture upload takes them.</summary>
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels);

    public Span<uint> Row(int y) => _pixels.AsSpan(y * Width, Width);

    public void Clear() => Pixels.Clear();

    /// <summary>Takes a new size, keeping the memory when it is big enough, and clears.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (_pixels.Length < width * height)
        {
            _pixels = new uint[width * height];
        }

        Width = width;
        Height = height;
        Clear();
    }
}
