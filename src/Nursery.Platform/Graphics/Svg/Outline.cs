namespace Nursery.Platform.Graphics.Svg;

/// <summary>One outline of an SVG element in its own space, curves flattened: closed for a fill's edge and a closed path.</summary>
internal sealed class Outline
{
    public List<(double X, double Y)> Points { get; } = [];

    public bool Closed { get; set; }
}
