using System.Xml;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// Reads a standard SVG file into a <see cref="ShapePicture"/>: the view box becomes the picture's
/// box (y turned up, as pictures have it); rects (rounded too), circles, ellipses, lines, polylines,
/// polygons and paths with every SVG command (curves and arcs flattened finely) in groups and under
/// transforms; fill and stroke in colours, opacities and linear or radial gradients; fill rules.
/// What a vector editor adds of its own (view settings, metadata, titles) is passed over. An element
/// the game cannot draw (text, an image, a clip) is left out and reported; a file that is not SVG
/// at all throws a <see cref="FormatException"/> saying where and what.
/// </summary>
public static class SvgPictureReader
{
    public const string Namespace = "http://www.w3.org/2000/svg";

    /// <summary>Reads the picture named <paramref name="name"/>; elements left out are added to <paramref name="problems"/>.</summary>
    public static ShapePicture Read(string name, Stream stream, ICollection<string>? problems = null)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var root = Parse(stream);
        return new SvgScene(name, root, problems).Build();
    }

    public static ShapePicture Read(string name, string text, ICollection<string>? problems = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        return Read(name, stream, problems);
    }

    private static SvgNode Parse(Stream stream)
    {
        // No document type is followed: a picture file never reaches outside itself.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true, IgnoreProcessingInstructions = true };
        try
        {
            using var xml = XmlReader.Create(stream, settings);
            var lines = (IXmlLineInfo)xml;
            var stack = new Stack<SvgNode>();
            SvgNode? root = null;
            while (xml.Read())
            {
                if (xml.NodeType == XmlNodeType.EndElement)
                {
                    stack.Pop();
                    continue;
                }

                if (xml.NodeType != XmlNodeType.Element)
                {
                    continue;
                }

                var node = new SvgNode(xml.LocalName, xml.NamespaceURI == Namespace, lines.LineNumber);
                var empty = xml.IsEmptyElement;
                while (xml.MoveToNextAttribute())
                {
                    // Plain attributes, and links written the old way (xlink:href) under their plain name.
                    if (xml.NamespaceURI.Length == 0 || xml.LocalName == "href")
                    {
                        node.Attributes[xml.LocalName] = xml.Value;
                    }
                }

                if (stack.Count > 0)
                {
                    stack.Peek().Children.Add(node);
                }
                else
                {
                    root = node;
                }

                if (!empty)
                {
                    stack.Push(node);
                }
            }

            if (root is null || !root.IsSvg || root.Name != "svg")
            {
                throw new FormatException(root is null ? "it holds no element" : $"line {root.Line}: its first element is <{root.Name}>, not an SVG <svg>");
            }

            return root;
        }
        catch (XmlException ex)
        {
            throw new FormatException($"line {ex.LineNumber}: {ex.Message}", ex);
        }
    }
}
