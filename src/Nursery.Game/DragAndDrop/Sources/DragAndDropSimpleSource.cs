using Nursery.Game.DragAndDrop.Core;

namespace Nursery.Game.DragAndDrop.Sources;

/// <summary>A source that drags the same object every time (a tool that goes back to its tray slot).</summary>
public class DragAndDropSimpleSource : DragAndDropSourceBase
{
    /// <summary>Binds the object to this source each time the source is enabled.</summary>
    protected override void OnEnable()
    {
        Current = Object;
        Object?.SetSource(this);
    }
}
