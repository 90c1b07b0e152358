using System.Numerics;

namespace Nursery.Desktop;

/// <summary>One step of a pointer script: on which frame the pointer arrives where, and what it does there.</summary>
public readonly record struct PointerStep(int Frame, Vector2 Position, PointerAction Action);
