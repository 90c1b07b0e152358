using Nursery.Content.Art.Garments;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Skeletons;
using static Nursery.Content.Art.Characters.BabySlots;

namespace Nursery.Content.Art.Characters;

/// <summary>
/// The babies' skeletons, one for the baby sitting on the left and one for the baby on the right,
/// each turned a little towards the other and waving its outer hand. Both hold every look as
/// skins: "Bebe_Negro" and "Bebe_Caucasico" for the complexion, "Bebe_Pelirrojo_Cara" and
/// "Bebe_Rubio_Cara" for a fair baby's face, "Bebe_Negro_Boy", "Bebe_Pelirrojo_Girl" and so on
/// for hair, top, diaper and bib, and "Generico" for eyes, mouths and everything a baby needs
/// help with. Combined as the saved family says, they make one baby.
/// </summary>
public static class BabySkeleton
{
    public const string Generic = "Generico";
    public const string DarkBody = "Bebe_Negro";
    public const string FairBody = "Bebe_Caucasico";

    /// <summary>The name parts of the skins, per family: the family's own name, and whether a face skin goes with it.</summary>
    private static readonly IReadOnlyList<(string Family, Complexion Look, bool FaceSkin)> Families =
    [
        ("Bebe_Negro", Complexion.Dark, false),
        ("Bebe_Pelirrojo", Complexion.Ginger, true),
        ("Bebe_Rubio", Complexion.Fair, true),
    ];

    private static readonly Color BoyColor = Color.FromHex("#8fcfff");
    private static readonly Color BoyShade = Color.FromHex("#6bb6f0");
    private static readonly Color GirlColor = Color.FromHex("#ffa8cf");
    private static readonly Color GirlShade = Color.FromHex("#ff86b8");

    public static SkeletonData Left { get; } = Build("BabyLeft", towardsRight: true);

    public static SkeletonData Right { get; } = Build("BabyRight", towardsRight: false);

    /// <summary>The skins that make a baby of that complexion and sex, in the order they are combined.</summary>
    public static List<string> SkinNames(Race race, BabyGender gender)
    {
        var (family, _, faceSkin) = Families[race switch { Race.BLACK => 0, Race.RED => 1, _ => 2 }];
        var sex = family + (gender == BabyGender.FEMALE ? "_Girl" : "_Boy");
        return faceSkin ? [family + "_Cara", FairBody, sex, Generic] : [DarkBody, sex, Generic];
    }

    private static SkeletonData Build(string name, bool towardsRight)
    {
        var lean = towardsRight ? -5f : 5f;
        var author = new SkeletonAuthor(name)
            .Bone("root", null, 0f, 0f)
            .Bone(HipsBone, "root", 0f, 40f)
            .Bone(BodyBone, HipsBone, 0f, 0f)
            .Bone(HeadBone, BodyBone, 0f, 250f, lean)
            .Bone("eyes", HeadBone, 0f, 140f)
            .Bone(MouthBone, HeadBone, 0f, 55f)
            .Bone(HairBone, HeadBone, 0f, 120f)
            .Bone("arm_l", BodyBone, -128f, 205f, towardsRight ? -135f : -22f)
            .Bone("arm_r", BodyBone, 128f, 205f, towardsRight ? 22f : 135f)
            .Bone("leg_l", HipsBone, -125f, -15f, -14f)
            .Bone("leg_r", HipsBone, 125f, -15f, 14f);
        foreach (var (foam, parent, x, y) in Foam)
        {
            author.Bone(foam, parent, x, y);
        }

        author.Slot("shadow", "root", "shadow")
            .Slot("arm_l", "arm_l", "arm")
            .Slot("arm_r", "arm_r", "arm")
            .Slot("torso", BodyBone, "torso")
            .Slot(BodyDirt, BodyBone, BodyDirt, alpha: 0f)
            .Slot(Shirt, BodyBone, Shirt);
        BabyGarmentSlots.AddSlot(author, ClothingPart.TOP);
        author.Slot("leg_l", "leg_l", "leg")
            .Slot("leg_r", "leg_r", "leg");
        BabyGarmentSlots.AddSlot(author, ClothingPart.SHOES);

        // The diaper is what needs seeing most, so it sits in front of the legs; rompers go over it.
        author.Slot(DiaperOpenBoy, HipsBone, "diaper_open", alpha: 0f)
            .Slot(DiaperOpenGirl, HipsBone, "diaper_open", alpha: 0f)
            .Slot(DiaperFresh, HipsBone, DiaperFresh, alpha: 0f)
            .Slot(DiaperPee, HipsBone, DiaperPee, alpha: 0f)
            .Slot(DiaperPoop, HipsBone, DiaperPoop, alpha: 0f)
            .Slot(DiaperCream, HipsBone, DiaperCream, alpha: 0f)
            .Slot(DiaperClosedBoy, HipsBone, "diaper_closed")
            .Slot(DiaperClosedGirl, HipsBone, "diaper_closed")
            .Slot(DiaperDirty, HipsBone, DiaperDirty, alpha: 0f)
            .Slot(DiaperWet, HipsBone, DiaperWet, alpha: 0f)
            .Slot(DiaperSoiled, HipsBone, DiaperSoiled, alpha: 0f);
        BabyGarmentSlots.AddSlot(author, ClothingPart.BOTTOM);
        author.Slot(BibDownBoy, BodyBone, "bib_down")
            .Slot(BibDownGirl, BodyBone, "bib_down");
        BabyGarmentSlots.AddSlot(author, ClothingPart.NECK);
        author.Slot("ears", HeadBone, "ears")
            .Slot("head", HeadBone, "head")
            .Slot(FaceDirt, HeadBone, FaceDirt, alpha: 0f)
            .Slot("face", HeadBone, "face")
            .Slot(Eyes, "eyes", BabyLooks.EyesOpen)
            .Slot(Mouth, MouthBone, BabyLooks.MouthSmile)
            .Slot(MouthFood, MouthBone, MouthFood, alpha: 0f)
            .Slot(Pacifier, MouthBone, Pacifier, alpha: 0f)
            .Slot(Tears, "eyes", Tears, alpha: 0f)
            .Slot("hair", HairBone, "hair");
        foreach (var messy in MessyHair)
        {
            author.Slot(messy, HairBone, messy, alpha: 0f);
        }

        author.Slot(Bow, HairBone, Bow);
        BabyGarmentSlots.AddSlot(author, ClothingPart.HAT);
        author.Slot(BibUpBoy, BodyBone, "bib_up", alpha: 0f)
            .Slot(BibUpGirl, BodyBone, "bib_up", alpha: 0f)
            .Slot(SleepZ, HairBone, SleepZ, alpha: 0f);
        foreach (var (foam, _, _, _) in Foam)
        {
            author.Slot(foam, foam, foam, alpha: 0f);
        }

        AddGeneric(author);
        foreach (var (family, look, faceSkin) in Families)
        {
            AddFamily(author, family, look, faceSkin);
        }

        BabyLooks.AddAnimations(author, idleSeconds: towardsRight ? 3f : 3.6f);
        return author.Data;
    }

