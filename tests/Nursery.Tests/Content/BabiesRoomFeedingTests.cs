using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Shell.UserData;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>Feeding in the care room: the plate brought out by the spoon, a spoonful dipped and taken to a twin.</summary>
public sealed class BabiesRoomFeedingTests
{
    [Fact]
    public void A_spoonful_dipped_on_the_plate_and_brought_to_the_first_twin_is_chewed_and_the_plate_has_one_portion_less()
    {
        using var room = new CareRoom(Race.RED, [BabyGender.FEMALE, BabyGender.MALE]);
        var data = room.Assets.Activities.BabiesRuntime;
        var plate = room.Game.Scene.Find("Canvas/Feeding")!.GetComponent<BabyFoodHandler>()!;
        Assert.False(room.Game.Scene.Find("Canvas/Feeding/Plate")!.ActiveSelf);

        room.PullOut(CareTools.Spoon);
        Assert.True(room.Game.Scene.Find("Canvas/Feeding/Plate")!.ActiveInHierarchy);
        Assert.Equal(BabyFoodHandler.FullPlate, data.foodLevel);

        // Dipped on the plate: a portion on the spoon, one less on the plate, and both mouths open.
        room.Pointer.MoveTo(CareRoomLayout.PlateAt(room.Game.Scene), frames: 6);
        Assert.True(data.spoonFilled);
        Assert.Equal(BabyFoodHandler.FullPlate - 1, data.foodLevel);
        Assert.Equal(BabyFoodHandler.FullPlate - 2, plate.FoodLevelObjects.FindIndex(static l => l.ActiveSelf));
        Assert.Same(room.State(room.First, CharacterTemplates.OpenMouthState), room.Current(room.First));
        Assert.Same(room.State(room.Second, CharacterTemplates.OpenMouthState), room.Current(room.Second));

        room.Pointer.MoveTo(room.Part(room.First, "Mouth"), frames: 6).Release();
        room.Game.Frames(2);
        Assert.Same(room.State(room.First, CharacterTemplates.ChewState), room.Current(room.First));
        Assert.Equal(1f, room.Alpha(room.First, BabySlots.MouthFood));
        Assert.False(data.spoonFilled);
        Assert.Equal(BabyFoodHandler.FullPlate - 1, data.foodLevel);

        // The second twin got nothing: its mouth closes again once the spoon is empty.
        Assert.Equal(0f, room.Alpha(room.Second, BabySlots.MouthFood));
        room.Game.Advance(1.5f);
        Assert.NotSame(room.State(room.Second, CharacterTemplates.ChewState), room.Current(room.Second));
        Assert.False(room.Assets.Characters.RuntimeData.GetBabyData(room.Assets.Family.SecondTwin)!.mouthOpen);
        Assert.Empty(room.Game.Errors);
    }

    // After the first spoonful the spoon is dipped again and brought to her while she still chews.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_twin_still_chewing_takes_the_next_spoonful_once_she_has_finished(bool heldOverHerMouth)
    {
        using var room = new CareRoom(Race.WHITE, [BabyGender.FEMALE, BabyGender.FEMALE]);
        var data = room.Assets.Activities.BabiesRuntime;
        var mouth = room.Part(room.First, "Mouth");
        var chew = room.State(room.First, CharacterTemplates.ChewState);
        room.PullOut(CareTools.Spoon);
        room.Pointer.MoveTo(CareRoomLayout.PlateAt(room.Game.Scene), frames: 6).MoveTo(mouth, frames: 6);
        Assert.Same(chew, room.Current(room.First));
        room.Pointer.MoveTo(CareRoomLayout.PlateAt(room.Game.Scene), frames: 6).MoveTo(mouth, frames: 6);

        // While she chews the spoon waits at her mouth.
        room.Pointer.Hold(30);
        Assert.Same(chew, room.Current(room.First));
        Assert.True(data.spoonFilled);
        Assert.Equal(BabyFoodHandler.FullPlate - 2, data.foodLevel);

        if (!heldOverHerMouth)
        {
            room.Pointer.MoveTo(mouth with { Y = mouth.Y + 400f }, frames: 6);
        }

        // Done chewing and giggling, she is ready for more: her mouth opens, and takes the spoon held there or brought again.
        room.Pointer.Hold((int)((CharacterTemplates.ChewSeconds + CharacterTemplates.HappySeconds + 0.5f) / TestGame.FrameTime));
        if (!heldOverHerMouth)
        {
            Assert.Same(room.State(room.First, CharacterTemplates.OpenMouthState), room.Current(room.First));
            Assert.True(data.spoonFilled);
            room.Pointer.MoveTo(mouth, frames: 6);
        }

        Assert.Same(chew, room.Current(room.First));
        Assert.False(data.spoonFilled);
        Assert.Equal(1f, room.Alpha(room.First, BabySlots.MouthFood));
        Assert.Equal(BabyFoodHandler.FullPlate - 2, data.foodLevel);
        room.Pointer.Release();
        Assert.Empty(room.Game.Errors);
    }
}
