using Nursery.Content.Assets.States;

namespace Nursery.Content.Scenes;

/// <summary>
/// The knitting room: the selected mother's own cosy corner and her two hands on the needles. The
/// player picks a piece (a hat, a scarf, booties) from the round buttons at the left and a wool
/// from the balls along the top; holding a finger on the knitting makes the hands knit and the
/// piece grow down from the needles, and letting go pauses it where it is. A finished piece is
/// cheered with a burst of stars and goes into the basket, and a new one can be started. Its file
/// is <c>Rooms/Knitting.json</c>; how it moves is <see cref="Art.KnittingAnimations"/>.
/// </summary>
public static class Knitting
{
    public const string Name = StateAssets.KnittingName;
}
