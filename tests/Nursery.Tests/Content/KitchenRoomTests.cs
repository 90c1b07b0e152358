using System.Numerics;
using Nursery.Content;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.States;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The kitchen played through the pointer: blender to the table, foods into the jar, the button held, the bowl to a mouth.</summary>
public sealed class KitchenRoomTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;
    private readonly ActivityAssets _assets;

    public KitchenRoomTests()
    {
        _assets = GameContent.Install(_game.Engine, _game.DataDirectory).Activities;
        _game.LoadScene(StateAssets.KitchenName);
        _game.Frames(2);
        _pointer = new PointerDriver(_game);
    }

    // Where the kitchen's file puts its tools and its table: a hand reaches for them there.
    private static readonly Vector2 ButtonAt = new(1230f, 400f);
    private static readonly Vector2 SpoonToolAt = new(130f, 520f);
    private static readonly Vector2 BowlAt = new(730f, 380f);
    private static readonly Vector2 BlenderToolAt = new(130f, 720f);
    private static readonly Vector2 TableAt = new(960f, 300f);

    public void Dispose() => _game.Dispose();

    /// <summary>Where a food of the menu is while the menu is shown.</summary>
    private Vector2 FoodAt(int index) => Canvas.Get<Nursery.Platform.UI.RectTransform>("FoodMenu").SceneObject.Children[index].GetComponent<Nursery.Platform.UI.RectTransform>()!.CanvasPosition;

    private SceneObject Canvas => _game.Scene.Roots.Single(static r => r.Name == "Canvas");

    /// <summary>
    /// Children without the plugin give null, which OfType drops, so only the characters remain.
    /// The list is built anew at each read.
    /// </summary>
    private List<LogicAnimStatePlugin> Babies => _game.Scene.Roots.Single(static r => r.Name == "World").Children
        .Select(static c => c.GetComponent<LogicAnimStatePlugin>()).OfType<LogicAnimStatePlugin>().ToList();

    [Fact]
    public void Food_from_the_menu_is_blended_into_a_bowl_and_spooned_into_a_babys_mouth()
    {
        var blender = Canvas.Get<BlenderHandler>("Blender");
        var bowl = Canvas.FindInChildren("Bowl")!;

        // With an empty jar the button only spins the blender, and the spoon finds nothing to take.
        Hold(ButtonAt, 1.5f);
        Assert.False(bowl.ActiveSelf);
        _pointer.Press(SpoonToolAt).MoveTo(BowlAt, frames: 6).Release();
        Assert.False(_assets.BabiesRuntime.spoonFilled);

        _pointer.Press(BlenderToolAt).MoveTo(TableAt, frames: 8).Release();
        _game.Advance(0.6f);
        Assert.True(Canvas.Get<FoodMenu>("FoodMenu").MenuVisible);
        var jar = blender.SceneObject.Find("Jar")!.GetComponent<Nursery.Platform.UI.RectTransform>()!.CanvasPosition;
        for (var i = 0; i < 2; i++)
        {
            _pointer.Press(FoodAt(i)).MoveTo(jar, frames: 8).Release();
        }

        Assert.Equal(2, blender.CurrentFood.Count);
        Hold(ButtonAt, 1.3f);
        Assert.Empty(blender.CurrentFood);
        Assert.True(bowl.ActiveSelf);
        Assert.Equal(5, _assets.BabiesRuntime.foodLevel);

        // A spoonful from the bowl opens both mouths; the first twin gets it and chews, the other waits.
        _pointer.Press(SpoonToolAt).MoveTo(BowlAt, frames: 6);
        Assert.True(_assets.BabiesRuntime.spoonFilled);
        Assert.Equal(4, _assets.BabiesRuntime.foodLevel);
        var first = Babies.Single(b => b.SceneObject.GetComponent<Nursery.Game.Characters.Actor.FSMBase>()!.CharacterID == GameAssets.Of(_game.Engine).Family.FirstTwin);
        Assert.Same(first.States[CharacterTemplates.OpenMouthState], first.State);
        var mouth = MouthPlace.OnCanvas(first.SceneObject, BabySlots.MouthBone);
        _pointer.MoveTo(mouth, frames: 8).Release();
        _game.Frames(2);
        Assert.False(_assets.BabiesRuntime.spoonFilled);
        Assert.Same(first.States[CharacterTemplates.ChewState], first.State);
        Assert.All(Babies.Where(b => b != first), static b => Assert.NotSame(b.States[CharacterTemplates.ChewState], b.State));
        _game.Advance(CharacterTemplates.ChewSeconds + 0.1f);
        Assert.Same(first.States[CharacterTemplates.HappyState], first.State);
        _game.Advance(CharacterTemplates.HappySeconds + 0.1f);
        Assert.Same(first.States[CharacterTemplates.WaitFoodState], first.State);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Game time runs between press and release, so the button sees an unbroken hold of the given
    /// length.
    /// </summary>
    private void Hold(Vector2 at, float seconds)
    {
        _pointer.Press(at);
        _game.Advance(seconds);
        _pointer.Release();
    }
}
