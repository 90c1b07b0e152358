using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Bath;

/// <summary>The shower's rinse: the bubbles on every spot within its reach are gone.</summary>
public sealed class BubblesOffHandler : BubblesHandler
{
    public override void HandleBubbleSlot(Slot slot) => SetOpacity(slot, 0f);
}
