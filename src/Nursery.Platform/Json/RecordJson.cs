using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nursery.Platform.Json;

/// <summary>
/// Writes and reads the game's plain records (the saved user data) as JSON: compact text, members
/// in declaration order, enumerations as integers. Reading can merge a text into a live record:
/// members in the text overwrite, members missing from it keep their value, unknown ones are
/// ignored; nested records are merged member by member, lists and other values are replaced. A
/// text that cannot be read changes nothing and comes back as a failed result, never an exception.
/// </summary>
public static class RecordJson
{
    // The reading options that go with each set of writing options.
    private static readonly ConditionalWeakTable<JsonSerializerOptions, JsonSerializerOptions> MergeOptions = new();

    // The copy the next record read becomes, set only for the span of one merge on this thread.
    [ThreadStatic]
    private static object? pendingRoot;

    /// <summary>The options behind every text written without options of its own; shared, so the contracts are built once per type.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>
    /// Options for records whose contracts come from <paramref name="resolver"/> (a generated
    /// serializer context, which spares the reflection a first save or load would otherwise cost),
    /// shaped the same way.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = PublishedWhole.Justification)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = PublishedWhole.Justification)]
    public static JsonSerializerOptions CreateOptions(IJsonTypeInfoResolver? resolver = null)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = (resolver ?? new DefaultJsonTypeInfoResolver()).WithAddedModifier(RecordContract.Apply),
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>The record as one compact JSON text.</summary>
    public static JsonResult<string> Write(object? record) => Write(record, Options);

    /// <summary>The record as one compact JSON text, with the contracts of <paramref name="options"/>.</summary>
    public static JsonResult<string> Write(object? record, JsonSerializerOptions options)
    {
        try
        {
            return JsonResult<string>.Success(record is null
                ? "null"
                : JsonSerializer.Serialize(record, options.GetTypeInfo(record.GetType())));
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            return JsonResult<string>.Failure(ex.Message);
        }
    }

    /// <summary>A new record read from the text; members missing from it keep the record's own defaults.</summary>
    public static JsonResult<T> Read<T>(string json)
    {
        try
        {
            var value = JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)));
            return value is null ? JsonResult<T>.Failure("the text holds null") : JsonResult<T>.Success(value);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            return JsonResult<T>.Failure(ex.Message);
        }
    }

    /// <summary>
    /// Merges the text into <paramref name="target"/>. Either every member in the text is applied or,
    /// when the text is not valid for the record, none is.
    /// </summary>
    public static JsonResult Merge(string json, object target) => Merge(json, target, Options);

    /// <summary>
    /// Merges the text into <paramref name="target"/> with the contracts of <paramref name="options"/>.
    /// The text is read into a copy of the record (its nested records copied too, its lists shared,
    /// since a list in the text replaces the old one), populating what the text holds and keeping
    /// the rest; only when the whole text was read is the copy written back into the live record.
    /// </summary>
    public static JsonResult Merge(string json, object target, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        var mergeOptions = MergeOptions.GetValue(options, static o => CreateMergeOptions(o));
        var info = mergeOptions.GetTypeInfo(target.GetType());
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return JsonResult.Failure("the record is not an object");
        }

        var copy = CopyOf(target, info);
        object? read;
        try
        {
            pendingRoot = copy;
            read = JsonSerializer.Deserialize(json, info);
        }

        // Whatever the reader or a converter throws, the text is one the record cannot take.
        catch (Exception ex)
        {
            return JsonResult.Failure(ex.Message);
        }
        finally
        {
            pendingRoot = null;
        }

        if (!ReferenceEquals(read, copy))
        {
            return JsonResult.Failure(read is null ? "the text holds null" : "the text is not a JSON object");
        }

        CopyInto(copy, target, info);
        return JsonResult.Success;
    }

    /// <summary>
    /// Options that read into the copy prepared by <see cref="Merge(string, object, JsonSerializerOptions)"/>:
    /// the root comes from it instead of a constructor, nested records are populated in place,
    /// everything else (lists, texts, numbers) is replaced.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = PublishedWhole.Justification)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = PublishedWhole.Justification)]
    private static JsonSerializerOptions CreateMergeOptions(JsonSerializerOptions options)
    {
        var source = options.TypeInfoResolver ?? new DefaultJsonTypeInfoResolver();
        var merge = new JsonSerializerOptions(options)
        {
            TypeInfoResolver = source.WithAddedModifier(RecordContract.ApplyForMerge).WithAddedModifier(static info =>
            {
                if (info.Kind != JsonTypeInfoKind.Object || info.CreateObject is not { } create)
                {
                    return;
                }

                var type = info.Type;
                info.CreateObject = () =>
                {
                    var root = pendingRoot;
                    if (root is not null && root.GetType() == type)
                    {
                        pendingRoot = null;
                        return root;
                    }

                    return create();
                };
                foreach (var property in info.Properties)
                {
                    property.ObjectCreationHandling = RecordContract.IsRecord(property.PropertyType) && property.Set is not null
                        ? JsonObjectCreationHandling.Populate
                        : JsonObjectCreationHandling.Replace;
                }
            }),
        };
        merge.MakeReadOnly();
        return merge;
    }

    // The merge options mark the members that hold records; those of a class are shared objects.
    private static bool IsNestedClassRecord(JsonPropertyInfo property) =>
        property.ObjectCreationHandling == JsonObjectCreationHandling.Populate && !property.PropertyType.IsValueType;

    /// <summary>A copy of the record whose nested class records are copies too, so that reading into it leaves the live record alone.</summary>
    private static object CopyOf(object source, JsonTypeInfo info)
    {
        var copy = info.CreateObject!();
        foreach (var property in info.Properties)
        {
            if (property.Get is not { } get || property.Set is not { } set)
            {
                continue;
            }

            var value = get(source);
            if (value is not null && IsNestedClassRecord(property))
            {
                value = CopyOf(value, info.Options.GetTypeInfo(value.GetType()));
            }

            set(copy, value);
        }

        return copy;
    }

    /// <summary>Writes the read copy back into the live record, merging into its nested class records so that they stay the same objects.</summary>
    private static void CopyInto(object source, object target, JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            if (property.Get is not { } get || property.Set is not { } set)
            {
                continue;
            }

            var value = get(source);
            if (value is not null && IsNestedClassRecord(property) && get(target) is { } live && live.GetType() == value.GetType())
            {
                CopyInto(value, live, info.Options.GetTypeInfo(value.GetType()));
                continue;
            }

            set(target, value);
        }
    }
}
