using System.Collections;
using System.Reflection;
using Nursery.Content;
using Nursery.Content.Art.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Animation;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;
using Nursery.Platform.Skeletons;

namespace Nursery.ArtExport;

/// <summary>
/// Every picture the game's code draws, found the way the game reaches them: the art classes' own
/// pictures, every garment the catalogue can draw, and what each room holds once it is built. Each
/// comes with the folder it is filed under.
/// </summary>
public sealed class ArtInventory
{
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    private ArtInventory()
    {
    }

    /// <summary>The pictures by name, each with the folder it goes in; first found first.</summary>
    public Dictionary<string, (string Group, ShapePicture Picture)> Pictures { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Where a picture's file goes under the pictures folder: its group's folder and its name, or,
    /// for a name that is a path already (a garment's "Garments/Dress/TOP"), that path.
    /// </summary>
    public static string PathOf(string name, string group) => (name.Contains('/', StringComparison.Ordinal) ? name : group + "/" + name) + ".svg";

    /// <summary>The skeletons by name, first found first.</summary>
    public Dictionary<string, SkeletonData> Skeletons { get; } = new(StringComparer.Ordinal);

    /// <summary>The animation clips made of curves alone, by name; clips that call code are the game's rules, not art.</summary>
    public Dictionary<string, AnimationClip> Clips { get; } = new(StringComparer.Ordinal);

    /// <summary>Two different pictures under one name, which a file of its own cannot tell apart.</summary>
    public List<string> Clashes { get; } = [];

    public static ArtInventory Take()
    {
        var inventory = new ArtInventory();
        var content = typeof(GameContent).Assembly;
        foreach (var type in content.GetTypes().OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            if (type.ContainsGenericParameters || type.Namespace is not { } space || !space.StartsWith("Nursery.Content.Art", StringComparison.Ordinal))
            {
                continue;
            }

            inventory.WalkStatics(type, GroupOf(space));
        }

        // Portraits are drawn when a room first asks for one.
        foreach (var race in Enum.GetValues<Race>())
        {
            inventory.Walk(PortraitArt.Mother(race), "startscreen");
            foreach (var gender in Enum.GetValues<BabyGender>())
            {
                inventory.Walk(PortraitArt.Baby(race, gender), "startscreen");
            }
        }

        var data = Directory.CreateTempSubdirectory("nursery-export-").FullName;
        try
        {
            var engine = new Engine(1234);
            GameContent.Install(engine, data);
            inventory.WalkCatalogue(engine.GetModule<AssetCatalogue>()!);
            inventory.WalkStaticsOfScenes(content);
            foreach (var scene in engine.Scenes.SceneNames.ToList())
            {
                engine.Scenes.LoadSceneAsync(scene);
                for (var frame = 0; frame < 90; frame++)
                {
                    engine.Tick(1f / 60f);
                }

                // Each load makes its scenes anew; the engine itself was walked with the catalogue.
                var loaded = new List<Scene>();
                engine.Scenes.GetLoadedScenes(loaded);
                foreach (var room in loaded.Append(engine.Scenes.KeptScene))
                {
                    inventory.Walk(room, "rooms/" + scene);
                }
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        return inventory;
    }

    private static string GroupOf(string space) =>
        space == "Nursery.Content.Art" ? "common" : space["Nursery.Content.Art.".Length..].Replace('.', '/').ToLowerInvariant();

    private void WalkStatics(Type type, string group)
    {
        const BindingFlags All = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var field in type.GetFields(All))
        {
            if (!field.IsLiteral)
            {
                Walk(field.GetValue(null), group);
            }
        }

        foreach (var property in type.GetProperties(All))
        {
            if (property.GetIndexParameters().Length == 0 && property.GetMethod is not null)
            {
                Walk(property.GetValue(null), group);
            }
        }
    }

    private void WalkStaticsOfScenes(Assembly content)
    {
        foreach (var type in content.GetTypes().OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            if (!type.ContainsGenericParameters && type.Namespace is { } space && space.StartsWith("Nursery.Content.Scenes", StringComparison.Ordinal))
            {
                WalkStatics(type, "rooms/" + (type.DeclaringType ?? type).Name);
            }
        }
    }

    // Every garment picture the catalogue knows how to draw, drawn now.
    private void WalkCatalogue(AssetCatalogue catalogue)
    {
        var loaders = (IDictionary)typeof(AssetCatalogue).GetField("_loaders", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(catalogue)!;
        foreach (DictionaryEntry entry in loaders)
        {
            Walk(((Func<object?>)entry.Value!)(), "garments");
        }
    }

    private void Walk(object? root, string group)
    {
        var stack = new Stack<object>();
        Push(stack, root);
        while (stack.Count > 0)
        {
            var value = stack.Pop();
            if (value is ShapePicture picture)
            {
                Add(picture, group);
                continue;
            }

            if (value is SkeletonData skeleton && !Skeletons.TryAdd(skeleton.Name, skeleton) && !ReferenceEquals(Skeletons[skeleton.Name], skeleton))
            {
                Clashes.Add($"skeleton {skeleton.Name}: two of that name");
            }

            if (value is AnimationClip { Events.Count: 0 } clip && clip.Curves.Count > 0 && !Clips.TryAdd(clip.Name, clip) && !ReferenceEquals(Clips[clip.Name], clip))
            {
                Clashes.Add($"clip {clip.Name}: two of that name");
            }

            var type = value.GetType();
            if (value is IEnumerable items && value is not string)
            {
                foreach (var item in items)
                {
                    Push(stack, item);
                }
            }

            if (type.Namespace is { } space && space.StartsWith("System", StringComparison.Ordinal))
            {
                if (value is Delegate action)
                {
                    Push(stack, action.Target);
                }

                // A value tuple's or a pair's items are its fields; a framework object's insides are not art.
                if (!type.IsValueType)
                {
                    continue;
                }
            }

            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike && !field.FieldType.IsPrimitive)
                    {
                        Push(stack, field.GetValue(value));
                    }
                }
            }
        }
    }

    private void Push(Stack<object> stack, object? value)
    {
        if (value is null || value is string || value is Type || value is MemberInfo || value.GetType().IsPrimitive || value.GetType().IsEnum)
        {
            return;
        }

        if (value.GetType().IsValueType || _seen.Add(value))
        {
            stack.Push(value);
        }
    }

    private void Add(ShapePicture picture, string group)
    {
        var name = picture.Name;
        if (!Pictures.TryGetValue(name, out var known))
        {
            Pictures[name] = (group, picture);
            return;
        }

        if (!ReferenceEquals(known.Picture, picture) && Svg(known.Picture) != Svg(picture))
        {
            Clashes.Add($"{name}: found in {known.Group} and, drawn differently, in {group}");
        }
    }

    private static string Svg(ShapePicture picture) => Nursery.Platform.Graphics.Svg.SvgPictureWriter.Write(picture);
}
