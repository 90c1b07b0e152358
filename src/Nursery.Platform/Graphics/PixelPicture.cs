using System.Numerics;

namespace Nursery.Platform.Graphics;

/// <summary>
/// A picture of pixels made by code (patterns, gradients, a scan's noise): rows from the top, four
/// bytes per pixel (red, green, blue, opacity). Each change raises <see cref="Version"/> so the
/// renderer knows to send the pixels again.
/// </summary>
public sealed class PixelPicture : Picture
{
    private byte[] _pixels = [];

    public PixelPicture()
    {
    }

    public PixelPicture(string name, int width, int height)
    {
        Name = name;
        Resize(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>The pixels, <see cref="Width"/> x <see cref="Height"/> x 4 bytes; call <see cref="MarkChanged"/> after writing them directly.</summary>
    public byte[] Pixels => _pixels;

    /// <summary>Grows on every change; the renderer re-sends the pixels when it differs from the one it drew.</summary>
    public int Version { get; private set; }

    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
        Version++;
    }

    /// <summary>Sets one pixel; x from the left, y from the top.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        var i = ((y * Width) + x) * 4;
        _pixels[i] = ToByte(color.R);
        _pixels[i + 1] = ToByte(color.G);
        _pixels[i + 2] = ToByte(color.B);
        _pixels[i + 3] = ToByte(color.A);
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return Color.Clear;
        }

        var i = ((y * Width) + x) * 4;
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    public void Fill(Color color)
    {
        var r = ToByte(color.R);
        var g = ToByte(color.G);
        var b = ToByte(color.B);
        var a = ToByte(color.A);
        for (var i = 0; i < _pixels.Length; i += 4)
        {
            _pixels[i] = r;
            _pixels[i + 1] = g;
            _pixels[i + 2] = b;
            _pixels[i + 3] = a;
        }

        Version++;
    }

    public void MarkChanged() => Version++;

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
