namespace Nursery.Platform.Timing;

/// <summary>Yielded by a routine to pause for a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
