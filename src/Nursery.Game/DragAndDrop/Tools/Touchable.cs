using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// An interface graphic that draws nothing but takes touches, so that an empty rectangle (a source
/// without a picture) can still be dragged from.
/// </summary>
public sealed class Touchable : Graphic
{
}
