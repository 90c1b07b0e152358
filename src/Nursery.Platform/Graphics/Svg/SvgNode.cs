namespace Nursery.Platform.Graphics.Svg;

/// <summary>One element of an SVG file as read: its local name, whether it is SVG's own, its plain attributes and children.</summary>
internal sealed class SvgNode(string name, bool isSvg, int line)
{
    public string Name { get; } = name;

    /// <summary>Whether the element is in SVG's namespace; an editor's own elements (its view settings, metadata) are not.</summary>
    public bool IsSvg { get; } = isSvg;

    public int Line { get; } = line;

    public Dictionary<string, string> Attributes { get; } = new(StringComparer.Ordinal);

    public List<SvgNode> Children { get; } = [];

    public string? this[string attribute] => Attributes.TryGetValue(attribute, out var value) ? value : null;
}
