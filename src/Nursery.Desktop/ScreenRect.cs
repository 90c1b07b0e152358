namespace Nursery.Desktop;

/// <summary>A rectangle in drawing space: pixels from the top-left corner, y growing downwards.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height);
