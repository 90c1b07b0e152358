/*
 * Turns drawing calls into lines of text in Calls, in the order they came, so that a test can
 * compare what was painted without a window. The helpers F and H bring points, rectangles and
 * colours into one short form. The two measuring methods leave Calls alone and answer from plain
 * arithmetic on the text length.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Tests.Support;

/// <summary>A painter that writes down what it was asked to draw, one line per call.</summary>
public sealed class RecordingPainter : IPainter
{
    public List<string> Calls { get; } = [];

    /// <summary>Every label is measured as this many canvas units per character and one font size high.</summary>
    public float CharacterWidth { get; set; } = 10f;

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) =>
        Calls.Add($"ellipse {F(center)} r{F(radii)} {H(color)}");

    public void FillRoundedRect(ScreenRect rect, float radius, Color color) =>
        Calls.Add($"rect {F(rect)} r{radius:0.##} {H(color)}");

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) =>
        Calls.Add($"polygon {string.Join(' ', points.ToArray().Select(F))} {H(color)}");

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color) =>
        Calls.Add($"stroke {string.Join(' ', points.ToArray().Select(F))} w{width:0.##} {H(color)}");

    /// <summary>
    /// A gradient only adds the word at the end; its contents and toGradient are not written, so
    /// two different gradients give the same line.
    /// </summary>
    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient) =>
        Calls.Add($"path {string.Join(' ', points.ToArray().Select(F))} [{string.Join(' ', contours.ToArray())}] {rule} {H(color)}{(gradient is null ? string.Empty : " gradient")}");

    /// <summary>
    /// The images of (0,0), (1,0) and (0,1) pin down the whole placement: doubling and then moving
    /// by (5,7) is written as (5,7) (7,7) (5,9).
    /// </summary>
    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint) =>
        Calls.Add($"picture {picture.Name} {F(Vector2.Transform(Vector2.Zero, placement))} {F(Vector2.Transform(Vector2.UnitX, placement))} {F(Vector2.Transform(Vector2.UnitY, placement))} {H(tint)}");

    public void SetClip(ScreenRect? clip) =>
        Calls.Add(clip is { } rect ? $"clip {F(rect)}" : "clip off");

    public Vector2 MeasureText(Label label) => new(label.Text.Length * CharacterWidth, label.FontSize);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color) =>
        Calls.Add($"text '{label.Text}' at {F(topLeft)} size {fontSize:0.##} {H(color)}");

    /// <summary>
    /// CharacterWidth holds at font size 40 and scales from there: at the default of 10, "abc" is
    /// 30 wide at size 40 and 15 at size 20.
    /// </summary>
    public Vector2 MeasureRun(string text, float fontSize) => new(text.Length * CharacterWidth * fontSize / 40f, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color) =>
        Calls.Add($"run '{text}' at {F(topLeft)} size {fontSize:0.##} {H(color)}");

    private static string F(Vector2 v) => $"({v.X:0.##},{v.Y:0.##})";

    private static string F(ScreenRect r) => $"({r.X:0.##},{r.Y:0.##} {r.Width:0.##}x{r.Height:0.##})";

    /// <summary>
    /// Channels from 0 to 1 become two hex digits each, alpha last: 0.5 gives 127.5, which rounds
    /// to 128 and is written 80.
    /// </summary>
    private static string H(Color c) =>
        $"#{(int)MathF.Round(c.R * 255):x2}{(int)MathF.Round(c.G * 255):x2}{(int)MathF.Round(c.B * 255):x2}{(int)MathF.Round(c.A * 255):x2}";
}
