/*
 * Checks which diaper and dirt slots become visible for a baby's sex, diaper state and part value.
 * Most tests add a DiaperController through CareRig, start the rig, set the runtime state, hide
 * the slots and send a value to the belly part. The last test uses a bare PropertyRig with
 * DirtyDiaperPropertyPlugin, where the value itself picks the state.
 */
using Nursery.Game.Characters.Care;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Shell.UserData;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Care;

public sealed class DiaperTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_saved_family_gives_each_runtime_baby_its_sex_in_order()
    {
        var rig = new CareRig(_game);
        rig.Diaper();

        rig.Props.Start();

        Assert.Equal(Sex.Girl, rig.First.sex);
        Assert.Equal(Sex.Boy, rig.Second.sex);
    }

    [Fact]
    public void Without_user_data_no_sex_is_copied_and_no_slot_name_prepared()
    {
        var rig = new CareRig(_game);
        var diaper = rig.Diaper();
        // Removed before Start, because that is when the sexes are copied and the slot names
        // prepared.
        diaper.UserDataAsset = null;
        rig.First.diaperState = Diaper.Poop;
        rig.Props.Start();
        rig.HideAll();

        rig.Props.Part(1f, rig.Props.Belly);
        // The value is sent twice, yet a single warning is expected: the missing slot is reported
        // once, not on each change.
        rig.Props.Part(1f, rig.Props.Belly);

        Assert.Equal(Sex.Boy, rig.First.sex);
        Assert.Equal("diaper_dirty", rig.Shown());
        Assert.Single(_game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Warning), m => m.Contains("no slot set for", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(BabyGender.FEMALE, Diaper.Poop, 0f, "diaper_open_girl inside_poop")]
    [InlineData(BabyGender.FEMALE, Diaper.Piss, 0.99f, "diaper_open_girl inside_pee")]
    [InlineData(BabyGender.FEMALE, Diaper.Piss, 1f, "diaper_closed_girl diaper_dirty")]
    [InlineData(BabyGender.FEMALE, Diaper.Clean, 0f, "diaper_closed_girl")]
    [InlineData(BabyGender.MALE, Diaper.Poop, 0f, "diaper_open_boy inside_poop")]
    [InlineData(BabyGender.MALE, Diaper.Poop, -0.5f, "diaper_closed_boy diaper_dirty")]
    [InlineData(BabyGender.MALE, Diaper.Clean, 1f, "diaper_closed_boy")]
    public void The_diaper_shows_open_with_its_dirt_or_closed_for_each_sex(BabyGender gender, Diaper state, float value, string expected)
    {
        var rig = new CareRig(_game, first: gender);
        rig.Diaper();
        rig.Props.Start();
        // Set after Start, so the controller has to read the state when the value arrives. A dirty
        // diaper is open at 0 and 0.99 but closed with the dirty mark at 1 and -0.5; a clean one
        // is closed at both 0 and 1.
        rig.First.diaperState = state;
        rig.HideAll();

        rig.Props.Part(value, rig.Props.Belly);
        // The same event for the other twin must leave this baby's slots as they are.
        rig.Props.Part(0f, rig.Props.Belly, who: rig.Props.Other);

        Assert.Equal(expected, rig.Shown());
    }

    [Fact]
    public void A_later_diaper_type_for_a_sex_replaces_the_earlier_one()
    {
        var rig = new CareRig(_game, first: BabyGender.MALE);
        // The extra entry gives a boy the girl's slots, so seeing "diaper_open_girl" proves that
        // the later entry won.
        rig.Diaper(new DiaperType { Sex = Sex.Boy, SlotOpen = "diaper_open_girl", SlotClosed = "diaper_closed_girl" });
        rig.Props.Start();
        rig.First.diaperState = Diaper.Piss;
        rig.HideAll();

        rig.Props.Part(0f, rig.Props.Belly);

        Assert.Equal("diaper_open_girl inside_pee", rig.Shown());
    }

    [Theory]
    [InlineData(1f, "inside_pee")]
    [InlineData(2.5f, "inside_poop inside_poop_2")]
    [InlineData(3f, "")]
    public void The_dirt_plugin_shows_only_the_slots_of_the_state_it_is_given(float value, string expected)
    {
        // Value 1 selects Piss and 2.5 still selects Poop, while 3 matches no listed state and
        // hides the three slots. "no_such_slot" is absent from the skeleton, and the name after it
        // must still be found.
        var rig = new PropertyRig(_game, "inside_pee", "inside_poop", "inside_poop_2");
        var plugin = rig.PartPlugin<DirtyDiaperPropertyPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new DiaperPartData
        {
            babyPart = rig.Belly,
            DiaperStateData =
            [
                new DiaperStateData { state = Diaper.Piss, partSlot = ["inside_pee"] },
                new DiaperStateData { state = Diaper.Poop, partSlot = ["inside_poop", "no_such_slot", "inside_poop_2"] },
            ],
        });
        rig.Start();

        // A body-wide value must change nothing; the plugin answers to part values.
        rig.Body(1f);
        Assert.Equal("inside_pee=1 inside_poop=1 inside_poop_2=1", rig.Opacities("inside_pee", "inside_poop", "inside_poop_2"));
        rig.Part(value, rig.Belly);
        // The face has no entry in Parts, so this value must not disturb what the belly shows.
        rig.Part(1f, rig.Face);

        var shown = new[] { "inside_pee", "inside_poop", "inside_poop_2" }.Where(s => rig.Opacity(s) > 0f);
        Assert.Equal(expected, string.Join(" ", shown));
        Assert.Equal(2, plugin.Parts[0].DiaperStateData[1].partSlotIndex!["inside_poop_2"]);
    }
}
