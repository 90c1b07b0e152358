using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Platform.Objects;

namespace Nursery.Tests.Content;

/// <summary>Dressing the real game's characters without the wardrobe's buttons.</summary>
internal static class Dressing
{
    /// <summary>Puts a garment on a character as a drop of its button would, and lets it go on.</summary>
    public static void Wear(RealGame game, DragAndDropClothingTarget target, string garment)
    {
        var catalogue = game.Assets.Catalogue;
        var button = new SceneObject("Button", target.SceneObject).AddComponent<DragAndDropClothingSource>();
        button.SetData(catalogue.MotherGarments.Concat<ClothingDataAsset>(catalogue.BabyGarments).Single(g => g.Name == garment));
        catalogue.Dress.Raise(target, button);
        game.Game.Frames(5);
        SceneObject.Destroy(button.SceneObject);
    }
}
