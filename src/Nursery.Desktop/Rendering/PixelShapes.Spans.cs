using Nursery.Platform.Graphics;

namespace Nursery.Desktop.Rendering;

/// <summary>Rows and spans of the target: where a shape's reach meets the buffer, and the blending.</summary>
public sealed partial class PixelShapes
{
    private const uint LowLanes = 0x00FF00FFu;

    // The rows whose centre lies in [top, bottom), within the buffer. Ranges far out, infinite or
    // not numbers at all come to nothing or to the whole buffer before any loop starts.
    private bool RowRange(float top, float bottom, out int first, out int end)
    {
        first = end = 0;
        if (!(top < bottom))
        {
            return false;
        }

        var height = Target.Height;
        first = Math.Max((int)MathF.Ceiling(Math.Clamp(top, -1f, height + 1f) - 0.5f), 0);
        end = Math.Min((int)MathF.Ceiling(Math.Clamp(bottom, -1f, height + 1f) - 0.5f), height);
        return first < end;
    }

    // The pixels of a row whose centre lies in [left, right).
    private void FillSpan(int row, float left, float right, in Ink ink)
    {
        if (!(left < right))
        {
            return;
        }

        var width = Target.Width;
        var first = Math.Max((int)MathF.Ceiling(Math.Clamp(left, -1f, width + 1f) - 0.5f), 0);
        var end = Math.Min((int)MathF.Ceiling(Math.Clamp(right, -1f, width + 1f) - 0.5f), width);
        if (first >= end)
        {
            return;
        }

        var span = Target.Row(row)[first..end];
        if (ink.Keep == 0)
        {
            span.Fill(ink.Opaque);
        }
        else
        {
            Blend(span, ink);
        }
    }

    // dst = src * a + dst * (1 - a) for colour and opacity alike (the opacity's source is 1), in
    // 8 bits rounded to nearest, two channels at once in 16-bit lanes: red with blue, green with
    // opacity. No lane can carry into the next: 255 * a + 255 * (255 - a) + 128 < 65536.
    private static void Blend(Span<uint> span, in Ink ink)
    {
        var addRb = ink.AddRb;
        var addGa = ink.AddGa;
        var keep = ink.Keep;
        foreach (ref var pixel in span)
        {
            var rb = ((pixel & LowLanes) * keep) + addRb;
            var ga = (((pixel >> 8) & LowLanes) * keep) + addGa;
            rb = ((rb + ((rb >> 8) & LowLanes)) >> 8) & LowLanes;
            ga = (ga + ((ga >> 8) & LowLanes)) & ~LowLanes;
            pixel = rb | ga;
        }
    }

    /// <summary>A shape's colour made ready for the spans, in 8 bits as the texture painter sends it.</summary>
    private readonly record struct Ink(uint Opaque, uint AddRb, uint AddGa, uint Keep)
    {
        public static bool TryFrom(Color color, out Ink ink)
        {
            uint r = ToByte(color.R), g = ToByte(color.G), b = ToByte(color.B), a = ToByte(color.A);
            ink = new Ink(
                r | (g << 8) | (b << 16) | 0xFF000000u,
                ((r * a) + 128) | (((b * a) + 128) << 16),
                ((g * a) + 128) | (((255 * a) + 128) << 16),
                255 - a);
            return a > 0;
        }

        private static uint ToByte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
    }
}
