/*
 * Builds the saved family, the runtime babies and the skeleton that the diaper and bib tests
 * share. The constructor makes the data; Diaper or Bib then adds a configured controller, which
 * must happen before Props.Start runs the plugins. After that a test usually calls HideAll, sends
 * a part value or a press, and compares Shown with the slot names it expects.
 */
using Nursery.Game.Characters.Care;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Shell.UserData;
using Nursery.Tests.Support;
using RuntimeBaby = Nursery.Game.Characters.RuntimeData.BabiesSceneRuntimeDataAsset.BabyData;
using SavedBaby = Nursery.Game.Shell.UserData.BabyData;

namespace Nursery.Tests.Game.Characters.Care;

/// <summary>
/// Twins saved as a girl ("Twin") then a boy ("OtherTwin"), their runtime entries, and the first
/// twin with a skeleton holding both sexes' diaper and bib slots.
/// </summary>
public sealed class CareRig
{
    /// <summary>
    /// The order matters: Shown lists slots in skeleton order, so expected strings such as
    /// "diaper_closed_girl diaper_dirty" depend on it.
    /// </summary>
    public static readonly string[] DiaperSlots =
        ["diaper_open_girl", "diaper_closed_girl", "diaper_open_boy", "diaper_closed_boy", "inside_clean", "inside_pee", "inside_poop", "diaper_dirty"];

    public static readonly string[] BibSlots = ["bib_down_girl", "bib_up_girl", "bib_down_boy", "bib_up_boy"];

    public CareRig(TestGame game, BabyGender first = BabyGender.FEMALE, BabyGender second = BabyGender.MALE)
    {
        Props = new PropertyRig(game, [.. DiaperSlots, .. BibSlots]);
        // The first mother also has a baby called "Twin", a boy. Reading that entry instead of the
        // selected mother's would give the default first baby the wrong sex.
        UserData = new TNS2UserDataAsset
        {
            SaveData = new SavedData
            {
                selectedMom = Race.RED,
                motherDatas =
                [
                    new MotherData { momRace = Race.BLACK, babiesData = [new SavedBaby("Twin", "X", BabyGender.MALE, Race.BLACK)] },
                    new MotherData
                    {
                        momRace = Race.RED,
                        babiesData = [new SavedBaby("Twin", "Ana", first, Race.RED), new SavedBaby("OtherTwin", "Bo", second, Race.RED)],
                    },
                ],
            },
        };
        // With the default genders, both runtime sexes start as the reverse of the saved ones. A
        // test can thus see whether the saved sex was copied: the first baby turns from Boy to
        // Girl, or stays Boy when there is no user data.
        First = new RuntimeBaby { charID = Props.Baby.Actor.CharacterID, sex = Sex.Boy };
        Second = new RuntimeBaby { charID = Props.Other.Actor.CharacterID, sex = Sex.Girl };
        Runtime = new BabiesSceneRuntimeDataAsset { BabiesData = [First, Second] };
    }

    public PropertyRig Props { get; }

    public TNS2UserDataAsset UserData { get; }

    public BabiesSceneRuntimeDataAsset Runtime { get; }

    public RuntimeBaby First { get; }

    public RuntimeBaby Second { get; }

    /// <summary>
    /// Entries in extra come after the two standard ones, so an extra entry for a sex already
    /// listed takes its place.
    /// </summary>
    public DiaperController Diaper(params DiaperType[] extra)
    {
        var diaper = Props.PartPlugin<DiaperController>();
        diaper.UserDataAsset = UserData;
        diaper.BabesDataAsset = Runtime;
        diaper.SkeletonRenderer = Props.Skeleton;
        // This slot is named directly and belongs to neither sex, so it can be shown even when no
        // sex-specific slot has been prepared.
        diaper.SlotDiaperDirty = "diaper_dirty";
        diaper.DiaperTypes =
        [
            new DiaperType { Sex = Sex.Girl, SlotOpen = "diaper_open_girl", SlotClosed = "diaper_closed_girl" },
            new DiaperType { Sex = Sex.Boy, SlotOpen = "diaper_open_boy", SlotClosed = "diaper_closed_boy" },
            .. extra,
        ];
        diaper.DirtynessTypes =
        [
            new DirtynessType { Diaper = Nursery.Game.Characters.RuntimeData.Diaper.Clean, Slot = "inside_clean" },
            new DirtynessType { Diaper = Nursery.Game.Characters.RuntimeData.Diaper.Piss, Slot = "inside_pee" },
            new DirtynessType { Diaper = Nursery.Game.Characters.RuntimeData.Diaper.Poop, Slot = "inside_poop" },
        ];
        return diaper;
    }

    public BibController Bib()
    {
        var bib = Props.PartPlugin<BibController>();
        bib.UserDataAsset = UserData;
        bib.BabesDataAsset = Runtime;
        bib.SkeletonRenderer = Props.Skeleton;
        // In seconds. The wipe test steps time by 0.6 s twice, so changing this value shifts what
        // it expects.
        bib.TimeToCleanMouth = 1f;
        // For the bib, the open slot is the one lying down and the closed slot is the one lifted
        // for a wipe.
        bib.BibTypes =
        [
            new BibType { Sex = Sex.Girl, SlotOpen = "bib_down_girl", SlotClosed = "bib_up_girl" },
            new BibType { Sex = Sex.Boy, SlotOpen = "bib_down_boy", SlotClosed = "bib_up_boy" },
        ];
        return bib;
    }

    /// <summary>Every slot at alpha 0, so a test sees exactly what the plugins showed.</summary>
    public void HideAll()
    {
        foreach (var slot in Props.Skeleton.Skeleton!.Slots)
        {
            // Clears the alpha alone and keeps the slot's other colour channels.
            slot.Color = slot.Color with { A = 0f };
        }
    }

    /// <summary>The names of the slots shown (alpha above 0), in skeleton order.</summary>
    public string Shown() =>
        string.Join(" ", Props.Skeleton.Skeleton!.Slots.Where(s => s.Color.A > 0f).Select(s => s.Data.Name));
}
