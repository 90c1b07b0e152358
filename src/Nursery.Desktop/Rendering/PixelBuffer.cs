using System.Runtime.InteropServices;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A picture's pixels in plain memory, ready to send to a texture: premultiplied RGBA, 8 bits a
/// channel, rows from the top. One pixel is a <c>uint</c> <c>r | g &lt;&lt; 8 | b &lt;&lt; 16 | a &lt;&lt; 24</c>,
/// so that in memory (little-endian) its bytes run R, G, B, A like an R8G8B8A8 texture. A new or
/// cleared buffer is fully transparent. The memory is the system's, not the collected heap's: a
/// room's pictures take megabytes for the moment between rasterising and sending them, and
/// <see cref="Dispose"/> gives those back at once instead of leaving them to a full collection.
/// A disposed buffer has no pixels.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private uint* _pixels;
    private int _capacity;

    public PixelBuffer(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        Allocate(checked(width * height));
        Width = width;
        Height = height;
    }

    ~PixelBuffer() => Free();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Width times height pixels, row after row from the top.</summary>
    public Span<uint> Pixels => new(_pixels, Width * Height);

    /// <summary>The same pixels as bytes R, G, B, A, as a texture upload takes them.</summary>
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels);

    public Span<uint> Row(int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        return new(_pixels + ((long)y * Width), Width);
    }

    public void Clear() => Pixels.Clear();

    /// <summary>Takes a new size, keeping the memory when it is big enough, and clears.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        var count = checked(width * height);
        if (_capacity < count)
        {
            Free();
            Allocate(count);
        }

        Width = width;
        Height = height;
        Clear();
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Allocate(int count)
    {
        _pixels = count > 0 ? (uint*)NativeMemory.AllocZeroed((nuint)count, sizeof(uint)) : null;
        _capacity = count;
    }

    private void Free()
    {
        if (_pixels is not null)
        {
            NativeMemory.Free(_pixels);
            _pixels = null;
        }

        _capacity = 0;
        Width = 0;
        Height = 0;
    }
}
