/*
 * Turns the JSON text of a room file into a RoomPlan, or into a logged refusal and null. Read
 * parses the text and hands its root to a Reading, which works in two passes. The first walks the
 * object tree, builds a RoomPlanObject for each object and collects object references and response
 * wirings; the second resolves these against the finished tree, so a file may point forward to
 * objects further down. The helpers throw RoomFileException at the first fault, and Read catches
 * it, so a half-read plan does not get out.
 */
using System.Numerics;
using System.Text.Json;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Rooms;

/// <summary>
/// Reads a room file against the vocabulary. Every name is looked up and every setting checked
/// before anything is built; the first thing wrong refuses the whole file with one log line naming
/// the file, the object and the name, and no plan comes back.
/// </summary>
public static class RoomReader
{
    /// <summary>
    /// Room files are written by hand, so comments and trailing commas are let through; with the
    /// parser's defaults either one would throw JsonException and refuse the file.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Matching is ordinal, so "ontop" is refused where "onTop" is read. A new entry has to be
    /// added here as well as in Object, or files using it are refused. The absence of "objects"
    /// matters too: nested objects go under "children".
    /// </summary>
    private static readonly HashSet<string> ObjectKeys = ["name", "template", "with", "rect", "position", "scale", "active", "onTop", "parts", "children", "on"];

    private static readonly HashSet<string> RectKeys = ["stretch", "anchor", "anchorMin", "anchorMax", "pivot", "at", "size"];

    private static readonly HashSet<string> WireKeys = ["do", "to", "with"];

    /// <summary>The plan of <paramref name="room"/> read from <paramref name="text"/>; none when the file is refused (logged).</summary>
    public static RoomPlan? Read(string room, string file, string text, RoomVocabulary vocabulary)
    {
        try
        {
            // The document stays open until Room returns because the queued wirings hold
            // JsonElements, which cannot be read once their document is disposed.
            using var document = JsonDocument.Parse(text, Options);
            var reading = new Reading(vocabulary);
            var plan = reading.Room(room, file, document.RootElement);
            return plan;
        }
        catch (JsonException ex)
        {
            Refuse(file, $"it is not JSON the game can read ({ex.Message})");
        }
        catch (RoomFileException ex)
        {
            Refuse(file, ex.Message);
        }

        // RoomFiles relies on this null: on first entry it is kept as the room's answer, and on a
        // reload it leaves the earlier plan in place.
        return null;
    }

    private static void Refuse(string file, string why) =>
        Log.Error($"The room file '{file}' is refused and the game stays where it was: {why}.");

    /// <summary>
    /// Carries a refusal from any depth of the reading up to Read. Its message is set into the
    /// middle of the log sentence, so it starts in lower case and has no full stop.
    /// </summary>
    private sealed class RoomFileException(string message) : Exception(message);

    /// <summary>
    /// The state of reading one file. The name counts, references and wirings belong to that file
    /// alone, so each call of Read makes a new instance.
    /// </summary>
    private sealed class Reading(RoomVocabulary vocabulary)
    {
        /// <summary>
        /// How many objects carry each name. Sharing a name is not refused when the objects are
        /// read; Named refuses it when something points at the name.
        /// </summary>
        private readonly Dictionary<string, int> _names = new(StringComparer.Ordinal);
        /// <summary>
        /// The last object read under each name; Named hands it out only when the count in _names
        /// is exactly 1.
        /// </summary>
        private readonly Dictionary<string, RoomPlanObject> _objects = new(StringComparer.Ordinal);
        /// <summary>
        /// Names met in settings, each with the object that gave it, kept until the whole tree is
        /// read because the named object may come later in the file.
        /// </summary>
        private readonly List<(string Owner, string Name)> _references = [];
        /// <summary>
        /// Responses not yet read, each with its object and list name. Checking one needs the
        /// components of its target, which may not have been read yet.
        /// </summary>
        private readonly List<(RoomPlanObject Owner, string List, JsonElement Wire)> _wires = [];

        public RoomPlan Room(string room, string file, JsonElement root)
        {
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new RoomFileException("it holds no room (an object with \"room\" and \"objects\")");
            }

            foreach (var property in root.EnumerateObject())
            {
                // "$schema" is accepted and otherwise ignored, so an editor can be pointed at a
                // schema. Other unknown entries are refused, which brings a misspelt "object" to
                // light instead of giving an empty room.
                if (property.Name is not ("room" or "objects" or "$schema"))
                {
                    throw new RoomFileException($"it has an unknown entry '{property.Name}'");
                }
            }

