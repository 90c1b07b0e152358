/*
 * Builds a CareRoom from a race and a list of sexes, uses tools on its babies, and reads the
 * outcome back from three places: the opacity of slots on the body, the baby's current state, and
 * its entry in the characters' runtime data. The first sex in the list belongs to the left twin,
 * the second to the right. Tests that need a dirty or untidy baby call ShowNeed before they use a
 * tool. Several tests also look at the other twin, since a tool that reached both babies would
 * otherwise go unnoticed.
 */
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Shell.UserData;

namespace Nursery.Tests.Content;

/// <summary>The care room with the saved family: who sits where, and what each tool does to whom.</summary>
public sealed class BabiesRoomCareTests
{
    [Fact]
    public void Twins_sit_as_saved_the_first_on_the_left_each_with_its_own_look_and_sex()
    {
        using var room = new CareRoom(Race.RED, [BabyGender.FEMALE, BabyGender.MALE]);

        var babies = room.Babies();
        Assert.Equal(2, babies.Count);
        Assert.Equal(CharacterTemplates.BabyName(true, BabyGender.FEMALE, Race.RED), CareRoom.TemplateOf(room.Baby(room.First)));
        Assert.Equal(CharacterTemplates.BabyName(false, BabyGender.MALE, Race.RED), CareRoom.TemplateOf(room.Baby(room.Second)));
        // World positions have zero in the middle of the room, while the drop targets below are in
        // canvas units, where the middle is 960.
        Assert.True(room.Baby(room.First).Transform.Position.X < 0f && room.Baby(room.Second).Transform.Position.X > 0f);

        // Her diaper and bib are a girl's, his a boy's; the runtime data learnt their sexes.
        Assert.NotNull(room.Slot(room.First, BabySlots.DiaperClosedGirl).Attachment);
        Assert.Null(room.Slot(room.First, BabySlots.DiaperClosedBoy).Attachment);
        Assert.NotNull(room.Slot(room.Second, BabySlots.BibDownBoy).Attachment);
        var runtime = room.Assets.Characters.RuntimeData;
        Assert.Equal([Sex.Girl, Sex.Boy], runtime.BabiesData.Select(b => b.sex));

        // Each body part is a drop target of its own baby, over that baby.
        Assert.True(room.Part(room.First, "Mouth").X < 960f && room.Part(room.Second, "Mouth").X > 960f);
        // Canvas y grows upwards, so hair over mouth over diaper reads as falling y values.
        Assert.True(room.Part(room.First, "Hair").Y > room.Part(room.First, "Mouth").Y && room.Part(room.First, "Mouth").Y > room.Part(room.First, "Diaper").Y);
        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void A_single_baby_sits_in_the_middle()
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.MALE]);

        var baby = Assert.Single(room.Babies());
        // A lone baby is built from the template of the first twin, which is what the leading true
        // selects.
        Assert.Equal(CharacterTemplates.BabyName(true, BabyGender.MALE, Race.WHITE), CareRoom.TemplateOf(baby));
        Assert.Equal(0f, baby.Transform.Position.X);
        // With one saved baby there must be no drop targets for a second, or tools could be
        // dropped on nobody.
        Assert.Null(room.Game.Scene.Find(CareRoomLayout.PartPath(room.Second, "Mouth")));
    }

    [Fact]
    public void The_second_twins_soiled_diaper_is_opened_wiped_creamed_and_closed_by_dragging_the_tools()
    {
        using var room = new CareRoom(Race.BLACK, [BabyGender.MALE, BabyGender.FEMALE]);
        // The second twin is used on purpose: code that fell back to the first baby would fail
        // here. She is a girl and her brother a boy, so the slots differ too.
        var twin = room.Second;
        var entry = room.Assets.Characters.RuntimeData.GetBabyData(room.Assets.Family.SecondTwin)!;
        room.Diaper(twin).Soil();
        // Soil may leave either kind of mess, so the slot to watch is chosen from the state it
        // actually set.
        var dirt = entry.diaperState == Diaper.Poop ? BabySlots.DiaperPoop : BabySlots.DiaperPee;
        Assert.NotEqual(Diaper.Clean, entry.diaperState);
        // While the diaper is closed the mess shows through DiaperDirty, laid over the closed
        // diaper; the open one stays hidden.
        Assert.Equal((1f, 1f, 0f), (room.Alpha(twin, BabySlots.DiaperClosedGirl), room.Alpha(twin, BabySlots.DiaperDirty), room.Alpha(twin, BabySlots.DiaperOpenGirl)));

        // Wipes on a closed diaper have nothing to do yet.
        room.Use(CareTools.Wipes, twin, "Diaper");
        Assert.NotEqual(Diaper.Clean, entry.diaperState);

        room.Use(CareTools.Diaper, twin, "Diaper");
        Assert.True(entry.diaperOpen);
        // Opening swaps the signs: DiaperDirty goes to 0 and the slot for the actual mess goes to
        // 1, so the soiling is not shown twice.
        Assert.Equal((0f, 1f, 1f, 0f), (room.Alpha(twin, BabySlots.DiaperClosedGirl), room.Alpha(twin, BabySlots.DiaperOpenGirl), room.Alpha(twin, dirt), room.Alpha(twin, BabySlots.DiaperDirty)));

        room.Use(CareTools.Wipes, twin, "Diaper");
        Assert.Equal(Diaper.Clean, entry.diaperState);
        Assert.Equal((0f, 1f, 1f), (room.Alpha(twin, dirt), room.Alpha(twin, BabySlots.DiaperFresh), room.Alpha(twin, BabySlots.DiaperOpenGirl)));

        room.Use(CareTools.Cream, twin, "Diaper");
        Assert.Equal(1f, room.Alpha(twin, BabySlots.DiaperCream));

        // The same tool closes what it opened, as the open flag has changed since its first use.
        room.Use(CareTools.Diaper, twin, "Diaper");
        Assert.False(entry.diaperOpen);
        // Cream and fresh lining must vanish with the open diaper, or they would be drawn over the
        // closed one.
        Assert.Equal(
            (1f, 0f, 0f, 0f, 0f),
            (room.Alpha(twin, BabySlots.DiaperClosedGirl), room.Alpha(twin, BabySlots.DiaperOpenGirl), room.Alpha(twin, BabySlots.DiaperCream), room.Alpha(twin, BabySlots.DiaperFresh), room.Alpha(twin, BabySlots.DiaperDirty)));
        Assert.Same(room.State(twin, CharacterTemplates.HappyState), room.Current(twin));

        // The first twin's diaper was never touched.
        var first = room.Assets.Characters.RuntimeData.GetBabyData(room.Assets.Family.FirstTwin)!;
        Assert.Equal((false, Diaper.Clean), (first.diaperOpen, first.diaperState));
        Assert.Equal(1f, room.Alpha(room.First, BabySlots.DiaperClosedBoy));
        Assert.Empty(room.Game.Errors);
    }

    /// <summary>
    /// Each row is one run of the test below. In the Brush row the need shown and the slot checked
    /// differ: the third messy look is raised and the first must be gone afterwards. The Spoon row
    /// brings no food, so the mouth stays clean and the baby is idle again.
    /// </summary>
    public static TheoryData<string, string, string, string, float, int> ToolUses => new()
    {
        // tool, part, the need shown first, the slot to look at, its opacity after, the state after
        { "Sponge", "Face", BabySlots.FaceDirt, BabySlots.FaceDirt, 0f, CharacterTemplates.HappyState },
        { "Sponge", "Body", BabySlots.BodyDirt, BabySlots.BodyDirt, 0f, CharacterTemplates.HappyState },
        { "Sponge", "Mouth", BabySlots.MouthFood, BabySlots.MouthFood, 0f, CharacterTemplates.HappyState },
        { "Brush", "Hair", BabySlots.MessyHair[2], BabySlots.MessyHair[0], 0f, CharacterTemplates.HappyState },
        { "Comb", "Hair", BabySlots.MessyHair[2], BabySlots.MessyHair[2], 0f, CharacterTemplates.HappyState },
        { "Spoon", "Mouth", string.Empty, BabySlots.MouthFood, 0f, CharacterTemplates.IdleState },
        { "Pacifier", "Mouth", string.Empty, BabySlots.Pacifier, 1f, CharacterTemplates.CalmState },
        { "Thermometer", "Mouth", string.Empty, BabySlots.Mouth, 1f, CharacterTemplates.SayAhState },
        { "Duck", "Body", string.Empty, BabySlots.BodyDirt, 0f, CharacterTemplates.HappyState },
    };

    [Theory]
    [MemberData(nameof(ToolUses))]
    public void Each_tool_does_its_own_thing_to_the_baby_it_is_dropped_on_and_not_to_the_other(string tool, string part, string need, string slot, float after, int state)
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.FEMALE, BabyGender.FEMALE]);
        // Both twins get the same need, so the untouched one can prove that the tool worked on one
        // baby.
        ShowNeed(room, room.First, need);
        ShowNeed(room, room.Second, need);

        room.Use(CareTools.Tray.Single(t => t.Id.Name == tool).Id, room.First, part);

        Assert.Equal(after, room.Alpha(room.First, slot));
        Assert.Same(room.State(room.First, state), room.Current(room.First));
        Assert.Same(room.State(room.Second, CharacterTemplates.IdleState), room.Current(room.Second));
        // Rows without a need have nothing to compare on the second twin beyond her idle state.
        if (need.Length > 0)
        {
            Assert.Equal(1f, room.Alpha(room.Second, need));
        }

        Assert.Empty(room.Game.Errors);
    }

    [Fact]
    public void The_mouth_is_wiped_with_the_bib_lifted_which_then_lies_down_again()
    {
        using var room = new CareRoom(Race.BLACK, [BabyGender.MALE, BabyGender.FEMALE]);
        ShowNeed(room, room.First, BabySlots.MouthFood);

        room.Use(CareTools.Sponge, room.First, "Mouth");
        // Checked straight after the drop, while the wipe still runs: the bib lying down is hidden
        // and the lifted one shown.
        Assert.Equal((0f, 1f), (room.Alpha(room.First, BabySlots.BibDownBoy), room.Alpha(room.First, BabySlots.BibUpBoy)));

        // A tenth of a second past the wipe's length, enough for the bib to have been put back.
        room.Game.Advance(CharacterTemplates.WipeSeconds + 0.1f);
        Assert.Equal((1f, 0f), (room.Alpha(room.First, BabySlots.BibDownBoy), room.Alpha(room.First, BabySlots.BibUpBoy)));
        Assert.Equal(0f, room.Alpha(room.First, BabySlots.MouthFood));
    }

    [Fact]
    public void The_pacifier_calms_a_crying_baby_and_comes_out_once_it_is_calm()
    {
        using var room = new CareRoom(Race.RED, [BabyGender.MALE, BabyGender.MALE]);
        var cry = room.State(room.First, CharacterTemplates.CryState);
        // Puts the baby into crying directly, so the test need not wait for a need to bring it on.
        cry.SetState(cry);
        room.Game.Advance(0.3f);
        // More than half opacity is enough, so the tears may still be fading in after 0.3 s.
        Assert.True(room.Alpha(room.First, BabySlots.Tears) > 0.5f);

        room.Use(CareTools.Pacifier, room.First, "Mouth");
        room.Game.Advance(0.3f);
        Assert.Equal(0f, room.Alpha(room.First, BabySlots.Tears));
        Assert.Equal(1f, room.Alpha(room.First, BabySlots.Pacifier));

        // At least 0.3 s have passed since the drop, so a further CalmSeconds carries the baby
        // beyond the end of the calm state.
        room.Game.Advance(CharacterTemplates.CalmSeconds);
        Assert.Same(room.State(room.First, CharacterTemplates.IdleState), room.Current(room.First));
        Assert.Equal(0f, room.Alpha(room.First, BabySlots.Pacifier));
    }

    [Fact]
    public void A_tap_on_a_baby_gets_a_giggle_from_that_baby()
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.MALE, BabyGender.FEMALE]);

        room.Pointer.Click(room.Part(room.Second, "Body"));
        room.Game.Frame();

        Assert.Same(room.State(room.Second, CharacterTemplates.HappyState), room.Current(room.Second));
        Assert.Same(room.State(room.First, CharacterTemplates.IdleState), room.Current(room.First));
        // The state alone would not show on screen, so the mouth picture is checked as well.
        Assert.Equal(BabyLooks.MouthLaugh, room.Slot(room.Second, BabySlots.Mouth).AttachmentName);
    }

    [Fact]
    public void Left_alone_the_babies_come_to_need_things_again()
    {
        // The needs are asked for here explicitly; the other tests leave them out so that nothing
        // changes a baby behind their back.
        using var room = new CareRoom(Race.BLACK, [BabyGender.FEMALE, BabyGender.MALE], needs: true);
        string[] signs = [BabySlots.FaceDirt, BabySlots.BodyDirt, BabySlots.MouthFood, BabySlots.MessyHair[0], BabySlots.DiaperDirty];

        // Six hundred steps of 0.1 s make up the minute.
        room.Game.Advance(60f, step: 0.1f);

        string[] babies = [room.First, room.Second];
        // Two babies with five signs each can give at most 10, and crying adds at most 2. The test
        // asks for a total of 3 and leaves open which needs come to whom.
        var shown = babies.Sum(b => signs.Count(s => room.Alpha(b, s) > 0f));
        var crying = babies.Count(b => room.Current(b) == room.State(b, CharacterTemplates.CryState));
        Assert.True(shown + crying >= 3, $"Only {shown} needs showing and {crying} crying after a minute.");
    }

    /// <summary>Shows a need on a baby as the room's needs would: raised through its care callers' events.</summary>
    private static void ShowNeed(CareRoom room, string baby, string slot)
    {
        if (slot.Length == 0)
        {
            return;
        }

        var c = room.Assets.Characters;
        // The event is raised with this baby's character id, which is how a need reaches one twin
        // and leaves the other alone.
        var id = room.Baby(baby).GetComponent<FSMBase>()!.CharacterID!;
        // Any slot not named here is taken for hair, so a new kind of need must get its own arm.
        // Hair is raised to 3 because the rows show MessyHair[2], the third look, while the other
        // needs are simply on at 1.
        var (property, part, value) = slot switch
        {
            BabySlots.FaceDirt => (c.Dirt, c.Face, 1f),
            BabySlots.BodyDirt => (c.Dirt, c.Body, 1f),
            BabySlots.MouthFood => (c.Food, c.Mouth, 1f),
            _ => (c.MessyHair, c.Hair, 3f),
        };
        c.PartProperty.Raise(id, property, value, part);
        // Guards the tests themselves: if the need never showed, a later check that it is gone
        // would prove nothing.
        Assert.Equal(1f, room.Alpha(baby, slot));
    }
}
