using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Characters.Plugins;

/// <summary>One body part's value kept by a part plugin.</summary>
[Serializable]
public class PartData
{
    public BabyPartAsset? babyPart;

    /// <summary>The part's current value, authored between 0 and 1.</summary>
    public float ratio;
}
