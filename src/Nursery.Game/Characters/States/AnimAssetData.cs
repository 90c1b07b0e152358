namespace Nursery.Game.Characters.States;

/// <summary>One weighted choice of a state that picks among several animations.</summary>
[Serializable]
public sealed class AnimAssetData
{
    public AnimatorStateAsset? animState;

    /// <summary>A relative weight; the weights of a state need not add up to 1.</summary>
    public float probability = 1f;
}
