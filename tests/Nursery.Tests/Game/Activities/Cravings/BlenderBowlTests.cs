/*
 * Drives a bowl that starts hidden through two blends and reads the kitchen's runtime data after
 * each, because that is where the handler leaves the spoon and the food level.
 */
using Nursery.Game.Activities.Cravings;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Cravings;

/// <summary>The kitchen's bowl when food is blended: out the first time, filled again every time after.</summary>
public sealed class BlenderBowlTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Blended_food_brings_the_bowl_out_full_and_a_later_blend_fills_it_again_with_the_spoon_emptied()
    {
        var data = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("KitchenRuntime");
        data.StartEmpty();
        var obj = _game.CreateObject("Bowl");
        // Hidden before the handler is added, so the first ServeBlended has to switch the object
        // on itself.
        obj.SetActive(false);
        var bowl = obj.AddComponent<BlenderBabyFoodHandler>();
        bowl.babiesSceneRuntimeData = data;
        _game.Frame();
        Assert.Equal((false, 0), (data.spoonFilled, data.foodLevel));

        bowl.ServeBlended("Appear");
        _game.Frame();
        Assert.True(obj.ActiveSelf);
        Assert.Equal((false, BabyFoodHandler.FullPlate), (data.spoonFilled, data.foodLevel));

        (data.spoonFilled, data.foodLevel) = (true, 1);
        // From a used bowl, with the spoon full and the level at 1, this call must restore the
        // full plate. No frame runs before the checks, so the refill has to happen inside the
        // call.
        bowl.ServeBlended("Appear");
        Assert.True(obj.ActiveSelf);
        Assert.Equal((false, BabyFoodHandler.FullPlate), (data.spoonFilled, data.foodLevel));
        Assert.Empty(_game.Errors);
    }
}
