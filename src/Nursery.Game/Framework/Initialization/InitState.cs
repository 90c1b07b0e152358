namespace Nursery.Game.Framework.Initialization;

/// <summary>How far one start-up item has got in the current run.</summary>
public enum InitState
{
    /// <summary>Taken into a run, not started.</summary>
    NOT_INITIALIZED = 0,

    /// <summary>Passed over in a wave because a dependency has not finished.</summary>
    WAITING_DEPENDENCE = 1,

    /// <summary>Started, finish not yet reported.</summary>
    INITIALIZING = 2,

    /// <summary>Finish reported.</summary>
    INITIALIZED = 3,
}
