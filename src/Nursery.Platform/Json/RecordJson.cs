using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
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
    private static readonly ConcurrentDictionary<Type, Dictionary<string, JsonPropertyInfo>> MembersByType = new();

    /// <summary>The options behind every text the game writes; shared, so the contracts are built once per type.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>The record as one compact JSON text.</summary>
    public static JsonResult<string> Write(object? record)
    {
        try
        {
            return JsonResult<string>.Success(record is null
                ? "null"
                : JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType())));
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
    public static JsonResult Merge(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = Options.MaxDepth });
        var changes = new List<MemberChange>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return JsonResult.Failure("the text is not a JSON object");
            }

            CollectChanges(ref reader, target, Options.GetTypeInfo(target.GetType()), changes);
            if (reader.Read())
            {
                return JsonResult.Failure("there is more text after the object");
            }
        }
        // Whatever the reader or a converter throws, the text is one the record cannot take.
        catch (Exception ex)
        {
            return JsonResult.Failure(ex.Message);
        }

        foreach (var change in changes)
        {
            change.Member.Set!(change.Owner, change.Value);
        }

        return JsonResult.Success;
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordContract.Apply } },
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Reads the members of one object (the reader on its start) and notes the assignments they
    /// make, without applying any. A nested record that exists already is merged: its own members
    /// are noted against it, and a value record is noted as a copy assigned back to its owner.
    /// </summary>
    private static void CollectChanges(ref Utf8JsonReader reader, object owner, JsonTypeInfo info, List<MemberChange> changes)
    {
        var members = MembersByType.GetOrAdd(info.Type, static (_, typeInfo) => IndexMembers(typeInfo), info);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            if (!members.TryGetValue(name, out var member))
            {
                reader.Skip();
                continue;
            }

            var memberInfo = Options.GetTypeInfo(member.PropertyType);
            if (reader.TokenType == JsonTokenType.StartObject && memberInfo.Kind == JsonTypeInfoKind.Object && member.Get?.Invoke(owner) is { } current)
            {
                CollectChanges(ref reader, current, memberInfo, changes);
                if (member.PropertyType.IsValueType && member.Set is not null)
                {
                    changes.Add(new MemberChange(owner, member, current));
                }

                continue;
            }

            var value = JsonSerializer.Deserialize(ref reader, memberInfo);
            if (member.Set is not null)
            {
                changes.Add(new MemberChange(owner, member, value));
            }
        }
    }

    private static Dictionary<string, JsonPropertyInfo> IndexMembers(JsonTypeInfo info)
    {
        var members = new Dictionary<string, JsonPropertyInfo>(info.Properties.Count, StringComparer.Ordinal);
        foreach (var property in info.Properties)
        {
            members[property.Name] = property;
        }

        return members;
    }

    private readonly record struct MemberChange(object Owner, JsonPropertyInfo Member, object? Value);
}
