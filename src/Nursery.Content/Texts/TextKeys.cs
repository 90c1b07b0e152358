using Nursery.Game.Shell.StartScreen;

namespace Nursery.Content.Texts;

/// <summary>The key of every text the player can see; each language table gives each one a text.</summary>
public static class TextKeys
{
    public const string GameTitle = "game.title";
    public const string GameSubtitle = "game.subtitle";
    public const string CravingsTitle = "room.cravings";
    public const string MomDressUpTitle = "room.momDressUp";
    public const string BabiesDressUpTitle = "room.babiesDressUp";
    public const string AgeGateTitle = "ageGate.title";
    public const string AgeGateAccept = "ageGate.accept";
    public const string TrackingTitle = "tracking.title";
    public const string TrackingBody = "tracking.body";
    public const string TrackingYes = "tracking.yes";
    public const string TrackingNo = "tracking.no";
    public const string ChooseMom = "mom.choose";
    public const string NamingTwins = NamePopUp.TwinsKey;
    public const string NamingOneBoy = NamePopUp.OneBoyKey;
    public const string NamingOneGirl = NamePopUp.OneGirlKey;
    public const string NamingAnd = "naming.and";
    public const string NamingBaby1 = "naming.baby1";
    public const string NamingBaby2 = "naming.baby2";
    public const string NamingDone = "naming.done";
    public const string ParentsTitle = "parents.title";
    public const string ParentsQuestion = "parents.question";
    public const string ParentsLanguage = "parents.language";
    public const string ParentsSound = "parents.sound";
    public const string ParentsMusic = "parents.music";
    public const string ParentsAdverts = "parents.adverts";
    public const string ParentsNewFamily = "parents.newFamily";
    public const string ParentsNewFamilyQuestion = "parents.newFamilyQuestion";

    // Each language's button names it in itself, whatever language the game is in, so a parent
    // finds their own: the two entries read the same in both tables.
    public const string ParentsSpanish = "parents.spanish";
    public const string ParentsEnglish = "parents.english";

    public const string ClinicHigh = "clinic.high";
    public const string ClinicSafe = "clinic.safe";
    public const string LanguageName = "language.name";
    public const string Yes = "common.yes";
    public const string No = "common.no";

    /// <summary>Every key, in the order the key list shows them.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        GameTitle, GameSubtitle, CravingsTitle, MomDressUpTitle, BabiesDressUpTitle,
        AgeGateTitle, AgeGateAccept, TrackingTitle, TrackingBody, TrackingYes, TrackingNo,
        ChooseMom, NamingTwins, NamingOneBoy, NamingOneGirl, NamingAnd, NamingBaby1, NamingBaby2, NamingDone,
        ParentsTitle, ParentsQuestion, ParentsLanguage, ParentsSound, ParentsMusic, ParentsAdverts,
        ParentsNewFamily, ParentsNewFamilyQuestion, ParentsSpanish, ParentsEnglish, ClinicHigh, ClinicSafe, LanguageName, Yes, No,
    ];
}
