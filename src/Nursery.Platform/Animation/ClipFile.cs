/*
 * Turns animation clips into JSON text and back, with the caller translating between property
 * names and the delegates that curves apply. Write refuses clips with callback events, then
 * streams the clip's fields, curves and named events into a buffer. Read parses the text, adds
 * curves and events to a new clip one by one, and sets the duration last. Both sides must agree on
 * the field names, the interpolation words and the time-first key pairs, so a change to one needs
 * the same change in the other.
 */
using System.Text;
using System.Text.Json;
using Nursery.Platform.Assets;
using Nursery.Platform.Json;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Animation;

/// <summary>
/// An animation clip as a JSON file (the schema is in the art folder's README): whether it loops,
/// its curves, each driving a named property of an element found by path, and its named events.
/// What a property name does is the game's to say (<c>properties</c>), and an event's name is
/// answered by the animated object's components; a file that cannot be read throws a
/// <see cref="FormatException"/> saying where and what.
/// </summary>
public static class ClipFile
{
    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>Writes a clip; <paramref name="propertyOf"/> names what each curve drives.</summary>
    public static string Write(AnimationClip clip, Func<Action<SceneObject, float>, string> propertyOf)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(propertyOf);
        // A delegate has no text form, so such a clip is refused before anything is written.
        if (clip.Events.Any(e => e.Callback is not null))
        {
            throw new NotSupportedException($"The clip {clip.Name} calls code at an event; a clip file holds only named events.");
        }

        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block has to end before the buffer is read
        // below.
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteString("name", clip.Name);
            json.WriteBoolean("loop", clip.Loop);
            json.WritePropertyName("duration");
            JsonNumbers.Write(json, clip.Duration);
            json.WriteStartArray("curves");
            foreach (var curve in clip.Curves)
            {
                json.WriteStartObject();
                json.WriteString("path", curve.Path);
                // The name given here has to be one that Read's lookup knows, or the file will not
                // load again.
                json.WriteString("property", propertyOf(curve.Apply));
                // Read matches these lower-case words exactly, so a new interpolation also needs a
                // case there.
                json.WriteString("interpolation", curve.Curve.Interpolation.ToString().ToLowerInvariant());
                json.WriteStartArray("keys");
                foreach (var key in curve.Curve.Keys)
                {
                    JsonNumbers.WriteKey(json, key.Time, JsonNumbers.Text(key.Value));
                }

                json.WriteEndArray();
                json.WriteEndObject();
            }

