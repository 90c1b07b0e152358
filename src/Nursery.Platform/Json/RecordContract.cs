using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Nursery.Platform.Json;

/// <summary>
/// Shapes how a plain record looks in JSON: only its fields (public ones, and private ones marked
/// <c>[JsonInclude]</c>; <c>[NonSerialized]</c> and <c>[JsonIgnore]</c> ones left out), base-class
/// fields first, each class's fields in the order they are declared. An absent text is written as
/// an empty text and an absent list as an empty array, so that a reload never meets a null.
/// </summary>
internal static class RecordContract
{
    public static void Apply(JsonTypeInfo info) => Shape(info, writeAbsentAsEmpty: true);

    /// <summary>The same shape for reading into a live record, whose absent values stay absent.</summary>
    public static void ApplyForMerge(JsonTypeInfo info) => Shape(info, writeAbsentAsEmpty: false);

    /// <summary>Whether values of the type are records merged member by member rather than replaced.</summary>
    public static bool IsRecord(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !type.IsArray && !type.IsInterface && !type.IsAbstract && !type.IsPointer
        && type != typeof(string) && type != typeof(decimal) && Nullable.GetUnderlyingType(type) is null
        && !typeof(IEnumerable).IsAssignableFrom(type) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private static void Shape(JsonTypeInfo info, bool writeAbsentAsEmpty)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        // The serializer lists each class's members in the order they are declared; only the classes
        // are put in order here, base first, keeping that order within each (a stable sort).
        var fields = new List<(JsonPropertyInfo Property, int Depth, int Index)>(info.Properties.Count);
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
            {
                continue;
            }

            if (writeAbsentAsEmpty)
            {
                WriteAbsentAsEmpty(property);
            }

            fields.Add((property, InheritanceDepth(field.DeclaringType), fields.Count));
        }

        fields.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index));
        info.Properties.Clear();
        for (var i = 0; i < fields.Count; i++)
        {
            var property = fields[i].Property;
            property.Order = i;
            info.Properties.Add(property);
        }
    }

    private static void WriteAbsentAsEmpty(JsonPropertyInfo property)
    {
        var get = property.Get;
        if (get is null)
        {
            return;
        }

        var type = property.PropertyType;
        if (type == typeof(string))
        {
            property.Get = owner => get(owner) ?? string.Empty;
        }
        else if (typeof(IEnumerable).IsAssignableFrom(type) && EmptyCollection(type) is { } empty)
        {
            property.Get = owner => get(owner) ?? empty;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = PublishedWhole.Justification)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = PublishedWhole.Justification)]
    private static object? EmptyCollection(Type type)
    {
        if (type.IsArray)
        {
            return Array.CreateInstance(type.GetElementType()!, 0);
        }

        if (type.IsInterface && type.IsGenericType && type.GetGenericArguments() is [var element])
        {
            var array = Array.CreateInstance(element, 0);
            return type.IsInstanceOfType(array) ? array : null;
        }

        return !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } constructor ? constructor.Invoke(null) : null;
    }

    private static int InheritanceDepth(Type? type)
    {
        var depth = 0;
        for (var t = type; t is not null; t = t.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
