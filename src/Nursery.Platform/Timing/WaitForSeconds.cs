namespace Nursery.Platform.Timing;

/// <summary>Yielded by a routine to pause for a number of game seconds (stopped while time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
