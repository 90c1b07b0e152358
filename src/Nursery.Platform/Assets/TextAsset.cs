namespace Nursery.Platform.Assets;

/// <summary>A text resource, such as a table of the game's texts in one language.</summary>
public sealed class TextAsset : SharedAsset
{
    public string Text { get; init; } = string.Empty;
}
