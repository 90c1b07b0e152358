using System.Numerics;
using Nursery.Game.Shell.StartScreen;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class TutorialHandPathTests
{
    [Fact]
    public void The_hand_pulls_a_tool_straight_up_out_of_its_slot_then_carries_it_level_with_the_place_and_across()
    {
        var path = TutorialHand.UpThenAcross(new Vector2(960f, 150f), 115f, new Vector2(600f, 700f));

        Assert.Equal([new Vector2(960f, 265f), new Vector2(960f, 700f), new Vector2(600f, 700f)], path);
    }

    [Fact]
    public void Without_a_place_to_go_the_hand_only_shows_the_pull_out_of_the_slot()
    {
        var path = TutorialHand.UpThenAcross(new Vector2(960f, 150f), 115f, null);

        Assert.Equal([new Vector2(960f, 150f), new Vector2(960f, 265f)], path);
    }
}
