using Nursery.Content.Art;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Texts;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>Dressing the mother: for now a lilac dressing room with a big dress and the way home.</summary>
public static class MomDressUp
{
    public const string Name = StateAssets.MomDressUpName;

    public const string TitleKey = TextKeys.MomDressUpTitle;

    private static readonly ShapePicture Backdrop = RoomArt.Backdrop("MomDressUpRoom", Color.FromHex("#eadfff"), Color.FromHex("#ffc9de"));

    public static void Build(Scene scene) => PlaceholderRoom.Build(scene, Backdrop, TitleKey, MenuArt.Dress);
}
