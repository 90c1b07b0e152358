namespace Nursery.Platform.Timing;

/// <summary>Pauses a routine until a condition holds; checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => !condition();
}
