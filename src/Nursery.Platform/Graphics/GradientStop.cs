namespace Nursery.Platform.Graphics;

/// <summary>One colour of a gradient, at an offset from 0 to 1 along it.</summary>
public readonly record struct GradientStop(float Offset, Color Color);
