using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Garments;
using Nursery.Content.Assets;
using Nursery.Content.Assets.DressUp;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes;

/// <summary>
/// Dressing the babies: the mother stands at the back of a sunny nursery with her babies in front
/// of her, the wardrobe of baby clothes down the right side. A garment dropped on a baby goes on that
/// baby only, with its own sound and a happy wriggle; the buttons down the left take hats, clothes,
/// booties or bibs off both babies. Each baby keeps its outfit in every room and after a restart.
/// </summary>
public static class BabiesDressUp
{
    public const string Name = StateAssets.BabiesDressUpName;

    /// <summary>Where the mother's feet are on the canvas (her babies sit at her sides), and how big the family is drawn.</summary>
    public static readonly Vector2 FamilyFeet = new(730f, 60f);

    public const float FamilyScale = 0.8f;

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        FamilyScene.Backdrop(scene, DressUpArt.BabiesRoom);
        var family = FamilyScene.Add(scene, FamilyFeet, FamilyScale, withBabies: true);
        family.OnFinishedLoadingUEvt.Add(family.SceneObject, static f => FamilyDressing.HideCareBibs(f));

        var canvas = SceneWidgets.Canvas(scene, "Canvas").SceneObject;
        var carried = new SceneObject("Carried", canvas);
        carried.AddComponent<RectTransform>().Stretch();
        Wardrobe.Add<DragAndDropBabyClothingSource>(canvas, carried, assets.Catalogue.BabyClothes, baby: true);

        var bottom = RoomBanner.BottomBlock(canvas);
        Remove(bottom, 0, "RemoveHat", ClothingPart.HAT);
        Remove(bottom, 1, "RemoveClothes", ClothingPart.TOP, ClothingPart.BOTTOM);
        Remove(bottom, 2, "RemoveBooties", ClothingPart.SHOES);
        Remove(bottom, 3, "RemoveBib", ClothingPart.NECK);

        var home = StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));
        RoomBanner.Add(canvas, home, bottom);
        carried.SetAsLastSibling();

        assets.Sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, assets.States);
    }

    private static void Remove(SceneObject parent, int row, string name, params ClothingPart[] parts) =>
        Wardrobe.RemoveButton(parent, name, parts)
            .Place(Vector2.Zero, new Vector2(MomDressUp.RemoveColumn, MomDressUp.RemoveRows[row]), new Vector2(150f, 150f));
}
