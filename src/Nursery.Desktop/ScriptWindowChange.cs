namespace Nursery.Desktop;

/// <summary>What a <see cref="ScriptWindowStep"/> does to the window.</summary>
public enum ScriptWindowChange
{
    Resize,
    Minimise,
    Restore,
    FullScreen,
}
