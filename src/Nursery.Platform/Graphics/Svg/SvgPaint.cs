namespace Nursery.Platform.Graphics.Svg;

/// <summary>How an SVG element's fill or stroke is painted: not at all, in one colour, or by a gradient of the file.</summary>
internal readonly record struct SvgPaint(bool IsNone, Color Color, string? GradientId)
{
    public static SvgPaint None => new(true, Color.Black, null);

    public static SvgPaint Of(Color color) => new(false, color, null);
}
