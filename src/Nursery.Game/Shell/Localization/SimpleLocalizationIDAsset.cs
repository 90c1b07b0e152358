using Nursery.Game.Framework.Events;
using Nursery.Platform;

namespace Nursery.Game.Shell.Localization;

/// <summary>One language the game can be played in: its code ("ES", "EN") and where its texts are found.</summary>
public sealed class SimpleLocalizationIDAsset : IDAsset
{
    public string _locId = string.Empty;

    /// <summary>The resource path of the language's <see cref="SimpleLocalizationAsset"/>.</summary>
    public string _localizationAsset = string.Empty;

    public string LocId => _locId;

    public string LocalizationAsset => _localizationAsset;

    /// <summary>The language's texts, from the resources of the engine that asks.</summary>
    public SimpleLocalizationAsset? Load(Engine engine) => engine.Resources.Load<SimpleLocalizationAsset>(_localizationAsset);
}
