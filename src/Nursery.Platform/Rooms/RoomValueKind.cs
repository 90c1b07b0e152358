using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Nursery.Platform.Graphics;

namespace Nursery.Platform.Rooms;

/// <summary>
/// What a setting of a room file holds and how it is read: a number, a point, a colour, a word, or
/// a name the game knows (a picture, a sound, a state), looked up while the file is read so that a
/// name nobody knows refuses the file instead of leaving a blank in the room.
/// </summary>
public abstract class RoomValueKind
{
    public static RoomValueKind Number { get; } = new Simple("a number", static (json, out value) =>
    {
        var number = 0f;
        var ok = json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out number) && float.IsFinite(number);
        value = ok ? number : null;
        return ok;
    });

    public static RoomValueKind Whole { get; } = new Simple("a whole number", static (json, out value) =>
    {
        var number = 0;
        var ok = json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out number);
        value = ok ? number : null;
        return ok;
    });

    public static RoomValueKind Flag { get; } = new Simple("true or false", static (json, out value) =>
    {
        var ok = json.ValueKind is JsonValueKind.True or JsonValueKind.False;
        value = ok ? json.GetBoolean() : null;
        return ok;
    });

    public static RoomValueKind Words { get; } = new Simple("a text", static (json, out value) =>
    {
        var ok = json.ValueKind == JsonValueKind.String;
        value = ok ? json.GetString() : null;
        return ok;
    });

    /// <summary>Two numbers, <c>[x, y]</c>.</summary>
    public static RoomValueKind Point { get; } = new Simple("a point [x, y]", static (json, out value) =>
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != 2
            || json[0].ValueKind != JsonValueKind.Number || json[1].ValueKind != JsonValueKind.Number
            || !json[0].TryGetSingle(out var x) || !json[1].TryGetSingle(out var y) || !float.IsFinite(x) || !float.IsFinite(y))
        {
            return false;
        }

        value = new Vector2(x, y);
        return true;
    });

    /// <summary>Three numbers, <c>[x, y, z]</c>.</summary>
    public static RoomValueKind Point3 { get; } = new Simple("a point [x, y, z]", static (json, out value) =>
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != 3
            || json[0].ValueKind != JsonValueKind.Number || json[1].ValueKind != JsonValueKind.Number || json[2].ValueKind != JsonValueKind.Number
            || !json[0].TryGetSingle(out var x) || !json[1].TryGetSingle(out var y) || !json[2].TryGetSingle(out var z))
        {
            return false;
        }

        value = new Vector3(x, y, z);
        return true;
    });

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    public static RoomValueKind Colour { get; } = new Simple("a colour \"#rrggbb\"", static (json, out value) =>
    {
        value = null;
        if (json.ValueKind != JsonValueKind.String || json.GetString() is not { } text || text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
        {
            return false;
        }

        value = Color.FromHex(text);
        return true;
    });

    /// <summary>The name of another object of the same room file.</summary>
    public static RoomValueKind ObjectName { get; } = new Simple("the name of an object of the room", static (json, out value) =>
    {
        var ok = json.ValueKind == JsonValueKind.String && json.GetString() is { Length: > 0 };
        value = ok ? new RoomObjectName(json.GetString()!) : null;
        return ok;
    });

    /// <summary>How the file's text should have been written, for the log ("a point [x, y]").</summary>
    public abstract string Expected { get; }

    /// <summary>Names the game knows of one kind, looked up by <paramref name="lookup"/>.</summary>
    public static RoomValueKind Named<T>(string what, Func<string, T?> lookup)
        where T : class => new NamedKind<T>(what, lookup);

    /// <summary>One of the names of an enumeration, written as in the code ("HAT").</summary>
    public static RoomValueKind Choice<TEnum>(string what)
        where TEnum : struct, Enum => Named<object>(what, static name => Enum.TryParse<TEnum>(name, ignoreCase: false, out var value) && Enum.IsDefined(value) ? value : null);

    /// <summary>A list of values of <paramref name="item"/>.</summary>
    public static RoomValueKind ListOf(RoomValueKind item) => new ListKind(item);

    /// <summary>
    /// Reads one value; false with <paramref name="problem"/> saying what was wrong (the unknown
    /// name, or what was expected).
    /// </summary>
    public abstract bool TryRead(JsonElement json, out object? value, out string problem);

    private delegate bool Reader(JsonElement json, out object? value);

    private sealed class Simple(string expected, Reader read) : RoomValueKind
    {
        public override string Expected => expected;

        public override bool TryRead(JsonElement json, out object? value, out string problem)
        {
            var ok = read(json, out value);
            problem = ok ? string.Empty : $"has {json.GetRawText()} where {expected} belongs";
            return ok;
        }
    }

    private sealed class NamedKind<T>(string what, Func<string, T?> lookup) : RoomValueKind
        where T : class
    {
        public override string Expected => $"the name of {what}";

        public override bool TryRead(JsonElement json, out object? value, out string problem)
        {
            value = null;
            if (json.ValueKind != JsonValueKind.String || json.GetString() is not { } name)
            {
                problem = $"has {json.GetRawText()} where {Expected} belongs";
                return false;
            }

            value = lookup(name);
            problem = value is null ? $"names an unknown {what} '{name}'" : string.Empty;
            return value is not null;
        }
    }

    private sealed class ListKind(RoomValueKind item) : RoomValueKind
    {
        public override string Expected => $"a list of {item.Expected}";

        public override bool TryRead(JsonElement json, out object? value, out string problem)
        {
            value = null;
            if (json.ValueKind != JsonValueKind.Array)
            {
                problem = $"has {json.GetRawText()} where {Expected} belongs";
                return false;
            }

            var items = new List<object?>(json.GetArrayLength());
            foreach (var element in json.EnumerateArray())
            {
                if (!item.TryRead(element, out var one, out problem))
                {
                    return false;
                }

                items.Add(one);
            }

            value = items;
            problem = string.Empty;
            return true;
        }
    }
}