            // The file has to name the room it is read for, in the same case, so a file copied for
            // another room and left unedited is refused.
            if (!root.TryGetProperty("room", out var name) || name.ValueKind != JsonValueKind.String || name.GetString() != room)
            {
                throw new RoomFileException($"it does not say \"room\": \"{room}\"");
            }

            var roots = Objects(root, "the room");
            foreach (var (owner, reference) in _references)
            {
                // Called only for its check; the plan found is dropped, since the setting keeps
                // the name and RoomBuild looks the object up during a build.
                Named(owner, reference);
            }

            // The wiring is read last: a list and its targets are checked against every object's parts.
            foreach (var (owner, list, wire) in _wires)
            {
                owner.Wires.Add(Wire(owner, list, wire));
            }

            return new RoomPlan(room, file, roots);
        }

        /// <summary>
        /// Serves both the root, which lists "objects", and an object, which lists "children". The
        /// key checks of Room and Object have already refused the wrong one of the two. A missing
        /// list gives an empty result, so a room without objects is still a valid plan.
        /// </summary>
        private List<RoomPlanObject> Objects(JsonElement holder, string owner)
        {
            var key = holder.TryGetProperty("objects", out _) ? "objects" : "children";
            if (!holder.TryGetProperty(key, out var list))
            {
                return [];
            }

            if (list.ValueKind != JsonValueKind.Array)
            {
                throw new RoomFileException($"'{owner}' has {key} that are not a list");
            }

            var objects = new List<RoomPlanObject>();
            foreach (var element in list.EnumerateArray())
            {
                objects.Add(Object(element, owner));
            }

            return objects;
        }

