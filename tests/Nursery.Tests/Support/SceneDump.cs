using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Scenes;

namespace Nursery.Tests.Support;

/// <summary>
/// A scene written out as text, one line per object and per component setting: the objects by
/// their path with their order and whether they show, each component's authored values (what has
/// a setter, and its lists), shared assets by name, other objects by path, and each response list
/// with the objects its entries act on (the object, not which of its components). Two rooms with the same text have the same objects, places
/// and wiring.
/// </summary>
internal static class SceneDump
{
    private const string CopySuffix = "(Clone)";

    public static string Of(Scene scene)
    {
        var paths = new Dictionary<SceneObject, string>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots)
        {
            Name(root, string.Empty, paths);
        }

        var text = new StringBuilder();
        foreach (var root in scene.Roots)
        {
            Write(root, paths, text);
        }

        return text.ToString();
    }

    private static void Name(SceneObject obj, string parent, Dictionary<SceneObject, string> paths)
    {
        paths[obj] = parent + "/" + obj.Name;
        foreach (var child in obj.Children)
        {
            Name(child, paths[obj], paths);
        }
    }

    private static void Write(SceneObject obj, Dictionary<SceneObject, string> paths, StringBuilder text)
    {
        var path = paths[obj];
        text.Append(CultureInfo.InvariantCulture, $"{path} active={obj.ActiveSelf} position={Value(obj.Transform.LocalPosition, paths)} scale={Value(obj.Transform.LocalScale, paths)}\n");

        // A copy of a resource's template (a character of the saved family) is the template's, not
        // the room's: the room only says where it goes and what it adds to it.
        var copy = obj.Name.EndsWith(CopySuffix, StringComparison.Ordinal);
        foreach (var component in obj.Components)
        {
            var type = component.GetType();
            text.Append(CultureInfo.InvariantCulture, $"{path} :{type.Name}\n");
            if (copy)
            {
                continue;
            }

            foreach (var (name, value) in Members(component))
            {
                text.Append(CultureInfo.InvariantCulture, $"{path} :{type.Name}.{name} = {Value(value, paths)}\n");
            }
        }

        if (copy)
        {
            return;
        }

        foreach (var child in obj.Children)
        {
            Write(child, paths, text);
        }
    }

    private static IEnumerable<(string Name, object? Value)> Members(Component component)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = component.GetType();
        foreach (var property in type.GetProperties(Public).OrderBy(static p => p.Name, StringComparer.Ordinal))
        {
            if (property.GetMethod is not { IsPublic: true } || property.GetIndexParameters().Length > 0 || property.DeclaringType == typeof(Component) || property.DeclaringType == typeof(EngineObject))
            {
                continue;
            }

            var authored = property.SetMethod is { IsPublic: true } || typeof(ResponseListBase).IsAssignableFrom(property.PropertyType) || IsList(property.PropertyType);
            if (authored)
            {
                yield return (property.Name, Read(() => property.GetValue(component)));
            }
        }

        foreach (var field in type.GetFields(Public).OrderBy(static f => f.Name, StringComparer.Ordinal))
        {
            yield return (field.Name, Read(() => field.GetValue(component)));
        }
    }

    private static bool IsList(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    private static object? Read(Func<object?> get)
    {
        try
        {
            return get();
        }
        catch (TargetInvocationException ex)
        {
            return "!" + ex.InnerException?.GetType().Name;
        }
    }

    private static string Value(object? value, Dictionary<SceneObject, string> paths) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        float f => F(f),
        Vector2 v => $"({F(v.X)},{F(v.Y)})",
        Vector3 v => $"({F(v.X)},{F(v.Y)},{F(v.Z)})",
        Color c => c.ToString(),
        SharedAsset asset => $"<{asset.GetType().Name} {asset.Name}>",
        SceneObject obj => paths.TryGetValue(obj, out var path) ? path : "<elsewhere " + obj.Name + ">",
        Component component => (paths.TryGetValue(component.SceneObject, out var path) ? path : "<elsewhere " + component.SceneObject.Name + ">") + ":" + component.GetType().Name,
        ResponseListBase list => "[" + string.Join(", ", list.Targets.Select(target => Value(target is Component c ? c.SceneObject : target ?? "static", paths))) + "]",
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(item => Value(item, paths))) + "]",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private static string F(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
}
