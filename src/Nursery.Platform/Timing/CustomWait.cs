namespace Nursery.Platform.Timing;

/// <summary>A wait of its own kind: the routine resumes on the first frame where it stops waiting.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