    private static void AddGeneric(SkeletonAuthor a)
    {
        var skin = a.Skin(Generic);
        a.Attach(skin, "shadow", "shadow", BabyPictures.Shadow("BabyShadow"), 0f, 5f);
        a.Attach(skin, BodyDirt, BodyDirt, BabyPictures.BodyDirt("BabyBodyDirt"), 0f, 110f);
        a.Attach(skin, DiaperFresh, DiaperFresh, BabyPictures.DiaperFresh("BabyDiaperFresh"), 0f, 10f);
        a.Attach(skin, DiaperPee, DiaperPee, BabyPictures.DiaperPee("BabyDiaperPee"), 0f, 10f);
        a.Attach(skin, DiaperPoop, DiaperPoop, BabyPictures.DiaperPoop("BabyDiaperPoop"), 0f, 10f);
        a.Attach(skin, DiaperCream, DiaperCream, BabyPictures.DiaperCream("BabyDiaperCream"), 0f, 10f);
        a.Attach(skin, DiaperDirty, DiaperDirty, BabyPictures.DiaperDirty("BabyDiaperDirty"), 0f, 60f);
        a.Attach(skin, DiaperWet, DiaperWet, BabyPictures.DiaperWet("BabyDiaperWet"), 0f, 60f);
        a.Attach(skin, DiaperSoiled, DiaperSoiled, BabyPictures.DiaperSoiled("BabyDiaperSoiled"), 0f, 60f);
        a.Attach(skin, FaceDirt, FaceDirt, BabyPictures.FaceDirt("BabyFaceDirt"), 0f, 120f);
        a.Attach(skin, Eyes, BabyLooks.EyesOpen, BabyPictures.EyesOpen("BabyEyesOpen"), 0f, 0f);
        a.Attach(skin, Eyes, BabyLooks.EyesClosed, BabyPictures.EyesClosed("BabyEyesClosed"), 0f, 0f);
        a.Attach(skin, Eyes, BabyLooks.EyesHappy, BabyPictures.EyesHappy("BabyEyesHappy"), 0f, 0f);
        a.Attach(skin, Eyes, BabyLooks.EyesDrowsy, BabyPictures.EyesDrowsy("BabyEyesDrowsy"), 0f, 0f);
        a.Attach(skin, Eyes, BabyLooks.EyesCry, BabyPictures.EyesCry("BabyEyesCry"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthSmile, BabyPictures.MouthSmile("BabyMouthSmile"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthLaugh, BabyPictures.MouthLaugh("BabyMouthLaugh"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthOpen, BabyPictures.MouthOpen("BabyMouthOpen"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthO, BabyPictures.MouthO("BabyMouthO"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthChew, BabyPictures.MouthChew("BabyMouthChew"), 0f, 0f);
        a.Attach(skin, Mouth, BabyLooks.MouthCry, BabyPictures.MouthCry("BabyMouthCry"), 0f, 0f);
        a.Attach(skin, MouthFood, MouthFood, BabyPictures.MouthFood("BabyMouthFood"), 0f, 0f);
        a.Attach(skin, Pacifier, Pacifier, BabyPictures.Pacifier("BabyPacifier"), 0f, -5f);
        a.Attach(skin, Tears, Tears, BabyPictures.Tears("BabyTears"), 0f, -70f);
        a.Attach(skin, SleepZ, SleepZ, BabyPictures.SleepZ("BabySleepZ"), 250f, 240f);
        var foamPicture = BabyPictures.Foam("BabyFoam");
        foreach (var (foam, _, _, _) in Foam)
        {
            a.Attach(skin, foam, foam, foamPicture, 0f, 0f);
        }
        BabyGarmentSlots.Attach(a, skin);
    }

    /// <summary>The skins of one family: complexion (shared by the two fair families), face, and a boy's and a girl's look.</summary>
    private static void AddFamily(SkeletonAuthor a, string family, Complexion c, bool faceSkin)
    {
        var bodyName = faceSkin ? FairBody : DarkBody;
        if (a.Data.FindSkin(bodyName) is null)
        {
            var body = a.Skin(bodyName);
            a.Attach(body, "arm_l", "arm", BabyPictures.Arm(bodyName + "Arm", c), 0f, -55f);
            a.Attach(body, "arm_r", "arm", BabyPictures.Arm(bodyName + "Arm", c), 0f, -55f);
            a.Attach(body, "torso", "torso", BabyPictures.Torso(bodyName + "Torso", c), 0f, 100f);
            a.Attach(body, "leg_l", "leg", BabyPictures.Leg(bodyName + "Leg", c), 0f, 0f);
            a.Attach(body, "leg_r", "leg", BabyPictures.Leg(bodyName + "Leg", c), 0f, 0f);
            a.Attach(body, "ears", "ears", BabyPictures.Ears(bodyName + "Ears", c), 0f, 120f);
            a.Attach(body, "head", "head", BabyPictures.Head(bodyName + "Head", c), 0f, 120f);
            if (!faceSkin)
            {
                a.Attach(body, "face", "face", BabyPictures.Face(bodyName + "Face", c, freckles: false), 0f, 90f);
            }
        }

        if (faceSkin)
        {
            var face = a.Skin(family + "_Cara");
            a.Attach(face, "face", "face", BabyPictures.Face(family + "Face", c, freckles: family == "Bebe_Pelirrojo"), 0f, 90f);
        }

        AddSex(a, a.Skin(family + "_Boy"), family + "Boy", c, boy: true);
        AddSex(a, a.Skin(family + "_Girl"), family + "Girl", c, boy: false);
    }

    private static void AddSex(SkeletonAuthor a, Skin skin, string prefix, Complexion c, bool boy)
    {
        var main = boy ? BoyColor : GirlColor;
        var shade = boy ? BoyShade : GirlShade;
        a.Attach(skin, Shirt, Shirt, BabyPictures.Shirt(prefix + "Shirt", main, shade, heart: !boy), 0f, 170f);
        a.Attach(skin, "hair", "hair", boy ? BabyPictures.BoyHair(prefix + "Hair", c) : BabyPictures.GirlHair(prefix + "Hair", c), 0f, 0f);
        for (var level = 0; level < MessyHair.Length; level++)
        {
            a.Attach(skin, MessyHair[level], MessyHair[level], BabyPictures.MessyHair(prefix + "Messy" + (level + 1), c, level + 1), 0f, 0f);
        }

        if (!boy)
        {
            a.Attach(skin, Bow, Bow, BabyPictures.Bow(prefix + "Bow"), 0f, 0f);
        }

        a.Attach(skin, boy ? DiaperOpenBoy : DiaperOpenGirl, "diaper_open", BabyPictures.DiaperOpen(prefix + "DiaperOpen", shade), 0f, 10f);
        a.Attach(skin, boy ? DiaperClosedBoy : DiaperClosedGirl, "diaper_closed", BabyPictures.DiaperClosed(prefix + "DiaperClosed", shade), 0f, 30f);
        a.Attach(skin, boy ? BibDownBoy : BibDownGirl, "bib_down", BabyPictures.BibDown(prefix + "BibDown", main, heart: !boy), 0f, 178f);
        a.Attach(skin, boy ? BibUpBoy : BibUpGirl, "bib_up", BabyPictures.BibUp(prefix + "BibUp", shade), 0f, 285f);
    }
}
