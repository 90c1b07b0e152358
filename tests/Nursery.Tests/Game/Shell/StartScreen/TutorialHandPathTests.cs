/*
 * Checks the waypoints TutorialHand works out for a pull from a slot, and the points Follow leaves
 * in _path, by comparing exact coordinates without running a game.
 */
using System.Numerics;
using Nursery.Game.Shell.StartScreen;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class TutorialHandPathTests
{
    [Fact]
    public void The_hand_pulls_a_tool_straight_up_out_of_its_slot_then_carries_it_level_with_the_place_and_across()
    {
        var path = TutorialHand.UpThenAcross(new Vector2(960f, 150f), 115f, new Vector2(600f, 700f));

        // The lift adds to Y first, 150 + 115 = 265, then the hand rises to the place's 700 before
        // X changes from 960 to 600.
        Assert.Equal([new Vector2(960f, 265f), new Vector2(960f, 700f), new Vector2(600f, 700f)], path);
    }

    [Fact]
    public void A_path_of_one_point_is_a_tap_in_place_and_a_longer_one_is_followed_as_given()
    {
        var hand = new TutorialHand { _path = { new Vector2(1f, 1f) } };

        // The seeded point (1, 1) must be replaced, not added to.
        hand.Follow([new Vector2(5f, 6f)]);
        Assert.Equal([new Vector2(5f, 6f), new Vector2(5f, 6f)], hand._path);

        hand.Follow([new Vector2(1f, 2f), new Vector2(3f, 4f)]);
        Assert.Equal([new Vector2(1f, 2f), new Vector2(3f, 4f)], hand._path);
    }

    [Fact]
    public void Without_a_place_to_go_the_hand_only_shows_the_pull_out_of_the_slot()
    {
        var path = TutorialHand.UpThenAcross(new Vector2(960f, 150f), 115f, null);

        Assert.Equal([new Vector2(960f, 150f), new Vector2(960f, 265f)], path);
    }
}
