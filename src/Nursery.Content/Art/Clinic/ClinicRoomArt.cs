using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Clinic;

/// <summary>The clinic's room, the rings of its instrument slots and the scan's announcements (a heart in each baby's colour).</summary>
public static class ClinicRoomArt
{
    public static ShapePicture Room { get; } = ArtFiles.Picture("ClinicRoom");

    public static ShapePicture SlotRing { get; } = ArtFiles.Picture("ClinicSlot");

    public static ShapePicture AnnounceBoy { get; } = ArtFiles.Picture("AnnounceBoy");

    public static ShapePicture AnnounceGirl { get; } = ArtFiles.Picture("AnnounceGirl");

    public static ShapePicture AnnounceTwoBoys { get; } = ArtFiles.Picture("AnnounceTwoBoys");

    public static ShapePicture AnnounceTwoGirls { get; } = ArtFiles.Picture("AnnounceTwoGirls");

    public static ShapePicture AnnounceBoyAndGirl { get; } = ArtFiles.Picture("AnnounceBoyAndGirl");
}
