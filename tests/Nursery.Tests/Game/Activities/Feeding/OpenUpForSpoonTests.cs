/*
 * Runs a state machine with four states and checks when OpenUpForSpoon moves it to Eating. There
 * are two ways in: a direct call to SpoonFilled, and BackAtRest, which the constructor hooks to
 * the start of Idle. Both tests use the rig the constructor builds and steer the outcome through
 * the current state and the spoonFilled flag in the spoon's data.
 */
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Platform.Assets;
using Nursery.Tests.Game.Characters;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Feeding;

/// <summary>A baby at rest, waiting, or busy chewing when the spoon is filled, and coming back to rest.</summary>
public sealed class OpenUpForSpoonTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly CharacterRig _baby;
    private readonly LogicState _idle;
    private readonly LogicState _waitFood;
    private readonly LogicState _eating;
    private readonly LogicState _chew;
    private readonly BabiesSceneRuntimeDataAsset _spoon = SharedAsset.Create<BabiesSceneRuntimeDataAsset>("OpenUp.Spoon");
    private readonly OpenUpForSpoon _openUp;

    public OpenUpForSpoonTests()
    {
        _baby = new CharacterRig(_game);
        _idle = _baby.State<LogicState>("Idle");
        _waitFood = _baby.State<LogicState>("WaitFood");
        _eating = _baby.State<LogicState>("Eating");
        _chew = _baby.State<LogicState>("Chew");
        _openUp = _baby.Root.AddComponent<OpenUpForSpoon>();
        _openUp.Machine = _baby.Machine;
        _openUp.Idle = _idle;
        _openUp.WaitFood = _waitFood;
        _openUp.Eating = _eating;
        _openUp.Spoon = _spoon;
        // This hook is how a baby that was busy finds out about a waiting spoon; without it,
        // coming back to Idle would not lead to Eating.
        _idle.OnStartState.Add(_openUp, static (o, _) => o.BackAtRest());
        _baby.Start(_idle);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Idle", "Eating")]
    [InlineData("WaitFood", "Eating")]
    [InlineData("Chew", "Chew")]
    public void A_filled_spoon_opens_up_a_baby_at_rest_or_waiting_and_leaves_a_busy_one_be(string from, string after)
    {
        var states = new[] { _idle, _waitFood, _eating, _chew };
        _baby.Machine.SetState(states.Single(s => s.SceneObject.Name == from));
        // Filled only after the state is set, so that entering Idle cannot open the baby up before
        // SpoonFilled is called.
        _spoon.spoonFilled = true;

        _openUp.SpoonFilled();

        Assert.Equal(after, _baby.Machine.State!.SceneObject.Name);
    }

    [Theory]
    [InlineData(true, "Eating")]
    [InlineData(false, "Idle")]
    public void A_busy_baby_back_at_rest_opens_up_only_if_the_spoon_is_still_full(bool full, string after)
    {
        _baby.Machine.SetState(_chew);
        _spoon.spoonFilled = full;

        // The Idle listener runs within this call and may move the machine straight on to Eating,
        // so the state can be read without running a frame.
        _baby.Machine.SetState(_idle);

        Assert.Equal(after, _baby.Machine.State!.SceneObject.Name);
    }
}
