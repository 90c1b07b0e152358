using Nursery.Content.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Content.Art;

/// <summary>The game's icon, for the window and the desktop's menus: the start screen's baby in her bonnet on a rounded pink tile.</summary>
public static class AppIconArt
{
    /// <summary>How far the tile reaches past the face's box on every side, so the bonnet's frills fit on it.</summary>
    private const float Margin = 40f;

    public static ShapePicture Icon { get; } = ArtFiles.Picture("AppIcon");

    /// <summary>The part of <see cref="Icon"/> that is the icon: the whole tile.</summary>
    public static CanvasRect Extent { get; } = new(-Margin, -Margin, BabyArt.Face.Size.X + (2f * Margin), BabyArt.Face.Size.Y + (2f * Margin));
}
