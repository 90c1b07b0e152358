using System.Globalization;
using System.Text.Json;

namespace Nursery.Platform.Json;

/// <summary>
/// Numbers and colours of the game's data files, written as short as they can be while reading
/// back to exactly the value held, so a file written and read again is the same data.
/// </summary>
public static class JsonNumbers
{
    public static void Write(Utf8JsonWriter json, float value) => json.WriteRawValue(Text(value));

    /// <summary>The number as the file writes it.</summary>
    public static string Text(float value) => value == 0f ? "0" : value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>One key of a timeline or curve on one line: "[time, value, ...]", each item already JSON.</summary>
    public static void WriteKey(Utf8JsonWriter json, float time, params ReadOnlySpan<string> values) =>
        json.WriteRawValue($"[{Text(time)}, {string.Join(", ", values.ToArray())}]");

    /// <summary>A colour as JSON text, as <see cref="Write(Utf8JsonWriter, Graphics.Color)"/> writes it.</summary>
    public static string Text(Graphics.Color color) =>
        TryByte(color.R, out var r) && TryByte(color.G, out var g) && TryByte(color.B, out var b) && TryByte(color.A, out var a)
            ? (a == 255 ? $"\"#{r:x2}{g:x2}{b:x2}\"" : $"\"#{r:x2}{g:x2}{b:x2}{a:x2}\"")
            : $"[{Text(color.R)}, {Text(color.G)}, {Text(color.B)}, {Text(color.A)}]";

    /// <summary>A colour as "#rrggbb" or "#rrggbbaa" when every channel is a whole step of 255, else as [r, g, b, a].</summary>
    public static void Write(Utf8JsonWriter json, Graphics.Color color) => json.WriteRawValue(Text(color));

    public static Graphics.Color ReadColor(JsonElement element, string where)
    {
        if (element.ValueKind == JsonValueKind.String && element.GetString() is { } text && text.StartsWith('#') && text.Length is 7 or 9
            && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex))
        {
            var rgba = text.Length == 7 ? (hex << 8) | 0xFF : hex;
            return new Graphics.Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);
        }

        if (element.ValueKind == JsonValueKind.Array && element.GetArrayLength() == 4)
        {
            return new Graphics.Color(ReadFloat(element[0], where), ReadFloat(element[1], where), ReadFloat(element[2], where), ReadFloat(element[3], where));
        }

        throw new FormatException($"{where}: {element.GetRawText()} is not a colour (\"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a])");
    }

    public static float ReadFloat(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"{where}: {element.GetRawText()} is not a number");

    private static bool TryByte(float channel, out int value)
    {
        value = (int)MathF.Round(channel * 255f);
        return value is >= 0 and <= 255 && value / 255f == channel;
    }
}
