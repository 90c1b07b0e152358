using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Content.Texts;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Rooms;

namespace Nursery.Content.Rooms;

/// <summary>
/// The names a room file may give for the game's things: pictures (any of the art files) and
/// animations of the art by their names, the shared assets of the game (events, channels, states, tools) by theirs, the
/// sounds by their ids and the texts by their keys. Looked up while a file is read.
/// </summary>
public sealed class RoomNames
{
    private readonly Dictionary<string, List<SharedAsset>> _assets = new(StringComparer.Ordinal);
    private readonly HashSet<string> _sounds = new(StringComparer.Ordinal);

    // The game's own assemblies are published whole (the trimmer works only on the framework's), so
    // every static asset and asset group read here is still there in the native program.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies are not trimmed.")]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "The game's assemblies are not trimmed.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies are not trimmed.")]
    public RoomNames(GameAssets assets)
    {
        // The art's pictures and animations, and the content's fixed assets (the care tools), are
        // static members of their classes.
        foreach (var type in typeof(RoomNames).Assembly.GetTypes())
        {
            if (!(type.Namespace?.StartsWith("Nursery.Content.Art", StringComparison.Ordinal) ?? false)
                && !(type.Namespace?.StartsWith("Nursery.Content.Assets", StringComparison.Ordinal) ?? false))
            {
                continue;
            }

            if (type.ContainsGenericParameters || !type.IsAbstract || !type.IsSealed)
            {
                continue;
            }

            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                if (property.GetIndexParameters().Length > 0)
                {
                    continue;
                }

                if (typeof(SharedAsset).IsAssignableFrom(property.PropertyType))
                {
                    Remember(property.GetValue(null) as SharedAsset);
                }
                else if (typeof(IEnumerable<SharedAsset>).IsAssignableFrom(property.PropertyType) && property.GetValue(null) is IEnumerable<SharedAsset> many)
                {
                    // A set of variants (the start screen's six button breaths) is known by each one's name.
                    foreach (var asset in many)
                    {
                        Remember(asset);
                    }
                }
            }

            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (typeof(SharedAsset).IsAssignableFrom(field.FieldType))
                {
                    Remember(field.GetValue(null) as SharedAsset);
                }
            }
        }

        // The game's shared assets hang from its asset groups, one level down.
        foreach (var group in typeof(GameAssets).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (group.GetValue(assets) is not { } value)
            {
                continue;
            }

            Remember(value as SharedAsset);
            foreach (var property in group.PropertyType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (typeof(SharedAsset).IsAssignableFrom(property.PropertyType) && property.GetIndexParameters().Length == 0)
                {
                    Remember(property.GetValue(value) as SharedAsset);
                }
            }
        }

        foreach (var entry in SoundBank.Effects)
        {
            _sounds.Add(entry.Id);
        }

        foreach (var (id, _) in SoundBank.Music)
        {
            _sounds.Add(id);
        }
    }

    /// <summary>A shared asset of kind <typeparamref name="T"/> by its name: "a picture", "a state".</summary>
    public RoomValueKind Asset<T>(string what)
        where T : SharedAsset => RoomValueKind.Named<T>(what, name => Find<T>(name));

    /// <summary>A sound or a music by its id ("mmm", "musicplay").</summary>
    public RoomValueKind Sound => RoomValueKind.Named<string>("sound", name => _sounds.Contains(name) ? name : null);

    /// <summary>A text of the language tables by its key ("room.cravings").</summary>
    public static RoomValueKind TextKey { get; } = RoomValueKind.Named<string>("text key", static key => TextTables.Fallback(key).Length > 0 ? key : null);

    public T? Find<T>(string name)
        where T : SharedAsset
    {
        if (_assets.TryGetValue(name, out var named))
        {
            foreach (var asset in named)
            {
                if (asset is T typed)
                {
                    return typed;
                }
            }
        }

        // Any picture of the art files, by its name, also one no class of the art holds.
        if (typeof(T).IsAssignableFrom(typeof(ShapePicture)) && ArtFiles.Pictures.Names.Contains(name))
        {
            var picture = ArtFiles.Picture(name);
            Remember(picture);
            return picture as T;
        }

        return null;
    }

    private void Remember(SharedAsset? asset)
    {
        if (asset is null || asset.Name.Length == 0)
        {
            return;
        }

        if (!_assets.TryGetValue(asset.Name, out var named))
        {
            named = [];
            _assets.Add(asset.Name, named);
        }

        if (!named.Contains(asset))
        {
            named.Add(asset);
        }
    }
}
