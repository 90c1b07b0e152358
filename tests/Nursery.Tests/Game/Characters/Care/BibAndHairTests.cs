/*
 * Checks how a baby's bib, the bib cleaner and the messy hair react to presses and to a dragged
 * comb. The bib tests go through BibRig, which starts a CareRig with its slots hidden; they raise
 * the shared _pressed event with a character's ID, then read the visible slots and the recorded
 * reactions. The cleaner test raises the same event on a lone component. The hair test instead
 * drags a comb across two drop targets, one for each twin, and reads slot opacities and log lines.
 */
using System.Numerics;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Care;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Slots;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Care;

public sealed class BibAndHairTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly CharIDGameEvent _pressed = SharedAsset.Create<CharIDGameEvent>("BibTest.Pressed");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hands back a started rig with no slot visible. The press event and reaction are attached
    /// before Start, and HideAll runs after it, so that what start-up shows does not count in
    /// Shown.
    /// </summary>
    private (CareRig Rig, BibController Bib, List<string> Reactions) BibRig(BabyGender gender)
    {
        var rig = new CareRig(_game, first: gender);
        var bib = rig.Bib();
        bib.PressedBibCleaningCharEvt = new CharIDGameEventHandle { Event = _pressed };
        var reactions = new List<string>();
        bib.OnBibPressedReaction.Add(() => reactions.Add("wipe"));
        rig.Props.Start();
        rig.HideAll();
        return (rig, bib, reactions);
    }

    [Theory]
    [InlineData(BabyGender.FEMALE, "bib_up_girl", "bib_down_girl")]
    [InlineData(BabyGender.MALE, "bib_up_boy", "bib_down_boy")]
    public void A_press_lifts_this_babys_bib_for_the_wipe_and_ignores_presses_meanwhile(BabyGender gender, string lifted, string lying)
    {
        var (rig, bib, reactions) = BibRig(gender);

        // The other twin's ID goes through the same event, so the bib has to compare the ID with
        // its own baby's before it reacts.
        _pressed.Raise(rig.Props.Other.Actor.CharacterID!);
        Assert.Equal("", rig.Shown());
        Assert.False(bib.isCleaning);

        _pressed.Raise(rig.Props.Baby.Actor.CharacterID!);
        Assert.Equal(lifted, rig.Shown());
        // The wait is 1 s. The second press comes at 0.6 s; had it restarted the wait, the bib
        // would stay lifted until 1.6 s and the check at 1.2 s would fail.
        _game.Frames(2, 0.3f);
        _pressed.Raise(rig.Props.Baby.Actor.CharacterID!);
        _game.Frames(2, 0.3f);

        // 1.2 s after the first press: the second neither restarted the wait nor ran the reaction.
        Assert.Equal(lying, rig.Shown());
        Assert.Equal(["wipe"], reactions);
        Assert.False(bib.isCleaning);

        // No frame runs between this press and the check, so the reaction belongs to the press
        // itself and not to the end of the wipe.
        _pressed.Raise(rig.Props.Baby.Actor.CharacterID!);
        Assert.Equal(["wipe", "wipe"], reactions);
    }

    [Theory]
    [InlineData(0.9f, "bib_down_girl")]
    [InlineData(1f, "")]
    public void A_part_value_shows_or_hides_the_lying_bib(float value, string expected)
    {
        var (rig, _, _) = BibRig(BabyGender.FEMALE);

        // The bib listens on the face part: 0.9 lays it out, while at 1 no bib slot is visible.
        rig.Props.Part(value, rig.Props.Face);

        Assert.Equal(expected, rig.Shown());
    }

    [Fact]
    public void A_bib_put_away_during_a_wipe_is_laid_down_and_answers_the_next_press()
    {
        var (rig, bib, reactions) = BibRig(BabyGender.MALE);
        _pressed.Raise(rig.Props.Baby.Actor.CharacterID!);

        // Deactivating the baby ends the wipe at once, with no time passing. If isCleaning stayed
        // set, the press after reactivation would be ignored and only one reaction recorded.
        rig.Props.Baby.Root.SetActive(false);
        Assert.Equal("bib_down_boy", rig.Shown());
        rig.Props.Baby.Root.SetActive(true);
        _pressed.Raise(rig.Props.Baby.Actor.CharacterID!);

        Assert.Equal(["wipe", "wipe"], reactions);
        Assert.True(bib.isCleaning);
    }

    [Fact]
    public void The_bib_cleaner_answers_every_press()
    {
        var cleaner = _game.Add<BabyBibCleaner>();
        // The component is inactive while its event is set, and hears presses from activation
        // until it is deactivated again. The third press below therefore leaves the count at 2.
        cleaner.SceneObject.SetActive(false);
        cleaner.LoadBibCleaningCharEvt = new CharIDGameEventHandle { Event = _pressed };
        var heard = 0;
        cleaner.GameEventReaction.Add(() => heard++);
        cleaner.SceneObject.SetActive(true);

        _pressed.Raise(SharedAsset.Create<TNS2CharacterIDAsset>("Anyone"));
        _pressed.Raise(SharedAsset.Create<TNS2CharacterIDAsset>("Someone"));
        cleaner.SceneObject.SetActive(false);
        _pressed.Raise(SharedAsset.Create<TNS2CharacterIDAsset>("Anyone"));

        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_comb_dragged_over_this_babys_hair_tidies_it_and_over_the_other_twins_does_nothing()
    {
        var props = new PropertyRig(_game, "messy_1", "messy_2");
        var hair = props.PartPlugin<SloppyHairPlugin>();
        hair.SkeletonRenderer = props.Skeleton;
        hair.Parts.Add(new SlotStatePartData { babyPart = props.Hair, partSlot = ["messy_1", "messy_2"] });
        props.Start();
        var room = new DragRoom(_game);
        var mine = HairTarget(room, "TwinHair", 600f, props.Baby.Actor, props.Hair);
        var theirs = HairTarget(room, "OtherHair", 1200f, props.Other.Actor, props.Hair);
        // Both targets call the same hair plugin, so the plugin itself must tell its own baby from
        // the other twin by the target it receives.
        foreach (var target in new[] { mine, theirs })
        {
            target.OnDraggedOver.Add(hair, static (h, o) => h.SetHairNeat(o));
        }

        var comb = room.Source<DragAndDropSimpleSource>("Comb", 200f, 200f);

        // The comb is kept in hand over the other twin's hair, so the same drag can go on to this
        // baby's hair below.
        room.Drag(comb, 1200f, 500f, release: false);
        Assert.Equal("messy_1=1 messy_2=1", props.Opacities("messy_1", "messy_2"));
        room.Pointer.MoveTo(new Vector2(600f, 500f), 5).Release();
        Assert.Equal("messy_1=0 messy_2=0", props.Opacities("messy_1", "messy_2"));

        var lines = _game.LogSink.Messages(LogLevel.Info).ToList();
        // Each target logs the comb once, but a target's own name appears just for the twin whose
        // hair is tidied.
        Assert.Equal(2, lines.Count(l => l == "dragged over CombObject"));
        Assert.Contains("TwinHair", lines);
        Assert.DoesNotContain("OtherHair", lines);
    }

    private static CharDragAndDropTarget HairTarget(DragRoom room, string name, float x, FSMBase owner, BabyPartAsset part)
    {
        var obj = new SceneObject(name, room.Canvas);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, 500f), new Vector2(100f, 100f));
        var target = obj.AddComponent<CharDragAndDropTarget>();
        target.Size = new Vector2(100f, 100f);
        // This ID decides which twin the target stands for; both targets share the same hair part.
        target.CharacterId = owner.CharacterID;
        target.bodyPartAsset = part;
        return target;
    }
}
