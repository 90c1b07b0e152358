namespace Nursery.Game.Framework.Sequences;

/// <summary>Where one step of a sequence is in its run.</summary>
public enum SequenceState
{
    /// <summary>Not yet begun in this run, or reset.</summary>
    OFF = 0,

    /// <summary>Waiting before its response list.</summary>
    WAITING_BEFORE = 1,

    /// <summary>Response list invoked; a step that completes later waits for its completion.</summary>
    EXECUTING = 2,

    /// <summary>Waiting after its completion.</summary>
    WAITING_AFTER = 3,

    FINISHED = 4,
}
