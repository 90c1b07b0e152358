using Nursery.Platform.Timing;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// What a start-up routine waits on while the remote configuration is fetched: it keeps waiting
/// until the update marks it done. Once done it stays done.
/// </summary>
public sealed class RemoteConfigAsyncOp : CustomWait
{
    private bool _isDone;

    public bool IsDone
    {
        get => _isDone;
        set => _isDone |= value;
    }

    /// <summary>Whether the values were fetched; false when the fetch failed or was cancelled and the record kept its values.</summary>
    public bool Fetched { get; set; }

    public override bool KeepWaiting => !_isDone;
}