        /// <summary>
        /// Reads one object and, through Objects, its whole subtree. Its own name, components and
        /// wirings are recorded before its children are read, which keeps them in file order. The
        /// parent's name serves only the message for an object that has no name of its own.
        /// </summary>
        private RoomPlanObject Object(JsonElement element, string parent)
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty("name", out var nameJson)
                || nameJson.ValueKind != JsonValueKind.String || nameJson.GetString() is not { Length: > 0 } name)
            {
                throw new RoomFileException($"an object in '{parent}' has no name");
            }

            foreach (var property in element.EnumerateObject())
            {
                if (!ObjectKeys.Contains(property.Name))
                {
                    throw new RoomFileException($"object '{name}' has an unknown entry '{property.Name}'");
                }
            }

            RoomTemplate? template = null;
            var templateSettings = RoomSettings.None;
            if (element.TryGetProperty("template", out var templateJson))
            {
                // A value that is not a string is looked up by its raw JSON, so the refusal can
                // quote it: "template": 12 is reported as unknown template '12'.
                var templateName = templateJson.ValueKind == JsonValueKind.String ? templateJson.GetString()! : templateJson.GetRawText();
                template = vocabulary.Template(templateName) ?? throw new RoomFileException($"object '{name}' names an unknown template '{templateName}'");
                // Without "with" a default element is passed, which Settings takes as no settings
                // given; the template's required settings are still checked, so leaving out "with"
                // does not get round them.
                templateSettings = Settings(name, $"template '{template.Name}'", template.Settings, template.Required, element.TryGetProperty("with", out var with) ? with : default, skip: null);
            }
            else if (element.TryGetProperty("with", out _))
            {
                throw new RoomFileException($"object '{name}' has settings (\"with\") but no template");
            }

            // Entries that are not given stay null rather than taking a default, because
            // RoomPlan.Build changes position, scale, rect or active state only when there is a
            // value, and otherwise leaves what the template made.
            var plan = new RoomPlanObject
            {
                Name = name,
                Template = template,
                TemplateSettings = templateSettings,
                Rect = element.TryGetProperty("rect", out var rect) ? Rect(name, rect) : null,
                Position = element.TryGetProperty("position", out var position) ? Value<Vector3>(name, "position", RoomValueKind.Point3, position) : null,
                Scale = element.TryGetProperty("scale", out var scale) ? Value<Vector3>(name, "scale", RoomValueKind.Point3, scale) : null,
                Active = element.TryGetProperty("active", out var active) ? Value<bool>(name, "active", RoomValueKind.Flag, active) : null,
                OnTop = element.TryGetProperty("onTop", out var onTop) && Value<bool>(name, "onTop", RoomValueKind.Flag, onTop),
            };

            // Two objects called "star" bring the count to 2, and a setting that names "star" is
            // then refused by Named.
            _names[name] = _names.GetValueOrDefault(name) + 1;
            _objects[name] = plan;
            if (template is not null)
            {
                plan.Components.AddRange(template.Makes);
            }

            if (element.TryGetProperty("parts", out var parts))
            {
                if (parts.ValueKind != JsonValueKind.Array)
                {
                    throw new RoomFileException($"object '{name}' has parts that are not a list");
                }

                foreach (var partJson in parts.EnumerateArray())
                {
                    // A part is an object such as {"part": "label", ...}. Anything else is looked
                    // up by its raw text, so a bare "label" keeps its quotes in the lookup and in
                    // the message.
                    var partName = partJson.ValueKind == JsonValueKind.Object && partJson.TryGetProperty("part", out var p) && p.ValueKind == JsonValueKind.String ? p.GetString()! : partJson.GetRawText();
                    var part = vocabulary.Part(partName) ?? throw new RoomFileException($"object '{name}' names an unknown part '{partName}'");
                    // The settings of a part stand beside its name in the same JSON object, so
                    // "part" has to be skipped or it would be refused as an unknown setting.
                    plan.Parts.Add((part, Settings(name, $"part '{part.Name}'", part.Settings, part.Required, partJson, skip: "part")));
                    plan.Components.AddRange(part.Adds);
                }
            }

            // Build adds a RectTransform to an object that has a rect and lacks one; listing it
            // here lets wirings count on that component too.
            if (plan.Rect is not null && !plan.Components.Contains(typeof(UI.RectTransform)))
            {
                plan.Components.Add(typeof(UI.RectTransform));
            }

            if (element.TryGetProperty("on", out var on))
            {
                if (on.ValueKind != JsonValueKind.Object)
                {
                    throw new RoomFileException($"object '{name}' has \"on\" that is not a set of lists");
                }

                foreach (var list in on.EnumerateObject())
                {
                    if (list.Value.ValueKind != JsonValueKind.Array)
                    {
                        throw new RoomFileException($"object '{name}' has a list '{list.Name}' that is not a list of responses");
                    }

                    foreach (var wire in list.Value.EnumerateArray())
                    {
                        _wires.Add((plan, list.Name, wire));
                    }
                }
            }

            plan.Children.AddRange(Objects(element, name));
            return plan;
        }

        /// <summary>
        /// Checks one queued response and turns it into a RoomWire. It relies on the component
        /// lists of both the owner and the target being complete, so it must not run before the
        /// whole tree is read.
        /// </summary>
        private RoomWire Wire(RoomPlanObject owner, string listName, JsonElement wire)
        {
            var list = vocabulary.List(listName, owner.Components)
                ?? throw new RoomFileException($"object '{owner.Name}' names an unknown list '{listName}' (none of its parts has it)");
            if (wire.ValueKind != JsonValueKind.Object || !wire.TryGetProperty("do", out var doJson) || doJson.ValueKind != JsonValueKind.String)
            {
                throw new RoomFileException($"object '{owner.Name}' has a response in '{listName}' without \"do\"");
            }

            foreach (var property in wire.EnumerateObject())
            {
                if (!WireKeys.Contains(property.Name))
                {
                    throw new RoomFileException($"object '{owner.Name}' has a response in '{listName}' with an unknown entry '{property.Name}'");
                }
            }

            var response = vocabulary.Response(doJson.GetString()!)
                ?? throw new RoomFileException($"object '{owner.Name}' names an unknown response '{doJson.GetString()}' in '{listName}'");
            // The list has to be at least as specific as the response asks. A response that needs
            // ResponseList<bool> is refused by a list declared as plain ResponseListBase, while
            // one that asks only for ResponseListBase fits both.
            if (!response.ListType.IsAssignableFrom(list.ListType))
            {
                throw new RoomFileException($"object '{owner.Name}' puts '{response.Name}' in '{listName}', a list it cannot go into");
            }

            // Without "to" the response goes to the object that owns the list.
            var target = owner;
            if (wire.TryGetProperty("to", out var to))
            {
                var targetName = to.ValueKind == JsonValueKind.String ? to.GetString()! : to.GetRawText();
                target = Named(owner.Name, targetName);
            }

            // A component of a derived type will do, as in the search Build makes later. A
            // response aimed at SceneObject needs no component, since the object itself is the
            // subject.
            if (response.Target != typeof(SceneObject) && !target.Components.Exists(response.Target.IsAssignableFrom))
            {
                throw new RoomFileException($"object '{owner.Name}' sends '{response.Name}' to '{target.Name}', which has no {response.Target.Name}");
            }

            object? with = null;
            var hasWith = wire.TryGetProperty("with", out var withJson);
            if (response.With is { } kind)
            {
                if (!hasWith)
                {
                    throw new RoomFileException($"object '{owner.Name}' has '{response.Name}' in '{listName}' without \"with\" ({kind.Expected})");
                }

                if (!kind.TryRead(withJson, out with, out var problem))
                {
                    throw new RoomFileException($"object '{owner.Name}', response '{response.Name}' in '{listName}', {problem}");
                }
            }
            else if (hasWith)
            {
                throw new RoomFileException($"object '{owner.Name}' gives \"with\" to '{response.Name}', which takes nothing");
            }

            // The target is kept by name, not as a scene object, because each build of the plan
            // makes new objects.
            return new RoomWire(list, response, target.Name, with);
        }

        /// <summary>
        /// Finds the one object called by this name. None or several are refused, as a choice
        /// between namesakes would be a guess: with a count of 2 the message says that 2 objects
        /// are called so.
        /// </summary>
        private RoomPlanObject Named(string owner, string name)
        {
            var count = _names.GetValueOrDefault(name);
            return count switch
            {
                0 => throw new RoomFileException($"object '{owner}' names an unknown object '{name}'"),
                > 1 => throw new RoomFileException($"object '{owner}' names '{name}', which {count} objects of the room are called"),
                _ => _objects[name],
            };
        }

        /// <summary>
        /// Reads the settings of a template or part by their declared kinds. An undefined element
        /// counts as an empty set, but an explicit null is refused. A setting given twice keeps its
        /// last value. Each key in required must also be in kinds, because the message for a
        /// missing one looks up its kind.
        /// </summary>
        private RoomSettings Settings(string owner, string what, IReadOnlyDictionary<string, RoomValueKind> kinds, IReadOnlySet<string> required, JsonElement json, string? skip)
        {
            var values = new Dictionary<string, object?>(StringComparer.Ordinal);
            if (json.ValueKind == JsonValueKind.Object)
            {
                foreach (var property in json.EnumerateObject())
                {
                    if (property.Name == skip)
                    {
                        continue;
                    }

                    if (!kinds.TryGetValue(property.Name, out var kind))
                    {
                        throw new RoomFileException($"object '{owner}' gives {what} an unknown setting '{property.Name}'");
                    }

                    if (!kind.TryRead(property.Value, out var value, out var problem))
                    {
                        throw new RoomFileException($"object '{owner}', {what}, setting '{property.Name}' {problem}");
                    }

                    Remember(owner, value);
                    values[property.Name] = value;
                }
            }
            else if (json.ValueKind != JsonValueKind.Undefined)
            {
                throw new RoomFileException($"object '{owner}' gives {what} settings that are not a set");
            }

            foreach (var key in required)
            {
                if (!values.ContainsKey(key))
                {
                    throw new RoomFileException($"object '{owner}' gives {what} no '{key}' ({kinds[key].Expected})");
                }
            }

            return new RoomSettings(values);
        }

        /// <summary>
        /// Queues the object names inside a setting's value for the check in Room. Lists are walked
        /// to any depth, so a list of two names queues two references; other values are passed
        /// over.
        /// </summary>
        private void Remember(string owner, object? value)
        {
            switch (value)
            {
                case RoomObjectName reference:
                    _references.Add((owner, reference.Name));
                    break;
                case List<object?> items:
                    foreach (var item in items)
                    {
                        Remember(owner, item);
                    }

                    break;
            }
        }

        private static RoomRect Rect(string owner, JsonElement json)
        {
            if (json.ValueKind != JsonValueKind.Object)
            {
                throw new RoomFileException($"object '{owner}' has a rect that is not a set");
            }

            foreach (var property in json.EnumerateObject())
            {
                if (!RectKeys.Contains(property.Name))
                {
                    throw new RoomFileException($"object '{owner}' has an unknown rect entry '{property.Name}'");
                }
            }

            Vector2? Point(string key) => json.TryGetProperty(key, out var value) ? Value<Vector2>(owner, "rect " + key, RoomValueKind.Point, value) : null;
            // Shorthand for both anchors, with "anchorMin" and "anchorMax" taking precedence one
            // by one: "anchor" with only "anchorMax" beside it gives the minimum from "anchor" and
            // the maximum from "anchorMax". It is read even when both are given, so a malformed
            // one still refuses the file.
            var anchor = Point("anchor");
            return new RoomRect(
                json.TryGetProperty("stretch", out var stretch) && Value<bool>(owner, "rect stretch", RoomValueKind.Flag, stretch),
                Point("anchorMin") ?? anchor,
                Point("anchorMax") ?? anchor,
                Point("pivot"),
                Point("at"),
                Point("size"));
        }

        /// <summary>
        /// T has to be the type that kind produces, as Vector3 is paired with Point3 above; a wrong
        /// pairing fails in the cast, with an exception Read does not turn into a refusal.
        /// </summary>
        private static T Value<T>(string owner, string key, RoomValueKind kind, JsonElement json) =>
            kind.TryRead(json, out var value, out var problem) ? (T)value! : throw new RoomFileException($"object '{owner}', '{key}' {problem}");
    }
}
