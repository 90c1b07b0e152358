using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Marks an element whose touches the swipe detector must not treat as swipes.</summary>
public sealed class IgnoreSwipeManagerTag : Component
{
}
