using System.Globalization;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// Numbers as an SVG file writes them: invariant, and as short as they can be while reading back to
/// exactly the value the picture holds, so a picture written and read again draws the same pixels.
/// </summary>
internal static class SvgNumbers
{
    public static double Parse(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool TryParse(ReadOnlySpan<char> text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>
    /// The shortest text of <paramref name="exact"/> that <paramref name="readsBack"/> accepts (the
    /// reader's own sum on the parsed number gives the float wanted); the full round trip otherwise.
    /// </summary>
    public static string Shortest(double exact, Func<double, bool> readsBack)
    {
        for (var digits = 1; digits <= 17; digits++)
        {
            var text = Clean(exact.ToString("G" + digits.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));
            if (readsBack(Parse(text)))
            {
                return text;
            }
        }

        return Clean(exact.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>The shortest text that reads back to <paramref name="value"/> as a float.</summary>
    public static string Of(float value) => Shortest(value, d => (float)d == value);

    // "1E-05" is valid SVG, but a plain decimal reads better in an editor.
    private static string Clean(string text)
    {
        if (!text.Contains('E', StringComparison.Ordinal))
        {
            return text == "-0" ? "0" : text;
        }

        var plain = decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        return Parse(plain) == Parse(text) ? plain : text;
    }
}
