/*
 * Lays out and draws a label's rich text in two passes over one list of runs, parsed once and
 * cached per label. The first pass measures each line at the label's own font size. One factor
 * then fits the whole block, and the second pass paints the runs, finding each line's size by
 * index, so both must break lines alike.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

public sealed partial class LabelDrawer
{
    // Bold is the run drawn twice, the second time nudged right by this share of its size.
    private const float BoldOffset = 0.035f;

    /// <summary>
    /// Keys are held weakly, so a cached entry does not keep its label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, ParsedText> _parsed = [];
    /// <summary>
    /// Scratch refilled by each DrawRich call, so one drawer cannot lay out two labels at once.
    /// </summary>
    private readonly List<Vector2> _lines = [];

    private void DrawRich(Label label, RectTransform rect, float scale, Color color, DrawContext context)
    {
        var runs = Runs(label);
        var painter = context.Painter;

        // Each line's width and height at the label's own size.
        _lines.Clear();
        var line = Vector2.Zero;
        foreach (var run in runs)
        {
            if (run.NewLine)
            {
                _lines.Add(line);
                line = Vector2.Zero;
            }

            var size = label.FontSize * run.Size;
            // An empty run adds no width but still gives a blank line its height.
            var measured = run.Text.Length > 0 ? painter.MeasureRun(run.Text, size) : new Vector2(0f, size);
            line = new Vector2(line.X + measured.X, MathF.Max(line.Y, MathF.Max(measured.Y, size)));
        }

        // No break follows the last line, so it is added here; even without runs there is one line
        // to index.
        _lines.Add(line);
        var total = Vector2.Zero;
        foreach (var l in _lines)
        {
            total = new Vector2(MathF.Max(total.X, l.X), total.Y + l.Y);
        }

        var canvasRect = rect.CanvasRect;
        var fitted = label.FittedFontSize(total.X * scale, canvasRect.Width, scale);
        // Works out as fitted / FontSize: size 20, scale 2 and fitted 30 give 1.5.
        var k = scale * (fitted / (label.FontSize * scale));
        var origin = Label.TextOrigin(canvasRect, total * k, label.Alignment);

        var index = 0;
        var y = origin.Y;
        var x = LineStart(canvasRect, _lines[0].X * k, label.Alignment);
        foreach (var run in runs)
        {
            if (run.NewLine)
            {
                y -= _lines[index].Y * k;
                index++;
                x = LineStart(canvasRect, _lines[index].X * k, label.Alignment);
            }

            if (run.Text.Length == 0)
            {
                continue;
            }

            var size = label.FontSize * run.Size;
            var drawn = size * k * context.CanvasScale.Y;
            var runColor = run.Color is { } own ? own with { A = own.A * color.A } : color;
            var at = context.ToTarget(x, y - ((_lines[index].Y - size) * k));
            painter.DrawRun(run.Text, at, drawn, runColor);
            if (run.Bold)
            {
                painter.DrawRun(run.Text, at + new Vector2(drawn * BoldOffset, 0f), drawn, runColor);
            }

            x += painter.MeasureRun(run.Text, size).X * k;
        }
    }

    /// <summary>
    /// Relies on anchors numbered left, centre, right in threes: 5 % 3 is 2, so right.
    /// </summary>
    private static float LineStart(CanvasRect rect, float width, TextAnchor alignment) => ((int)alignment % 3) switch
    {
        0 => rect.X,
        1 => rect.X + ((rect.Width - width) / 2f),
        _ => rect.X + rect.Width - width,
    };

    // The runs are worked out again only when the text or the size changes.
    private List<RichTextRun> Runs(Label label)
    {
        // Text is compared by reference, which is quick; an equal but separate string is parsed
        // again.
        if (_parsed.TryGetValue(label, out var parsed) && ReferenceEquals(parsed.Text, label.Text) && parsed.FontSize == label.FontSize)
        {
            return parsed.Runs;
        }

        parsed = new ParsedText(label.Text, label.FontSize, RichText.Parse(label.Text, label.FontSize));
        _parsed.AddOrUpdate(label, parsed);
        return parsed.Runs;
    }

    private sealed record ParsedText(string Text, float FontSize, List<RichTextRun> Runs);
}
