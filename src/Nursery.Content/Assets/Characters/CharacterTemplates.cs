using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets.DressUp;
using Nursery.Game.Shell.UserData;
using Nursery.Platform;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Assets.Characters;

/// <summary>
/// The family's object templates in the engine's resources, one per look, found by name: a mother
/// per complexion ("Mama_Negra", "Mama_Pelirroja", "Mama_Rubia") and a baby per place, sex and
/// complexion ("Bebe_izda_Girl_Negro", "Bebe_dcha_Boy_Rubio", ...). Each carries its skeleton, the
/// moods of its animation controller, and a combined skin that takes its skin names from the saved
/// family. The baby on the left is the first twin, the baby on the right the second.
/// </summary>
public static partial class CharacterTemplates
{
    public const string MomBase = "Mama";
    public const string BabeBase = "Bebe";
    public const string Separator = "_";
    public const string BabyLeft = "izda";
    public const string BabyRight = "dcha";

    /// <summary>The mother's holding arm, shown when she holds one baby.</summary>
    public const string MotherArm = "brazo_mama";

    /// <summary>The points of a mother's template where her babies are placed, first baby first.</summary>
    public static readonly IReadOnlyList<string> BabyPoints = ["Babies/Left", "Babies/Right"];

    /// <summary>How far to each side of the mother, in world units, her babies sit.</summary>
    public const float BabyPointOffset = 3.2f;

    public static readonly IReadOnlyList<Race> Races = [Race.BLACK, Race.RED, Race.WHITE];

    public static readonly IReadOnlyList<BabyGender> Genders = [BabyGender.MALE, BabyGender.FEMALE];

    /// <summary>The mother's complexion in her template's name.</summary>
    public static string MomRaceString(Race race) => race switch
    {
        Race.BLACK => "Negra",
        Race.RED => "Pelirroja",
        _ => "Rubia",
    };

    /// <summary>A baby's complexion in its template's name.</summary>
    public static string BabeRaceString(Race race) => race switch
    {
        Race.BLACK => "Negro",
        Race.RED => "Pelirrojo",
        _ => "Rubio",
    };

    public static string SexString(BabyGender gender) => gender == BabyGender.FEMALE ? "Girl" : "Boy";

    public static string MotherName(Race race) => MomBase + Separator + MomRaceString(race);

    public static string BabyName(bool left, BabyGender gender, Race race) =>
        BabeBase + Separator + (left ? BabyLeft : BabyRight) + Separator + SexString(gender) + Separator + BabeRaceString(race);

    /// <summary>Registers every template by name; each is made the first time it is loaded.</summary>
    public static void Register(Engine engine, GameAssets assets)
    {
        foreach (var race in Races)
        {
            engine.Resources.Register(MotherName(race), () => MakeMother(engine, race, assets));
            foreach (var gender in Genders)
            {
                engine.Resources.Register(BabyName(true, gender, race), () => MakeBaby(engine, true, gender, race, assets));
                engine.Resources.Register(BabyName(false, gender, race), () => MakeBaby(engine, false, gender, race, assets));
            }
        }
    }

    private static SceneObject MakeMother(Engine engine, Race race, GameAssets assets)
    {
        var template = SceneObject.CreateTemplate(engine, MotherName(race));
        Character(template, MotherSkeleton.Data, MotherLooks.Controller);
        var skin = template.AddComponent<CombinedSkin>();
        skin.skinsToCombine = [MomRaceString(race) + "_Barriga", MomRaceString(race) + "_RopaNormal", MotherSkeleton.Clinic];
        skin.DataAsset = assets.Family.UserData;
        skin.LoadFromDataAsset = true;

        var arm = new SceneObject(MotherArm, template);
        arm.SetActive(false);
        var points = new SceneObject("Babies", template);
        new SceneObject("Left", points).Transform.LocalPosition = new Vector3(-BabyPointOffset, 0f, 0f);
        new SceneObject("Right", points).Transform.LocalPosition = new Vector3(BabyPointOffset, 0f, 0f);
        FamilyDressing.DressMother(template, assets);
        return template;
    }

    private static SceneObject MakeBaby(Engine engine, bool left, BabyGender gender, Race race, GameAssets assets)
    {
        var template = SceneObject.CreateTemplate(engine, BabyName(left, gender, race));
        Character(template, left ? BabySkeleton.Left : BabySkeleton.Right, left ? BabyLooks.LeftController : BabyLooks.RightController);
        var skin = template.AddComponent<CombinedSkin>();
        var twin = left ? assets.Family.FirstTwin : assets.Family.SecondTwin;
        skin.skinsToCombine = BabySkeleton.SkinNames(race, gender);
        skin.DataAsset = assets.Family.UserData;
        skin.BabeID = twin;
        skin.IsBabe = true;
        skin.LoadFromDataAsset = true;
        BabyCharacter(template, twin, template.GetComponent<SkeletonRenderer>()!, template.GetComponent<Animator>()!, assets);
        FamilyDressing.DressBaby(template, twin, assets);
        return template;
    }

    private static void Character(SceneObject template, SkeletonData data, AnimatorController moods)
    {
        var renderer = template.AddComponent<SkeletonRenderer>();
        renderer.SkeletonData = data;
        renderer.Animated = true;
        template.AddComponent<Animator>().Controller = moods;
    }
}
