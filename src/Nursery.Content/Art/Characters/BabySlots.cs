namespace Nursery.Content.Art.Characters;

/// <summary>
/// The names of a baby skeleton's bones and slots that the care plugins and the drop targets use.
/// Slots marked hidden start with an opacity of 0 and are shown by the care room as needs come up.
/// </summary>
public static class BabySlots
{
    public const string HeadBone = "head";
    public const string MouthBone = "mouth";
    public const string HipsBone = "hips";
    public const string BodyBone = "body";
    public const string HairBone = "hair";

    /// <summary>Hidden: mud on the cheeks and forehead, and on the tummy.</summary>
    public const string FaceDirt = "face_dirt";
    public const string BodyDirt = "body_dirt";

    /// <summary>Hidden: food smeared around the mouth.</summary>
    public const string MouthFood = "mouth_food";

    /// <summary>Hidden: three levels of messy hair, shown one after another.</summary>
    public static readonly string[] MessyHair = ["hair_messy_1", "hair_messy_2", "hair_messy_3"];

    /// <summary>The diaper of each sex, open (hidden) and closed; only the baby's own sex has pictures.</summary>
    public const string DiaperOpenBoy = "diaper_open_boy";
    public const string DiaperClosedBoy = "diaper_closed_boy";
    public const string DiaperOpenGirl = "diaper_open_girl";
    public const string DiaperClosedGirl = "diaper_closed_girl";

    /// <summary>Hidden: what an open diaper shows for each state, and the stain of a closed dirty one.</summary>
    public const string DiaperFresh = "diaper_fresh";
    public const string DiaperPee = "diaper_pee";
    public const string DiaperPoop = "diaper_poop";
    public const string DiaperDirty = "diaper_dirty";

    /// <summary>Hidden: the stain of a closed diaper, wet or soiled, shown with the dirty closed diaper.</summary>
    public const string DiaperWet = "diaper_wet";
    public const string DiaperSoiled = "diaper_soiled";

    /// <summary>Hidden: nappy cream on the open diaper.</summary>
    public const string DiaperCream = "diaper_cream";

    /// <summary>Every slot of the diaper, open or closed, with what it shows: all hidden under rompers.</summary>
    public static readonly string[] Diaper =
    [
        DiaperOpenBoy, DiaperOpenGirl, DiaperFresh, DiaperPee, DiaperPoop, DiaperCream,
        DiaperClosedBoy, DiaperClosedGirl, DiaperDirty, DiaperWet, DiaperSoiled,
    ];

    /// <summary>The care room's shirt, hidden under a bodysuit.</summary>
    public const string Shirt = "shirt";

    /// <summary>A girl's hair bow, hidden under a hat.</summary>
    public const string Bow = "bow";

    /// <summary>The bib of each sex lying on the chest, and lifted (hidden) while the mouth is wiped.</summary>
    public const string BibDownBoy = "bib_down_boy";
    public const string BibUpBoy = "bib_up_boy";
    public const string BibDownGirl = "bib_down_girl";
    public const string BibUpGirl = "bib_up_girl";

    /// <summary>Hidden: the pacifier in the mouth.</summary>
    public const string Pacifier = "pacifier";

    /// <summary>Shown by the crying and sleepy animations only.</summary>
    public const string Tears = "tears";
    public const string SleepZ = "sleep_z";

    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
}
