namespace Nursery.Platform.Timing;

/// <summary>Pauses a routine while a condition holds; checked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
