namespace Nursery.Game.Characters.Slots;

/// <summary>One slot per body part, its opacity the part's value (dirt on the cheek, food round the mouth).</summary>
public class SlotToPropertyPartPlugin : SlotPropertyPartBase<SlotPartData>;
