/*
 * Turns the parsed JSON of a skeleton into a SkeletonData, in one pass over bones, slots, skins,
 * the default skin and animations. That order matters: slots are checked against the bones already
 * added, skin attachments against the slots, and timelines against either. Read keeps the data
 * being built in a field, which the skin and animation steps fill and the index lookups search.
 * The helpers at the end fetch typed values and take the place being read, such as
 * skins[0].attachments[2], for their error messages.
 */
using System.Text.Json;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Json;

namespace Nursery.Platform.Skeletons;

/// <summary>One skeleton file being read: each part checked as it comes, with where it is in the message when it is wrong.</summary>
internal sealed class SkeletonReader(Func<string, Picture> pictures)
{
    /// <summary>
    /// Set by Read before any lookup by name runs; a second Read replaces it with new data.
    /// </summary>
    private SkeletonData _data = null!;

    public SkeletonData Read(JsonElement root)
    {
        Require(root.ValueKind == JsonValueKind.Object, "the file", "is not a JSON object");
        _data = SharedAsset.Create<SkeletonData>(Text(root, "name", "the file"));
        var i = 0;
        foreach (var bone in Array(root, "bones", "the file"))
        {
            var where = $"bones[{i++}]";
            var parent = Optional(bone, "parent", where);
            // Only bones already added can be found, so a bone listed ahead of its parent, or
            // naming itself as parent, is refused. This keeps each parent ahead of its children.
            Require(parent is null || _data.FindBone(parent) is not null, where, $"has the parent \"{parent}\", which is no bone before it");
            var data = _data.AddBone(Text(bone, "name", where), parent);
            data.X = Number(bone, "x", 0f, where);
            data.Y = Number(bone, "y", 0f, where);
            data.Rotation = Number(bone, "rotation", 0f, where);
            // A missing scale counts as 1, which leaves the size alone, while missing offsets and
            // rotation count as 0.
            data.ScaleX = Number(bone, "scaleX", 1f, where);
            data.ScaleY = Number(bone, "scaleY", 1f, where);
        }

        i = 0;
        foreach (var slot in Array(root, "slots", "the file"))
        {
            var where = $"slots[{i++}]";
            var bone = Text(slot, "bone", where);
            Require(_data.FindBone(bone) is not null, where, $"is on the bone \"{bone}\", which the skeleton does not have");
            // The set-up attachment's name is stored unchecked, because the skins that could hold
            // it are read only afterwards.
            var data = _data.AddSlot(Text(slot, "name", where), bone, Optional(slot, "attachment", where));
            if (slot.TryGetProperty("color", out var color))
            {
                data.Color = JsonNumbers.ReadColor(color, where + ".color");
            }
        }

        i = 0;
        foreach (var skin in Array(root, "skins", "the file"))
        {
            ReadSkin(skin, $"skins[{i++}]");
        }

        // A missing or null defaultSkin leaves the property untouched, but a name that matches no
        // skin read above stops the reading.
        if (Optional(root, "defaultSkin", "the file") is { } defaultSkin)
        {
            _data.DefaultSkin = _data.FindSkin(defaultSkin) ?? throw new FormatException($"the file: its defaultSkin \"{defaultSkin}\" is no skin of it");
        }

        i = 0;
        foreach (var animation in Array(root, "animations", "the file"))
        {
            ReadAnimation(animation, $"animations[{i++}]");
        }

        return _data;
    }

    private void ReadSkin(JsonElement skin, string where)
    {
        var made = _data.AddSkin(Text(skin, "name", where));
        var i = 0;
        foreach (var attachment in Array(skin, "attachments", where))
        {
            var at = $"{where}.attachments[{i++}]";
            // Skins file attachments by slot index, so the name is resolved here and an unknown
            // slot fails at once.
            var slot = SlotIndex(Text(attachment, "slot", at), at);
            Material? material = null;
            // Picture and tint are read only when a material is named. Each attachment gets a
            // Material object of its own, even where names repeat.
            if (Optional(attachment, "material", at) is { } materialName)
            {
                material = new Material(materialName, Optional(attachment, "picture", at) is { } picture ? pictures(picture) : null);
                if (attachment.TryGetProperty("tint", out var tint))
                {
                    material.Color = JsonNumbers.ReadColor(tint, at + ".tint");
                }
            }

            var name = Text(attachment, "name", at);
            // A later entry with the same slot and name replaces the earlier one in this skin.
            made.SetAttachment(slot, name, new Attachment(name, material)
            {
                X = Number(attachment, "x", 0f, at),
                Y = Number(attachment, "y", 0f, at),
                Rotation = Number(attachment, "rotation", 0f, at),
                Width = Number(attachment, "width", 1f, at),
                Height = Number(attachment, "height", 1f, at),
            });
        }
    }

