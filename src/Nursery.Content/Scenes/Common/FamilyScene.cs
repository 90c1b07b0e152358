using System.Numerics;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Assets.DressUp;
using Nursery.Game.DressUp.Family;
using Nursery.Game.DressUp.Garments;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.World;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The saved family in a room: the selected mother standing with her feet at a point of the room,
/// her babies at her sides (or the mother alone), each dressed as they were left in any room.
/// </summary>
public static class FamilyScene
{
    /// <summary>Canvas units to world units: the camera shows the 1920 x 1080 canvas as 19.2 x 10.8 units.</summary>
    public const float CanvasUnit = 0.01f;

    /// <summary>The world point under a point of the 1920 x 1080 canvas.</summary>
    public static Vector3 WorldPoint(Vector2 canvas) => new((canvas.X - 960f) * CanvasUnit, (canvas.Y - 540f) * CanvasUnit, 0f);

    /// <summary>
    /// Places the family with the mother's feet at <paramref name="feet"/> (canvas units), drawn at
    /// <paramref name="scale"/>. Outfits are never put back to the defaults here: what a character
    /// wears in one room it wears in every other.
    /// </summary>
    public static FamilyInitializer Add(Scene scene, Vector2 feet, float scale, bool withBabies)
    {
        var assets = GameAssets.Of(scene.Engine);
        var obj = scene.CreateObject("Family");
        obj.SetActive(false);
        obj.Transform.LocalPosition = WorldPoint(feet);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var family = obj.AddComponent<FamilyInitializer>();
        family.UserDataAsset = assets.Family.UserData;
        family.MomBaseString = CharacterTemplates.MomBase;
        family.BabeBaseString = CharacterTemplates.BabeBase;
        family.separator = CharacterTemplates.Separator;
        family.babyLeft = CharacterTemplates.BabyLeft;
        family.babyRight = CharacterTemplates.BabyRight;
        family.babyLeftID = assets.Family.FirstTwin;
        family.motherArmName = CharacterTemplates.MotherArm;
        family.babesPositionsNames = [.. CharacterTemplates.BabyPoints];
        family.ResetClothingToDefault = false;
        family.OnFinishedLoadingUEvt.Add(obj, static o => DragAndDropClothingTarget.TakeDropsUnder(o));
        foreach (var race in CharacterTemplates.Races)
        {
            family.FileNamesMom.Add(new FamilyInitializer.TemplateFileName { race = race, raceString = CharacterTemplates.MomRaceString(race) });
            if (!withBabies)
            {
                continue;
            }

            foreach (var gender in CharacterTemplates.Genders)
            {
                family.FileNamesBabes.Add(new FamilyInitializer.TemplateFileName
                {
                    race = race,
                    raceString = CharacterTemplates.BabeRaceString(race),
                    gender = gender,
                    sexString = CharacterTemplates.SexString(gender),
                });
            }
        }

        obj.SetActive(true);
        return family;
    }

    /// <summary>A picture filling the room behind everything the world shows.</summary>
    public static SpriteRenderer Backdrop(Scene scene, Picture picture)
    {
        var sprite = scene.CreateObject("Room").AddComponent<SpriteRenderer>();
        sprite.Picture = picture;
        sprite.Size = new Vector2(19.2f, 10.8f);
        sprite.SortingOrder = -100;
        return sprite;
    }
}
