using System.Globalization;
using Nursery.Platform.Graphics;

namespace Nursery.Platform.UI;

/// <summary>
/// The small markup authored labels may use: <c>&lt;color=#rrggbb&gt;</c> (or #rrggbbaa, or a few
/// colour names), <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;size=N&gt;</c> (N in canvas units, or
/// N% of the label's size), each closed by its end tag. Anything else, an unknown or unclosed tag
/// included, is shown as it is written. Only labels marked <see cref="Label.RichText"/> are read
/// this way; what a player typed never is.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.FromHex("#ff0000"),
        ["green"] = Color.FromHex("#00ff00"),
        ["blue"] = Color.FromHex("#0000ff"),
        ["white"] = Color.FromHex("#ffffff"),
        ["black"] = Color.FromHex("#000000"),
        ["yellow"] = Color.FromHex("#ffff00"),
        ["orange"] = Color.FromHex("#ffa500"),
        ["purple"] = Color.FromHex("#800080"),
    };

    /// <summary>The runs of <paramref name="text"/> for a label of <paramref name="fontSize"/>, in order.</summary>
    public static List<RichTextRun> Parse(string text, float fontSize)
    {
        var runs = new List<RichTextRun>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var bold = 0;
        var italic = 0;
        var pending = new System.Text.StringBuilder();
        var newLine = false;

        // Adds the text gathered so far in the marks it was written in; an empty line still gets a run.
        void Emit(Color? color, bool isBold, bool isItalic, float size, bool force)
        {
            if (pending.Length == 0 && !force)
            {
                return;
            }

            runs.Add(new RichTextRun(pending.ToString(), color, isBold, isItalic, size, newLine));
            pending.Clear();
            newLine = false;
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            var size = sizes.Count > 0 ? sizes.Peek() : 1f;
            if (c == '\n')
            {
                Emit(color, bold > 0, italic > 0, size, force: newLine);
                newLine = true;
                continue;
            }

            var end = c == '<' ? text.IndexOf('>', i + 1) : -1;
            if (end > i && Apply(text.AsSpan(i + 1, end - i - 1), fontSize, colors, sizes, ref bold, ref italic, out var wasBold, out var wasItalic))
            {
                Emit(color, wasBold, wasItalic, size, force: false);
                i = end;
                continue;
            }

            pending.Append(c);
        }

        Emit(colors.Count > 0 ? colors.Peek() : null, bold > 0, italic > 0, sizes.Count > 0 ? sizes.Peek() : 1f, force: newLine);
        return runs;
    }

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize, Stack<Color> colors, Stack<float> sizes, ref int bold, ref int italic, out bool wasBold, out bool wasItalic)
    {
        wasBold = bold > 0;
        wasItalic = italic > 0;
        switch (tag)
        {
            case "b":
                bold++;
                return true;
            case "/b" when bold > 0:
                bold--;
                return true;
            case "i":
                italic++;
                return true;
            case "/i" when italic > 0:
                italic--;
                return true;
            case "/color" when colors.Count > 0:
                colors.Pop();
                return true;
            case "/size" when sizes.Count > 0:
                sizes.Pop();
                return true;
        }

        if (tag.StartsWith("color=", StringComparison.Ordinal) && TryColor(tag[6..].Trim('"'), out var color))
        {
            colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=", StringComparison.Ordinal) && TrySize(tag[5..].Trim('"'), fontSize, out var size))
        {
            sizes.Push(size);
            return true;
        }

        return false;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length is 7 or 9 && value[0] == '#' && uint.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
        {
            color = Color.FromHex(value.ToString());
            return true;
        }

        return Names.TryGetValue(value.ToString(), out color);
    }

    private static bool TrySize(ReadOnlySpan<char> value, float fontSize, out float factor)
    {
        factor = 1f;
        var percent = value.EndsWith("%");
        if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || number <= 0f)
        {
            return false;
        }

        factor = percent ? number / 100f : fontSize > 0f ? number / fontSize : 1f;
        return true;
    }
}
