using Nursery.Platform.Objects;

namespace Nursery.Platform.Assets;

/// <summary>
/// A named data object that lives for the whole run: made once by the content, found by reference,
/// shared by every scene that names it. Shared assets are never destroyed and never cloned.
/// </summary>
public abstract class SharedAsset : EngineObject
{
    private string _name = string.Empty;

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public override bool IsAlive => true;

    /// <summary>Makes an asset of a class with the given name, the way content authors them.</summary>
    public static T Create<T>(string name)
        where T : SharedAsset, new() => new() { Name = name };
}
