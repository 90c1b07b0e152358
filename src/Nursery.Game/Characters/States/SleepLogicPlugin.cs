namespace Nursery.Game.Characters.States;

/// <summary>The state of a baby asleep: closed eyes, slow breathing, a soft snore. It adds nothing to a state; it marks it.</summary>
public sealed class SleepLogicPlugin : LogicState
{
}
