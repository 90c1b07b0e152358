using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Assets.DressUp;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Family;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// Puts the saved family into an activity room: the selected mother, or her babies on their own,
/// each a copy of the template of its look, standing at a point of the world.
/// </summary>
public static class SavedFamily
{
    /// <summary>The saved mother with her feet at <paramref name="feet"/> (world units), or none when her template is missing.</summary>
    public static SceneObject? Mother(SceneObject parent, Vector2 feet, float scale = 1f)
    {
        var assets = GameAssets.Of(parent.Engine);
        var race = assets.Family.UserData.SaveData.selectedMom;
        return Place(parent, CharacterTemplates.MotherName(race), feet, scale);
    }

    /// <summary>
    /// The saved mother's babies, the first twin at <paramref name="left"/> and the second at
    /// <paramref name="right"/>, each with its identity; a single baby takes the left place.
    /// </summary>
    public static List<(SceneObject Baby, TNS2CharacterIDAsset Id)> Babies(SceneObject parent, Vector2 left, Vector2 right, float scale = 1f)
    {
        var assets = GameAssets.Of(parent.Engine);
        var placed = new List<(SceneObject, TNS2CharacterIDAsset)>();
        var babies = assets.Family.UserData.GetMotherBabies();
        if (babies is null)
        {
            return placed;
        }

        foreach (var baby in babies)
        {
            var first = TwinPlaces.OnTheLeft(baby, babies.Count, assets.Family.FirstTwin);
            var name = CharacterTemplates.BabyName(first, baby.babyGender, baby.Race);
            if (Place(parent, name, first ? left : right, scale) is { } obj)
            {
                placed.Add((obj, first ? assets.Family.FirstTwin : assets.Family.SecondTwin));
            }
        }

        return placed;
    }

    private static SceneObject? Place(SceneObject parent, string template, Vector2 at, float scale)
    {
        if (parent.Engine.Resources.Load<SceneObject>(template) is not { } made)
        {
            Log.Error($"The family template '{template}' is not among the game's resources.", parent);
            return null;
        }

        var copy = SceneObject.Instantiate(made, parent);
        copy.Transform.LocalPosition = new Vector3(at, 0f);
        copy.Transform.LocalScale = new Vector3(scale, scale, 1f);

        // Whoever was dressed in another room wears the same here.
        SavedOutfit.PutOn(copy);
        return copy;
    }
}
