namespace Nursery.Desktop;

/// <summary>What a <see cref="ScriptWindowStep"/> does to the window.</summary>
public enum ScriptWindowChange
{
    Resize,
    Minimise,
    Restore,
    FullScreen,

    /// <summary>The development reload, as F5: the art and room files read again (with --art-dir or --rooms-dir).</summary>
    Reload,
}
