/*
 * Turns a skeleton's authored data into indented JSON text and back. Write streams the bones,
 * slots, skins and animations through one Utf8JsonWriter that it hands to the private writers,
 * which must leave every object and array they open closed again by the time the next part starts.
 * Cross references go out as names instead of list positions, so the indices held by timelines and
 * skins are looked up in the same data on the way. Read parses the text, lets a SkeletonReader
 * build the data from the root element, and reports bad JSON or bad content as a FormatException.
 * Nothing is kept between calls.
 */
using System.Text;
using System.Text.Json;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Json;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A skeleton as a JSON file (the schema is in the art folder's README): bones, slots, skins whose
/// attachments name their pictures, and animations. The pictures are found by name through the
/// game's picture files; a file that cannot be read throws a <see cref="FormatException"/> saying
/// where and what.
/// </summary>
public static class SkeletonFile
{
    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>
    /// Throws on null data, on a timeline type that the animation writer has no case for, and on a
    /// timeline or skin whose bone or slot index lies outside the data's lists. Playing such a
    /// timeline on a skeleton merely skips an index that is too high; writing it cannot, as there
    /// is no name to write.
    /// </summary>
    public static string Write(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var buffer = new MemoryStream();
        // The writer has its own block so that it is disposed, and so flushed into the buffer,
        // before the bytes are taken below. Taking them inside the block could lose the end of the
        // text.
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteString("name", data.Name);
            json.WriteStartArray("bones");
            // List order matters: AddBone finds a parent only among the bones already added, so
            // this order puts each parent ahead of its children.
            foreach (var bone in data.Bones)
            {
                WriteBone(json, bone);
            }

            json.WriteEndArray();
            json.WriteStartArray("slots");
            // The array order is the drawing order; no index is written to restore it from.
            foreach (var slot in data.Slots)
            {
                json.WriteStartObject();
                json.WriteString("name", slot.Name);
                json.WriteString("bone", slot.Bone.Name);
                if (slot.AttachmentName is { } attachment)
                {
                    json.WriteString("attachment", attachment);
                }

                if (slot.Color != Color.White)
                {
                    json.WritePropertyName("color");
                    JsonNumbers.Write(json, slot.Color);
                }

                json.WriteEndObject();
            }

            json.WriteEndArray();
            // Only the name goes out here. The attachments are written with the skins list, so the
            // default skin has to be in that list for its content to reach the text.
            if (data.DefaultSkin is { } defaultSkin)
            {
                json.WriteString("defaultSkin", defaultSkin.Name);
            }

            json.WriteStartArray("skins");
            foreach (var skin in data.Skins)
            {
                WriteSkin(json, data, skin);
            }

            json.WriteEndArray();
            json.WriteStartArray("animations");
            foreach (var animation in data.Animations)
            {
                WriteAnimation(json, data, animation);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>Reads a skeleton; <paramref name="picture"/> gives the picture of each name an attachment draws.</summary>
    public static SkeletonData Read(string text, Func<string, Picture> picture)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(picture);
        JsonDocument document;
        try
        {
            // Trailing commas and comments are accepted on reading, but Write produces neither, so
            // comments in a file are gone once it is read and written again.
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            throw new FormatException($"line {(ex.LineNumber ?? 0) + 1}: {ex.Message}", ex);
        }

        // The elements read from the document's memory, so the reader has to finish before it is
        // disposed.
        using (document)
        {
            // A missing property, a value of the wrong JSON kind or a parent bone that AddBone
            // can't find surfaces as one of the listed types and is rethrown with its message, the
            // first exception kept inside. Other types, a FormatException among them, pass through
            // unchanged.
            try
            {
                return new SkeletonReader(picture).Read(document.RootElement);
            }
            catch (Exception ex) when (ex is InvalidOperationException or ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
            {
                throw new FormatException(ex.Message, ex);
            }
        }
    }

    private static void WriteBone(Utf8JsonWriter json, BoneData bone)
    {
        json.WriteStartObject();
        json.WriteString("name", bone.Name);
        if (bone.Parent is { } parent)
        {
            json.WriteString("parent", parent.Name);
        }

        // The usual values here equal the initial ones in BoneData, so a bone left at its defaults
        // writes only its name and parent. Change the two together.
        Number(json, "x", bone.X, 0f);
        Number(json, "y", bone.Y, 0f);
        Number(json, "rotation", bone.Rotation, 0f);
        Number(json, "scaleX", bone.ScaleX, 1f);
        Number(json, "scaleY", bone.ScaleY, 1f);
        json.WriteEndObject();
    }

    private static void WriteSkin(Utf8JsonWriter json, SkeletonData data, Skin skin)
    {
        json.WriteStartObject();
        json.WriteString("name", skin.Name);
        json.WriteStartArray("attachments");
        // The name is the one the skin files the attachment under; the attachment's own Name is
        // not written.
        foreach (var (slot, name, attachment) in skin.Attachments)
        {
            json.WriteStartObject();
            json.WriteString("slot", data.Slots[slot].Name);
            json.WriteString("name", name);
            if (attachment.Material is { } material)
            {
                json.WriteString("material", material.Name);
                if (material.MainPicture is { } main)
                {
                    json.WriteString("picture", main.Name);
                }

                if (material.Color != Color.White)
                {
                    json.WritePropertyName("tint");
                    JsonNumbers.Write(json, material.Color);
                }
            }

            Number(json, "x", attachment.X, 0f);
            Number(json, "y", attachment.Y, 0f);
            Number(json, "rotation", attachment.Rotation, 0f);
            Number(json, "width", attachment.Width, 1f);
            Number(json, "height", attachment.Height, 1f);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteAnimation(Utf8JsonWriter json, SkeletonData data, SkeletonAnimation animation)
    {
        json.WriteStartObject();
        json.WriteString("name", animation.Name);
        json.WritePropertyName("duration");
        JsonNumbers.Write(json, animation.Duration);
        json.WriteStartArray("timelines");
        foreach (var timeline in animation.Timelines)
        {
            json.WriteStartObject();
            // Each case calls Head, which leaves the keys array open for the keys, and the shared
            // lines after the switch close it. A new kind of timeline needs a case here that does
            // the same.
            switch (timeline)
            {
                case BoneRotationTimeline rotate:
                    Head(json, "rotate", "bone", data.Bones[rotate.BoneIndex].Name);
                    foreach (var (time, degrees) in rotate.Keys)
                    {
                        Key(json, time, degrees);
                    }

                    break;
                case BoneTranslateTimeline translate:
                    Head(json, "translate", "bone", data.Bones[translate.BoneIndex].Name);
                    foreach (var (time, (x, y)) in translate.Keys)
                    {
                        Key(json, time, x, y);
                    }

                    break;
                case BoneScaleTimeline scale:
                    Head(json, "scale", "bone", data.Bones[scale.BoneIndex].Name);
                    foreach (var (time, (x, y)) in scale.Keys)
                    {
                        Key(json, time, x, y);
                    }

                    break;
                case AttachmentTimeline attachment:
                    Head(json, "attachment", "slot", data.Slots[attachment.SlotIndex].Name);
                    foreach (var (time, name) in attachment.Keys)
                    {
                        // The value is passed as finished JSON text, so the name is escaped and
                        // quoted by hand, while a key that empties the slot becomes a bare null.
                        JsonNumbers.WriteKey(json, time, name is null ? "null" : $"\"{JsonEncodedText.Encode(name)}\"");
                    }

                    break;
                case SlotColorTimeline color:
                    Head(json, "color", "slot", data.Slots[color.SlotIndex].Name);
                    foreach (var (time, value) in color.Keys)
                    {
                        JsonNumbers.WriteKey(json, time, JsonNumbers.Text(value));
                    }

                    break;
                default:
                    throw new NotSupportedException($"A skeleton file has no way to write a {timeline.GetType().Name}.");
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void Head(Utf8JsonWriter json, string type, string target, string name)
    {
        json.WriteString("type", type);
        json.WriteString(target, name);
        json.WriteStartArray("keys");
    }

    /// <summary>
    /// Takes one value for a rotation and two, x then y, for a translation or scale.
    /// </summary>
    private static void Key(Utf8JsonWriter json, float time, params ReadOnlySpan<float> values)
    {
        var texts = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            texts[i] = JsonNumbers.Text(values[i]);
        }

        JsonNumbers.WriteKey(json, time, texts);
    }

    /// <summary>
    /// Compares exactly: with a usual value of 1, a scale of 1 is left out and 1.001 is written.
    /// </summary>
    private static void Number(Utf8JsonWriter json, string name, float value, float usual)
    {
        if (value != usual)
        {
            json.WritePropertyName(name);
            JsonNumbers.Write(json, value);
        }
    }
}
