using Nursery.Platform.Graphics;
using RaylibColor = Raylib_cs.Color;

namespace Nursery.Desktop;

/// <summary>Turns the game's colours (0 to 1) into raylib's (0 to 255).</summary>
public static class RaylibColors
{
    public static RaylibColor ToRaylib(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
