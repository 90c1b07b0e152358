namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// The presentation an SVG element draws with: what it sets itself (as an attribute or in its
/// style attribute) over what it inherits from its groups. Opacity is not inherited but multiplies
/// down the groups, which the game takes as each shape's own (a group is not made a layer).
/// </summary>
internal readonly record struct SvgStyle(
    SvgPaint Fill,
    float FillOpacity,
    SvgPaint Stroke,
    float StrokeOpacity,
    double StrokeWidth,
    FillRule FillRule,
    float Opacity)
{
    public static SvgStyle Initial => new(SvgPaint.Of(Color.Black), 1f, SvgPaint.None, 1f, 1.0, FillRule.NonZero, 1f);
}
