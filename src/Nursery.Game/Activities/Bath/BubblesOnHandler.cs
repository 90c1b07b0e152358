using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Bath;

/// <summary>The soapy sponge's foam: every spot within its reach is covered in bubbles.</summary>
public sealed class BubblesOnHandler : BubblesHandler
{
    public override void HandleBubbleSlot(Slot slot) => SetOpacity(slot, 1f);
}
