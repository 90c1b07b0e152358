using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Sequences;

/// <summary>
/// One step of a sequence: an optional wait, a response list, an optional wait for the response to
/// report that it is done, and another optional wait before the next step.
/// </summary>
[Serializable]
public sealed class SequenceItem
{
    /// <summary>Invoked for a step that completes by itself.</summary>
    public ResponseList _event = new();

    /// <summary>Invoked, with the player, for a step that completes later.</summary>
    public EventSeq _eventAsync = new();

    /// <summary>The step's name, used in warnings.</summary>
    public string _description = string.Empty;

    public bool _active = true;

    /// <summary>True: the step is done once <see cref="_event"/> has run; false: it waits for <c>ItemComplete</c>.</summary>
    public bool _autocomplete = true;

    public float _waitBefore;

    public bool _waitBeforeRealtime;

    public float _waitAfter;

    public bool _waitAfterRealtime;

    public bool Active => _active;

    public bool Autocomplete => _autocomplete;

    public float WaitBefore => _waitBefore;

    public bool WaitBeforeRealtime => _waitBeforeRealtime;

    public float WaitAfter => _waitAfter;

    public bool WaitAfterRealtime => _waitAfterRealtime;

    public ResponseList Event => _event;

    public EventSeq EventAsync => _eventAsync;

    /// <summary>The response list of a step that completes later.</summary>
    public sealed class EventSeq : ResponseList<ISequencePlayer>;
}
