/*
 * Checks which object a pointer reaches when colliders, sprites and interface boxes compete for
 * the same point. Each test builds objects with a TapLog, clicks at a canvas position through a
 * PointerDriver and looks at the journal the objects write to. Canvas positions convert to world
 * units as (position - (960, 540)) / 100.
 */
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.World;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Input;

// Without a camera the world is seen through the default view: canvas (960, 540) is world (0, 0)
// and one world unit is 100 canvas units.
public sealed class WorldHitTests
{
    [Fact]
    public void A_tap_on_a_world_collider_reaches_its_object_unless_the_interface_is_over_it()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        // The tap at canvas (1200, 700) is world (2.4, 1.6), inside the 2 by 2 box around (2, 1),
        // which spans 1 to 3 across and 0 to 2 up.
        var baby = WorldObject(game, "Baby", new Vector3(2f, 1f, 0f), journal);
        baby.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var pointer = new PointerDriver(game);

        pointer.Click(new Vector2(1200f, 700f));
        Assert.Equal(["Baby.enter", "Baby.down", "Baby.up", "Baby.click"], journal);
        Assert.Same(baby, pointer.Data!.Hit);
        Assert.False(pointer.Input.IsPointerOverInterface(PointerInput.MouseId));

        // A button of the interface over the baby takes the touch first.
        var canvas = game.Canvas();
        canvas.Box("Button", 1100f, 600f, 200f, 200f).AddComponent<TapLog>().Journal = journal;
        journal.Clear();
        pointer.Click(new Vector2(1200f, 700f));
        // The pointer has rested on the baby since the first click, so it leaves the baby before
        // it enters the button.
        Assert.Equal(["Baby.exit", "Button.enter", "Button.down", "Button.up", "Button.click"], journal);
        Assert.True(pointer.Input.IsPointerOverInterface(PointerInput.MouseId));
    }

    [Fact]
    public void Of_overlapping_colliders_the_one_drawn_on_top_is_hit()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var front = WorldObject(game, "Front", Vector3.Zero, journal);
        front.AddComponent<SpriteRenderer>().SortingOrder = 5;
        front.AddComponent<CircleCollider2D>().Radius = 1f;
        var back = WorldObject(game, "Back", Vector3.Zero, journal);
        back.AddComponent<SpriteRenderer>().SortingOrder = 1;
        back.AddComponent<CircleCollider2D>().Radius = 1f;
        var pointer = new PointerDriver(game);

        pointer.Click(new Vector2(960f, 540f));
        Assert.Equal("Front.click", journal[^1]);

        // Order 0 now lies below Back's 1, so the same tap must change its target although nothing
        // has moved.
        front.GetComponent<SpriteRenderer>()!.SortingOrder = 0;
        pointer.Click(new Vector2(960f, 540f));
        Assert.Equal("Back.click", journal[^1]);
    }

    // A circle of radius 1 on an object stretched twice across and turned a quarter to the left:
    // an ellipse reaching 2 units up and down and 1 unit to either side.
    [Theory]
    [InlineData(0f, 190f, true)]
    [InlineData(0f, 210f, false)]
    [InlineData(90f, 0f, true)]
    [InlineData(110f, 0f, false)]
    public void A_collider_turns_and_stretches_with_its_object(float dx, float dy, bool hit)
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var obj = WorldObject(game, "Ellipse", Vector3.Zero, journal);
        // The stretch comes before the turn: the long side first lies across and then points up.
        // An offset of 190 up is 1.9 units, inside the reach of 2, while 110 across is 1.1 units,
        // outside the reach of 1.
        obj.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        obj.Transform.LocalRotation = 90f;
        obj.AddComponent<CircleCollider2D>().Radius = 1f;

        new PointerDriver(game).Click(new Vector2(960f + dx, 540f + dy));
        Assert.Equal(hit, journal.Contains("Ellipse.click"));
    }

    /// <summary>
    /// The collider is left to the calling test, which picks shape and size.
    /// </summary>
    private static SceneObject WorldObject(TestGame game, string name, Vector3 position, List<string> journal)
    {
        var obj = game.CreateObject(name);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<TapLog>().Journal = journal;
        return obj;
    }
}