    private void ReadAnimation(JsonElement animation, string where)
    {
        var made = new SkeletonAnimation(Text(animation, "name", where), Number(animation, "duration", 0f, where));
        var i = 0;
        foreach (var timeline in Array(animation, "timelines", where))
        {
            var at = $"{where}.timelines[{i++}]";
            var keys = Array(timeline, "keys", at).ToList();
            var type = Text(timeline, "type", at);
            // Tuple parts are evaluated left to right, so Time checks a key's length before its
            // other values are indexed. A translate key [0.5, 10, 20] becomes (0.5, (10, 20)),
            // while [0.5, 10] is refused because it does not have 3 values.
            SkeletonTimeline made1 = type switch
            {
                "rotate" => new BoneRotationTimeline(BoneIndex(timeline, at), [.. keys.Select((k, n) => (Time(k, n, at, 2), Value(k, 1, n, at)))]),
                "translate" => new BoneTranslateTimeline(BoneIndex(timeline, at), [.. keys.Select((k, n) => (Time(k, n, at, 3), (Value(k, 1, n, at), Value(k, 2, n, at))))]),
                "scale" => new BoneScaleTimeline(BoneIndex(timeline, at), [.. keys.Select((k, n) => (Time(k, n, at, 3), (Value(k, 1, n, at), Value(k, 2, n, at))))]),
                "attachment" => new AttachmentTimeline(SlotIndex(Text(timeline, "slot", at), at), [.. keys.Select((k, n) => (Time(k, n, at, 2), AttachmentName(k, n, at)))]),
                "color" => new SlotColorTimeline(SlotIndex(Text(timeline, "slot", at), at), [.. keys.Select((k, n) => (Time(k, n, at, 2), JsonNumbers.ReadColor(k[1], $"{at}.keys[{n}]")))]),
                _ => throw new FormatException($"{at}: its type \"{type}\" is not one of rotate, translate, scale, attachment, color"),
            };
            made.Add(made1);
        }

        _data.AddAnimation(made);
    }

    /// <summary>
    /// Index 0 is a valid result; only a bone that is not found reaches the throw.
    /// </summary>
    private int BoneIndex(JsonElement timeline, string where)
    {
        var name = Text(timeline, "bone", where);
        return _data.FindBone(name)?.Index ?? throw new FormatException($"{where}: the bone \"{name}\" is not in the skeleton");
    }

    private int SlotIndex(string name, string where) =>
        _data.FindSlot(name)?.Index ?? throw new FormatException($"{where}: the slot \"{name}\" is not in the skeleton");

    /// <summary>
    /// Checks the shape of the whole key as well as reading its first value, so it must run before
    /// anything else reads that key. The length counts the time itself.
    /// </summary>
    private static float Time(JsonElement key, int n, string where, int length)
    {
        Require(key.ValueKind == JsonValueKind.Array && key.GetArrayLength() == length, $"{where}.keys[{n}]", $"is not a key of {length} values");
        return JsonNumbers.ReadFloat(key[0], $"{where}.keys[{n}]");
    }

    /// <summary>
    /// Relies on Time having checked that the key is an array long enough for this index.
    /// </summary>
    private static float Value(JsonElement key, int index, int n, string where) => JsonNumbers.ReadFloat(key[index], $"{where}.keys[{n}]");

    /// <summary>
    /// A null is kept as a key value of its own, so [0.5, null] yields no name at 0.5, whereas a
    /// number there is refused.
    /// </summary>
    private static string? AttachmentName(JsonElement key, int n, string where) => key[1].ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => key[1].GetString(),
        _ => throw new FormatException($"{where}.keys[{n}]: {key[1].GetRawText()} is not an attachment's name or null"),
    };

    /// <summary>
    /// A missing list reads as empty, but an explicit null is refused as not a list. The check runs
    /// at the call, not when the result is enumerated.
    /// </summary>
    private static IEnumerable<JsonElement> Array(JsonElement parent, string name, string where)
    {
        if (!parent.TryGetProperty(name, out var array))
        {
            return [];
        }

        Require(array.ValueKind == JsonValueKind.Array, where, $"has a \"{name}\" that is not a list");
        return array.EnumerateArray();
    }

    /// <summary>
    /// Missing and null are both reported as absent; an empty string passes.
    /// </summary>
    private static string Text(JsonElement parent, string name, string where) =>
        Optional(parent, name, where) ?? throw new FormatException($"{where}: it has no \"{name}\"");

    /// <summary>
    /// The object check comes first because TryGetProperty throws an InvalidOperationException on
    /// other kinds, which would not say where the fault lies.
    /// </summary>
    private static string? Optional(JsonElement parent, string name, string where)
    {
        Require(parent.ValueKind == JsonValueKind.Object, where, "is not a JSON object");
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        Require(value.ValueKind == JsonValueKind.String, where, $"has a \"{name}\" that is not text");
        return value.GetString();
    }

    /// <summary>
    /// Has no object check of its own: callers first read a text from the same element, which makes
    /// it. Only a missing property gives the usual value; an explicit null goes on to ReadFloat.
    /// </summary>
    private static float Number(JsonElement parent, string name, float usual, string where) =>
        parent.TryGetProperty(name, out var value) ? JsonNumbers.ReadFloat(value, $"{where}.{name}") : usual;

    /// <summary>
    /// The text passed as what must continue "it", as in "bones[2]: it is not a JSON object".
    /// </summary>
    private static void Require(bool condition, string where, string what)
    {
        if (!condition)
        {
            throw new FormatException($"{where}: it {what}");
        }
    }
}
