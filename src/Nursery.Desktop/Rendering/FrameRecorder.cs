using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Writes down what one frame sends to raylib, call by call, in window pixels: the clears, the
/// viewport and scissors, the blend modes, every textured quad with its corners, every shape as the
/// triangles or lines raylib is given, and every text with the font. The bench's bare replay program
/// draws the file back, so the game's frame cost can be set against the cost of its quads alone.
/// The textures it draws from are saved beside the file as they stand at the end of the frame.
/// One line a call; recording allocates, so it is only done for the frame asked for.
/// </summary>
public sealed unsafe class FrameRecorder
{
    private readonly StringBuilder _lines = new();
    private readonly Dictionary<uint, Texture2D> _textures = [];

    public void Font(string path) => Line($"font {path}");

    public void Clear(Color color) => Line($"clear {Rgba(color)}");

    public void Viewport(int x, int y, int width, int height) => Line($"viewport {x} {y} {width} {height}");

    public void EndViewport() => Line($"endviewport");

    public void Scissor(int x, int y, int width, int height) => Line($"scissor {x} {y} {width} {height}");

    public void Blend(BlendMode mode) => Line($"blend {(int)mode}");

    public void Quad(Texture2D texture, Color color, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector2> corners)
    {
        _textures.TryAdd(texture.Id, texture);
        var line = new StringBuilder(FormattableString.Invariant($"quad {texture.Id} {Rgba(color)}"));
        for (var i = 0; i < 4; i++)
        {
            line.Append(CultureInfo.InvariantCulture, $" {texCoords[i].X} {texCoords[i].Y} {corners[i].X} {corners[i].Y}");
        }

        _lines.Append(line).Append('\n');
    }

    public void Fan(ReadOnlySpan<Vector2> points, Color color)
    {
        var line = new StringBuilder(FormattableString.Invariant($"fan {Rgba(color)} {points.Length}"));
        foreach (var p in points)
        {
            line.Append(CultureInfo.InvariantCulture, $" {p.X} {p.Y}");
        }

        _lines.Append(line).Append('\n');
    }

    public void Rectangle(Rectangle area, float roundness, Color color) =>
        Line($"rect {area.X} {area.Y} {area.Width} {area.Height} {roundness} {Rgba(color)}");

    public void LineSegment(Vector2 from, Vector2 to, float width, Color color) =>
        Line($"line {from.X} {from.Y} {to.X} {to.Y} {width} {Rgba(color)}");

    public void Circle(Vector2 center, float radius, Color color) => Line($"circle {center.X} {center.Y} {radius} {Rgba(color)}");

    public void Text(string text, Vector2 topLeft, float fontSize, float spacing, Color color) =>
        Line($"text {fontSize} {spacing} {Rgba(color)} {topLeft.X} {topLeft.Y} {text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal)}");

    /// <summary>Writes the frame to <paramref name="path"/> and its textures beside it; on the thread that draws.</summary>
    public void Save(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var head = new StringBuilder();
        foreach (var (id, texture) in _textures)
        {
            var file = $"{Path.GetFileNameWithoutExtension(path)}.texture{id}.png";
            var image = Raylib.LoadImageFromTexture(texture);
            var bytes = Encoding.UTF8.GetBytes(Path.Combine(folder, file) + "\0");
            fixed (byte* p = bytes)
            {
                Raylib.ExportImage(image, (sbyte*)p);
            }

            Raylib.UnloadImage(image);
            head.Append(CultureInfo.InvariantCulture, $"texture {id} {file}\n");
        }

        File.WriteAllText(path, head.ToString() + _lines);
    }

    private static string Rgba(Color c) => FormattableString.Invariant($"{c.R} {c.G} {c.B} {c.A}");

    private void Line(FormattableString line) => _lines.Append(FormattableString.Invariant(line)).Append('\n');
}
