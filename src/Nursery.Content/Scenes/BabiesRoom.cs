using Nursery.Content.Assets.States;

namespace Nursery.Content.Scenes;

/// <summary>
/// The care room: the selected mother's babies on the rug of a sunny nursery and a tray of care
/// tools along the bottom, in four sections (feeding, diaper and bib, bath, bedroom). It is
/// described in its room file, <c>Rooms/BabiesRoom.json</c>.
/// </summary>
public static class BabiesRoom
{
    public const string Name = StateAssets.BabiesRoomName;
}
