namespace Nursery.Game.DressUp.Catalogue;

/// <summary>The skin names that make up one look of the avatar on the start screen.</summary>
[Serializable]
public sealed class SkinParts
{
    public string? baseSkin;
    public string? dress;
    public string? hair;
    public string? eyes;
    public string? nose;
    public string? iris;
    public string? mouth;
}
