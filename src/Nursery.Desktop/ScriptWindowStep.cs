namespace Nursery.Desktop;

/// <summary>A change a pointer script makes to the window on a frame: a new size, minimised, restored, or full screen toggled.</summary>
public readonly record struct ScriptWindowStep(int Frame, ScriptWindowChange Change, int Width, int Height);
