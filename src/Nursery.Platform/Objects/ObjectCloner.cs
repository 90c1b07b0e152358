using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Nursery.Platform.Assets;
using Nursery.Platform.Responses;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Objects;

/// <summary>
/// Copies an object tree the way an editor's saved data would be copied. A component's fields are
/// copied by these rules: values and texts as they are; references to objects, components and
/// transforms inside the tree point to the copies, references outside it (shared assets, other
/// objects) are kept; response lists are copied with their targets remapped; lists, arrays and
/// records marked serializable are copied deeply. Fields marked non-serialized and values of any
/// other class (dictionaries, sets, delegates) are not copied: the copy keeps its own initial value,
/// so a clone never shares run-time state with its template.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];
    private static readonly Lock CacheGate = new();

    public static SceneObject Clone(SceneObject original, SceneObject? parent, Scene scene)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var holding = original.Engine.Scenes.TemplateScene;
        var root = CopyTree(original, holding, map);
        root.Name = original.Name + "(Clone)";

        var pairs = new List<(Component From, Component To)>();
        foreach (var (from, to) in map)
        {
            if (from is Component source)
            {
                pairs.Add((source, (Component)to));
            }
        }

        object? Remap(object? value) => MapValue(value, map);
        foreach (var (from, to) in pairs)
        {
            CopyFields(from, to, from.GetType(), typeof(Component), Remap);
        }

        holding.RemoveRoot(root);
        root.AttachForClone(parent, scene);
        foreach (var (_, to) in pairs)
        {
            root.Engine.Lifecycle.Register(to, wake: false);
        }

        root.Engine.Lifecycle.ActivateTree(root);
        return root;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = PublishedWhole.Justification)]
    private static SceneObject CopyTree(SceneObject source, Scene holding, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name, holding);
        copy.SetActiveSilently(source.ActiveSelf);
        copy.Transform.CopyLocalFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            var made = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            made.SceneObject = copy;
            made.Enabled = component.Enabled;
            copy.AddComponentSilently(made);
            map[component] = made;
        }

        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            var childCopy = CopyTree(child, holding, map);
            holding.RemoveRoot(childCopy);
            copy.AddChildSilently(childCopy);
        }

        return copy;
    }

    private static void CopyFields(object from, object to, Type type, Type stopAt, Func<object?, object?> remap)
    {
        foreach (var field in Fields(type, stopAt))
        {
            var value = field.GetValue(from);
            if (TryCopy(value, remap, out var copied, field.GetValue(to)))
            {
                field.SetValue(to, copied);
            }
        }
    }

    // A list lands in the list the copy made for itself when it has one of the same kind: making a
    // list by reflection needs its constructor kept, which a natively compiled build may not keep.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = PublishedWhole.Justification)]
    private static bool TryCopy(object? value, Func<object?, object?> remap, out object? copied, object? existing = null)
    {
        switch (value)
        {
            case null:
                copied = null;
                return true;
            case string or ValueType:
                copied = value;
                return true;
            case SharedAsset:
                copied = value;
                return true;
            case EngineObject or Transform:
                copied = remap(value);
                return true;
            case ResponseListBase list:
                copied = list.CloneRemapped(remap);
                return true;
            case Array array:
                copied = CopyArray(array, remap);
                return true;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                copied = CopyList(list, remap, existing is IList own && own.GetType() == value.GetType() && !ReferenceEquals(own, value) ? own : null);
                return true;
            default:
                if (IsAuthoredRecord(value.GetType()))
                {
                    var record = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
                    CopyFields(value, record, value.GetType(), typeof(object), remap);
                    copied = record;
                    return true;
                }

                copied = null;
                return false;
        }
    }

    // The array's own type exists, since the array being copied is of it.
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = PublishedWhole.Justification)]
    private static Array CopyArray(Array array, Func<object?, object?> remap)
    {
        var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            if (TryCopy(array.GetValue(i), remap, out var element))
            {
                copy.SetValue(element, i);
            }
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = PublishedWhole.Justification)]
    private static IList CopyList(IList list, Func<object?, object?> remap, IList? into)
    {
        var copy = into ?? (IList)Activator.CreateInstance(list.GetType(), list.Count)!;
        copy.Clear();
        foreach (var item in list)
        {
            copy.Add(TryCopy(item, remap, out var element) ? element : null);
        }

        return copy;
    }

    // Records the game marks serializable; the framework's own collections carry the same mark but
    // hold run-time state, so they are left to the copy's own initial value.
    private static bool IsAuthoredRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false) &&
        !type.IsSubclassOf(typeof(Delegate)) &&
        type.Assembly != typeof(object).Assembly &&
        !(type.Namespace ?? string.Empty).StartsWith("System", StringComparison.Ordinal);

    private static object? MapValue(object? value, Dictionary<object, object> map) =>
        value is not null && map.TryGetValue(value, out var mapped) ? mapped : value;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = PublishedWhole.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = PublishedWhole.Justification)]
    private static FieldInfo[] Fields(Type type, Type stopAt)
    {
        lock (CacheGate)
        {
            if (FieldCache.TryGetValue(type, out var cached))
            {
                return cached;
            }

            var fields = new List<FieldInfo>();
            for (var t = type; t is not null && t != stopAt && t != typeof(object); t = t.BaseType)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!field.IsDefined(typeof(NonSerializedAttribute)) && !field.IsInitOnly || IsCopyableReadonly(field))
                    {
                        fields.Add(field);
                    }
                }
            }

            cached = [.. fields];
            FieldCache[type] = cached;
            return cached;
        }
    }

    // Read-only fields hold what a component made for itself (its own lists and tables); only the
    // authored kinds among them are copied.
    private static bool IsCopyableReadonly(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && field.IsInitOnly &&
        (typeof(ResponseListBase).IsAssignableFrom(field.FieldType) || field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>));
}
