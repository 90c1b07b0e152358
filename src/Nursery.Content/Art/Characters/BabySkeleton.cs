using Nursery.Content.Assets;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Skeletons;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The babies' skeletons, one for the baby sitting on the left and one for the baby on the right,
/// each turned a little towards the other and waving its outer hand. Both hold every look as
/// skins: "Bebe_Negro" and "Bebe_Caucasico" for the complexion, "Bebe_Pelirrojo_Cara" and
/// "Bebe_Rubio_Cara" for a fair baby's face, "Bebe_Negro_Boy", "Bebe_Pelirrojo_Girl" and so on
/// for hair, top, diaper and bib, and "Generico" for eyes, mouths and everything a baby needs
/// help with. Combined as the saved family says, they make one baby. The skeletons are the files
/// <c>skeletons/BabyLeft.json</c> and <c>skeletons/BabyRight.json</c>.
/// </summary>
public static class BabySkeleton
{
    public const string Generic = "Generico";
    /// <summary>
    /// The same text as the dark family's name in Families, so this body skin's name is also the
    /// prefix of that family's boy and girl skins.
    /// </summary>
    public const string DarkBody = "Bebe_Negro";
    public const string FairBody = "Bebe_Caucasico";

    /// <summary>The name parts of the skins, per family: the family's own name, and whether a face skin goes with it.</summary>
    private static readonly IReadOnlyList<(string Family, bool FaceSkin)> Families =
    [
        ("Bebe_Negro", false),
        ("Bebe_Pelirrojo", true),
        ("Bebe_Rubio", true),
    ];

    public static SkeletonData Left { get; } = ArtFiles.Skeleton("BabyLeft");

    public static SkeletonData Right { get; } = ArtFiles.Skeleton("BabyRight");

    /// <summary>The skins that make a baby of that complexion and sex, in the order they are combined.</summary>
    public static List<string> SkinNames(Race race, BabyGender gender)
    {
        var (family, faceSkin) = Families[race switch { Race.BLACK => 0, Race.RED => 1, _ => 2 }];
        var sex = family + (gender == BabyGender.FEMALE ? "_Girl" : "_Boy");
        return faceSkin ? [family + "_Cara", FairBody, sex, Generic] : [DarkBody, sex, Generic];
    }
}
