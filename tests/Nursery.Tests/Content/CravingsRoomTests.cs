/*
 * Plays the cravings room by dragging foods from the counter with the pointer and checks how the
 * mother and the craving bubble react. Foods are known by their index in the manager's list, which
 * also numbers their scene objects. Give carries a food to her and runs two frames, after which
 * her animation state and the manager's craving show the verdict.
 */
using System.Numerics;
using Nursery.Content;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets.States;
using Nursery.Game.Activities.Cravings;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The cravings room played through the pointer: foods from the counter given to the mother.</summary>
public sealed class CravingsRoomTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;

    public CravingsRoomTests()
    {
        GameContent.Install(_game.Engine, _game.DataDirectory);
        _game.LoadScene(StateAssets.CravingsName);
        _pointer = new PointerDriver(_game);
    }

    public void Dispose() => _game.Dispose();

    private SceneObject Root(string name) => _game.Scene.Roots.Single(r => r.Name == name);

    private FoodCravingManager Manager => Root("Canvas").Get<FoodCravingManager>("Bubble");

    private IReadOnlyList<Consumable> Foods => Manager.Consumables;

    /// <summary>
    /// The drop point is her object on the canvas, while her animator belongs to a separate object
    /// in the world.
    /// </summary>
    private Vector2 MotherCentre => Root("Canvas").Get<RectTransform>("Mother").CanvasPosition;

    private Animator Mother => Root("World").Children.Select(static c => c.GetComponent<Animator>()).Single(static a => a is not null)!;

    [Fact]
    public void The_mother_shakes_her_head_at_a_wrong_food_and_laughs_at_the_craved_one_which_brings_a_new_craving()
    {
        var craved = Manager.cravingFood;
        // The next index, wrapped round, differs from the craving whenever there are two or more
        // foods: with five foods and a craving of 4 it is 0.
        var wrong = (craved + 1) % Foods.Count;
        var bubble = Root("Canvas").Get<PictureGraphic>("Craved");
        Assert.Same(Foods[craved].image, bubble.Picture);

        Give(wrong);
        Assert.Equal(BabyLooks.No, Mother.CurrentState?.Name);
        Assert.Equal(craved, Manager.cravingFood);
        // The head shake has to end by itself and leave her idle before the next food is given.
        _game.Advance(1.2f);
        Assert.Equal(BabyLooks.Idle, Mother.CurrentState?.Name);

        Give(craved);
        Assert.Equal(BabyLooks.Happy, Mother.CurrentState?.Name);
        // The craving is read again here, because the right food has just made the manager choose
        // anew.
        Assert.Same(Foods[Manager.cravingFood].image, bubble.Picture);
        Assert.Equal(KitchenAnimations.Yes, Root("Canvas").Get<Animator>("Bubble").CurrentState?.Name);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_food_let_go_on_nothing_or_a_drag_that_leaves_the_window_goes_back_to_the_counter_unjudged()
    {
        var craved = Manager.cravingFood;
        // The craved food is used on purpose: if either drop were judged, she would be laughing
        // instead of idle.
        _pointer.Press(FoodAt(craved)).MoveTo(1000f, 150f, frames: 5).Release();
        // This point lies outside the 1920 by 1080 canvas on both axes.
        _pointer.Press(FoodAt(craved)).MoveTo(2400f, -300f, frames: 5).Release();
        _game.Frames(3);

        Assert.Equal(BabyLooks.Idle, Mother.CurrentState?.Name);
        Assert.Equal(craved, Manager.cravingFood);
        var carried = Root("Canvas").FindInChildren("Food" + craved + "Carried")!;
        Assert.False(carried.ActiveSelf);
        Assert.Empty(_game.Errors);
    }

    private Vector2 FoodAt(int food) => Root("Canvas").Get<RectTransform>("Food" + food).CanvasPosition;

    private void Give(int food)
    {
        _pointer.Press(FoodAt(food)).MoveTo(MotherCentre, frames: 6).Release();
        _game.Frames(2);
    }
}
