/*
 * Sends tool selections to PlateServing and watches what is active, the food level in the shared
 * data and the events that fire. The constructor wires one feeding object and puts the plate away,
 * so a test begins with everything hidden and both plate and spoon empty. The first pick-up of the
 * spoon brings the plate out; a later one, while it is out, can only refill it.
 */
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Feeding;

/// <summary>The plate and its table, put away, and the spoon and another tool picked up and put down.</summary>
public sealed class PlateServingTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ToolIDAsset _spoon = SharedAsset.Create<ToolIDAsset>("Spoon");
    private readonly ToolIDAsset _comb = SharedAsset.Create<ToolIDAsset>("Comb");
    private readonly BabiesSceneRuntimeDataAsset _data = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("Plate.Data");
    private readonly SceneObject _table;
    private readonly SceneObject _plate;
    private readonly PlateServing _serving;
    private readonly List<string> _heard = [];

    public PlateServingTests()
    {
        var feeding = _game.CreateObject("Feeding");
        _table = new SceneObject("Table", feeding);
        _plate = new SceneObject("Plate", feeding);
        var food = feeding.AddComponent<BabyFoodHandler>();
        food.babiesSceneRuntimeData = _data;
        _serving = feeding.AddComponent<PlateServing>();
        _serving.Plate = food;
        _serving.Spoon = _spoon;
        _serving.Shown.AddRange([_table, _plate]);
        // One list takes both events, "pop" for brought out and "sparkle" for refilled, so a check
        // on it also catches the wrong event or a repeated one.
        _serving.OnBroughtOut.Add(_heard, static h => h.Add("pop"));
        _serving.OnRefilled.Add(_heard, static h => h.Add("sparkle"));
        _serving.PutAway();
        _data.spoonFilled = false;
        _data.foodLevel = 0;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_spoon_picked_up_brings_the_plate_out_once_and_other_tools_or_a_put_down_do_not()
    {
        // Each of these calls lacks one thing: the right tool, the picked-up flag, or a tool at
        // all.
        _serving.ToolSelected(_comb, null, true);
        _serving.ToolSelected(_spoon, null, false);
        _serving.ToolSelected(null, null, true);
        Assert.False(_table.ActiveSelf || _plate.ActiveSelf);
        Assert.Empty(_heard);

        _serving.ToolSelected(_spoon, null, true);
        Assert.True(_table.ActiveSelf && _plate.ActiveSelf);
        // The food level was 0 before this pick-up, yet no "sparkle" is heard: bringing the plate
        // out does not count as a refill.
        Assert.Equal(["pop"], _heard);

        _serving.PutAway();
        Assert.False(_serving.IsOut);
        _serving.ToolSelected(_spoon, null, true);
        Assert.Equal(["pop", "pop"], _heard);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, false, false)]
    [InlineData(0, true, false)]
    public void The_plate_out_comes_full_again_only_once_it_was_eaten_up_and_the_spoon_is_empty(int left, bool spoonFull, bool refilled)
    {
        _serving.ToolSelected(_spoon, null, true);
        // Drops the "pop" of the first pick-up, so that only the second one is judged.
        _heard.Clear();
        _data.foodLevel = left;
        _data.spoonFilled = spoonFull;

        _serving.ToolSelected(_spoon, null, true);

        // Level 0 with an empty spoon becomes FullPlate. Level 2 stays 2, and level 0 with a full
        // spoon stays 0.
        Assert.Equal(refilled ? BabyFoodHandler.FullPlate : left, _data.foodLevel);
        Assert.Equal(refilled ? ["sparkle"] : [], _heard);
        Assert.True(_serving.IsOut);
    }
}
