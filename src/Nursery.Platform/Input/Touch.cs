using System.Numerics;

namespace Nursery.Platform.Input;

/// <summary>What a finger did during the frame, as gesture components read it.</summary>
public enum TouchPhase
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,

    /// <summary>The finger moved this frame.</summary>
    Moved,

    /// <summary>The finger stayed where it was this frame.</summary>
    Stationary,

    /// <summary>The finger left the screen this frame.</summary>
    Ended,
}

/// <summary>One finger on the screen during a frame: where it is, how far it moved this frame and what it did.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
