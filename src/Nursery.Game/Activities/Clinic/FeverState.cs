namespace Nursery.Game.Activities.Clinic;

/// <summary>What the thermometer says of the mother's fever.</summary>
public enum FeverState
{
    Safe = 0,
    High = 1,
}