            json.WriteEndArray();
            // The array is left out when there are no events; Read takes a missing one as empty.
            if (clip.Events.Count > 0)
            {
                json.WriteStartArray("events");
                foreach (var clipEvent in clip.Events)
                {
                    json.WriteStartObject();
                    json.WritePropertyName("time");
                    JsonNumbers.Write(json, clipEvent.Time);
                    json.WriteString("name", clipEvent.Name);
                    json.WriteEndObject();
                }

                json.WriteEndArray();
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    /// <summary>Reads a clip; <paramref name="properties"/> gives what each property name drives, none for a name the game has not.</summary>
    public static AnimationClip Read(string text, Func<string, Action<SceneObject, float>?> properties)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(properties);
        JsonDocument document;
        try
        {
            // Hand-edited files may hold comments and trailing commas, which the parser rejects by
            // default.
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException ex)
        {
            throw new FormatException($"line {(ex.LineNumber ?? 0) + 1}: {ex.Message}", ex);
        }

        // Elements can be read only until the document is disposed, so the clip is built entirely
        // inside this block.
        using (document)
        {
            var root = document.RootElement;
            // The kind is tested first because TryGetProperty throws on anything but an object.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("name", out var name) || name.ValueKind != JsonValueKind.String)
            {
                throw new FormatException("the file: it is not a JSON object with a \"name\"");
            }

            var clip = SharedAsset.Create<AnimationClip>(name.GetString()!);
            // Only a literal true loops; a missing field or the text "true" gives false.
            clip.Loop = root.TryGetProperty("loop", out var loop) && loop.ValueKind == JsonValueKind.True;
            var i = 0;
            // A missing or non-array "curves" falls to the default enumerator, which yields
            // nothing, so the clip simply has no curves.
            foreach (var curve in root.TryGetProperty("curves", out var curves) && curves.ValueKind == JsonValueKind.Array ? curves.EnumerateArray() : default)
            {
                // Positions count from zero: the second curve is reported as curves[1].
                var where = $"curves[{i++}]";
                var property = Text(curve, "property", where);
                var apply = properties(property) ?? throw new FormatException($"{where}: the property \"{property}\" is not one the game animates");
                var interpolation = Text(curve, "interpolation", where) switch
                {
                    "linear" => CurveInterpolation.Linear,
                    "constant" => CurveInterpolation.Constant,
                    "smooth" => CurveInterpolation.Smooth,
                    var other => throw new FormatException($"{where}: the interpolation \"{other}\" is not linear, constant or smooth"),
                };
                var keys = new List<Keyframe>();
                var n = 0;
                // The Text calls above have already proved that the curve is an object, so this
                // lookup cannot throw.
                foreach (var key in curve.TryGetProperty("keys", out var list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : default)
                {
                    var at = $"{where}.keys[{n++}]";
                    // The kind comes first here too, since GetArrayLength throws on anything but
                    // an array.
                    if (key.ValueKind != JsonValueKind.Array || key.GetArrayLength() != 2)
                    {
                        throw new FormatException($"{at}: it is not a [time, value] pair");
                    }

                    keys.Add(new Keyframe(JsonNumbers.ReadFloat(key[0], at), JsonNumbers.ReadFloat(key[1], at)));
                }

                // Caught here because the AnimationCurve constructor would throw an
                // ArgumentException, not the FormatException callers are promised.
                if (keys.Count == 0)
                {
                    throw new FormatException($"{where}: it has no keys");
                }

                // Keys may stand in any order in the file, as the curve sorts them by time. An
                // empty path is accepted and drives the animated object itself.
                clip.AddCurve(Text(curve, "path", where), apply, new AnimationCurve(interpolation, [.. keys]));
            }

            var e = 0;
            foreach (var clipEvent in root.TryGetProperty("events", out var events) && events.ValueKind == JsonValueKind.Array ? events.EnumerateArray() : default)
            {
                var where = $"events[{e++}]";
                if (clipEvent.ValueKind != JsonValueKind.Object || !clipEvent.TryGetProperty("time", out var time))
                {
                    throw new FormatException($"{where}: it has no \"time\"");
                }

                var at = JsonNumbers.ReadFloat(time, where);
                var eventName = Text(clipEvent, "name", where);
                // An event read from a file has no callback, so its name is the only way a
                // component can answer it.
                if (eventName.Length == 0)
                {
                    throw new FormatException($"{where}: its \"name\" is empty");
                }

                clip.AddEvent(at, eventName);
            }

            // A clip held longer than its curves says so; otherwise its length is where its curves end.
            if (root.TryGetProperty("duration", out var duration))
            {
                // This has to follow the curves, since the length is compared with the one they
                // give. With a last key at 1.5, a duration of 2 is assigned, while 1.5 leaves the
                // clip as it is.
                var length = JsonNumbers.ReadFloat(duration, "the file's duration");
                if (length != clip.Duration)
                {
                    clip.Duration = length;
                }
            }

            return clip;
        }
    }

    /// <summary>
    /// Fetches a required string, which may be empty. A parent that is not an object fails the same
    /// way as a missing field: a bare 3 in "curves" is reported as having no "property" text.
    /// </summary>
    private static string Text(JsonElement parent, string name, string where) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new FormatException($"{where}: it has no \"{name}\" text");
}
