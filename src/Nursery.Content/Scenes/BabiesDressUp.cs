using Nursery.Content.Art;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Texts;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>Dressing the babies: for now a sunny nursery with a big bodysuit and the way home.</summary>
public static class BabiesDressUp
{
    public const string Name = StateAssets.BabiesDressUpName;

    public const string TitleKey = TextKeys.BabiesDressUpTitle;

    private static readonly ShapePicture Backdrop = RoomArt.Backdrop("BabiesDressUpRoom", Color.FromHex("#e2f7ec"), Color.FromHex("#ffe7a3"));

    public static void Build(Scene scene) => PlaceholderRoom.Build(scene, Backdrop, TitleKey, MenuArt.Bodysuit);
}
