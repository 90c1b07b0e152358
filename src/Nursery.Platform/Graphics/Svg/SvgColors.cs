/*
 * Converts colours between the game's float channels and SVG text, leaving opacity to the caller
 * in both directions. Parsing funnels names into the hex form, so names and "#" colours share one
 * path, and "rgb(...)" has its own. Formatting prefers hex and falls back to percentages, whose
 * digits are tested with the same sum the parser does, so the two directions must change together.
 */
using System.Globalization;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>Colours as SVG writes them: "#rrggbb", "#rgb", "rgb(...)" in numbers or percentages, or a few names.</summary>
internal static class SvgColors
{
    /// <summary>
    /// Values must stay "#" plus six digits, since a match is fed on to the hex branch of TryParse.
    /// </summary>
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#ffffff",
        ["red"] = "#ff0000",
        ["lime"] = "#00ff00",
        ["green"] = "#008000",
        ["blue"] = "#0000ff",
        ["yellow"] = "#ffff00",
        ["cyan"] = "#00ffff",
        ["aqua"] = "#00ffff",
        ["magenta"] = "#ff00ff",
        ["fuchsia"] = "#ff00ff",
        ["gray"] = "#808080",
        ["grey"] = "#808080",
        ["silver"] = "#c0c0c0",
        ["maroon"] = "#800000",
        ["olive"] = "#808000",
        ["navy"] = "#000080",
        ["purple"] = "#800080",
        ["teal"] = "#008080",
        ["orange"] = "#ffa500",
        ["pink"] = "#ffc0cb",
        ["brown"] = "#a52a2a",
        ["gold"] = "#ffd700",
        ["violet"] = "#ee82ee",
    };

    /// <summary>
    /// "#rrggbb" when every channel is a whole step of 255 as the game's hex colours are; otherwise
    /// percentages that read back to the very same channels.
    /// </summary>
    public static string Format(Color color)
    {
        // One channel off the 255 steps sends all three to percentages: 0.5 is 127.5 steps, rounds
        // to 128, and 128/255 is not 0.5.
        if (TryByte(color.R, out var r) && TryByte(color.G, out var g) && TryByte(color.B, out var b))
        {
            return $"#{r:x2}{g:x2}{b:x2}";
        }

        return $"rgb({Percent(color.R)},{Percent(color.G)},{Percent(color.B)})";
    }

    /// <summary>Reads a colour without its opacity; false for "none" and for what is not a colour.</summary>
    public static bool TryParse(string text, out Color color, out bool none)
    {
        color = Color.Black;
        none = false;
        text = text.Trim();
        if (text.Equals("none", StringComparison.OrdinalIgnoreCase) || text.Equals("transparent", StringComparison.OrdinalIgnoreCase))
        {
            // Counts as a successful read with the colour left black, so callers must look at none
            // before using the colour.
            none = true;
            return true;
        }

        if (Named.TryGetValue(text, out var hex))
        {
            text = hex;
        }

        if (text.StartsWith('#'))
        {
            var digits = text[1..];
            if (digits.Length == 3)
            {
                // Each digit is doubled: "f80" becomes "ff8800".
                digits = string.Concat(digits[0], digits[0], digits[1], digits[1], digits[2], digits[2]);
            }

            // The parsed number is discarded; this only rejects bad digits before Color.FromHex
            // gets them.
            if (digits.Length != 6 || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
            {
                return false;
            }

            color = Color.FromHex(digits);
            return true;
        }

        if (text.StartsWith("rgb(", StringComparison.OrdinalIgnoreCase) && text.EndsWith(')'))
        {
            // Only commas separate channels, so "rgb(1 2 3)" is one part and is refused.
            var parts = text[4..^1].Split(',', StringSplitOptions.TrimEntries);
            if (parts.Length != 3)
            {
                return false;
            }

            Span<float> channels = stackalloc float[3];
            for (var i = 0; i < 3; i++)
            {
                var percent = parts[i].EndsWith('%');
                if (!SvgNumbers.TryParse(percent ? parts[i].AsSpan(0, parts[i].Length - 1) : parts[i], out var value))
                {
                    return false;
                }

                channels[i] = percent ? (float)(value / 100.0) : (float)(value / 255.0);
                // Out-of-range channels are pulled in, not refused: 300 reads as 1.
                channels[i] = Math.Clamp(channels[i], 0f, 1f);
            }

            color = new Color(channels[0], channels[1], channels[2]);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Succeeds only if dividing the rounded step by 255 gives back exactly the same float.
    /// </summary>
    private static bool TryByte(float channel, out int value)
    {
        value = (int)MathF.Round(channel * 255f);
        return value is >= 0 and <= 255 && value / 255f == channel;
    }

    /// <summary>
    /// Finds the fewest digits that parse back to this channel: 0.3 gives "30%".
    /// </summary>
    private static string Percent(float channel) =>
        SvgNumbers.Shortest(channel * 100.0, d => Math.Clamp((float)(d / 100.0), 0f, 1f) == channel) + "%";
}
