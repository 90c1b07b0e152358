using Nursery.Platform.Assets;

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>
/// A shared asset that carries a note from its author (what the event, state or data asset is for).
/// The note is for people setting up content; play never reads it.
/// </summary>
public abstract class SharedAssetWithDescription : SharedAsset
{
    private string _description = string.Empty;

    public string Description
    {
        get => _description;
        set => _description = value;
    }

    /// <summary>A description a subclass writes for itself in place of the authored note.</summary>
    protected virtual string CustomDescription => string.Empty;
}
