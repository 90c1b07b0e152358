using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Garments;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

/// <summary>
/// Dressing the mother: she stands in front of the mirror of a lilac dressing room, the wardrobe of
/// her garments down the right side. A garment pulled out of the wardrobe and dropped on her goes on
/// with its own sound and a happy bounce; the round buttons down the left take off what she wears on
/// her head, her body, her feet or her arm. What she wears stays on in every room and after a restart.
/// </summary>
public static class MomDressUp
{
    public const string Name = StateAssets.MomDressUpName;

    /// <summary>Where the mother's feet are on the canvas, and how big she is drawn.</summary>
    public static readonly Vector2 MotherFeet = new(760f, 70f);

    public const float MotherScale = 0.95f;

    /// <summary>The remove buttons, top to bottom, and the column they stand in.</summary>
    public const float RemoveColumn = 130f;

    public static readonly float[] RemoveRows = [700f, 530f, 360f, 190f];

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        FamilyScene.Backdrop(scene, DressUpArt.MomRoom);
        FamilyScene.Add(scene, MotherFeet, MotherScale, withBabies: false);

        var canvas = SceneWidgets.Canvas(scene, "Canvas").SceneObject;
        var carried = new SceneObject("Carried", canvas);
        carried.AddComponent<RectTransform>().Stretch();
        Wardrobe.Add<DragAndDropMotherClothingSource>(canvas, carried, assets.Catalogue.MomClothes, baby: false);
        carried.SetAsLastSibling();

        var bottom = RoomBanner.BottomBlock(canvas);
        Remove(bottom, 0, "RemoveHead", ClothingPart.HAT, ClothingPart.GLASSES, ClothingPart.EAR, ClothingPart.FLOWER);
        Remove(bottom, 1, "RemoveBody", ClothingPart.DRESS, ClothingPart.TOP, ClothingPart.BOTTOM, ClothingPart.NECK);
        Remove(bottom, 2, "RemoveFeet", ClothingPart.SHOES);
        Remove(bottom, 3, "RemoveBag", ClothingPart.HAND_BAG);

        var home = StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));
        RoomBanner.Add(canvas, home, bottom);
        carried.SetAsLastSibling();

        assets.Sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, assets.States);
    }

    private static void Remove(SceneObject parent, int row, string name, params ClothingPart[] parts) =>
        Wardrobe.RemoveButton(parent, name, parts)
            .Place(Vector2.Zero, new Vector2(RemoveColumn, RemoveRows[row]), new Vector2(150f, 150f));
}
