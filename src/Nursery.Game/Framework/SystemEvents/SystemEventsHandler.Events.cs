using Nursery.Platform.Display;
using Nursery.Platform.Responses;
using Nursery.Platform.Scenes;

namespace Nursery.Game.Framework.SystemEvents;

public sealed partial class SystemEventsHandler
{
    /// <summary>Called with a scene just loaded and how it was loaded.</summary>
    public sealed class SceneLoadUEvent : ResponseList<Scene, LoadSceneMode>;

    /// <summary>Called with a scene just unloaded.</summary>
    public sealed class SceneUnloadUEvent : ResponseList<Scene>;

    /// <summary>Called with the scene that was active and the one that is now.</summary>
    public sealed class ActiveSceneChangedUEvent : ResponseList<Scene, Scene>;

    /// <summary>Called with the new focus mode.</summary>
    public sealed class FocusModeChangedUEvent : ResponseList<AppFocusMode>;

    /// <summary>Called with the screen's new orientation.</summary>
    public sealed class ScreenOrientationChangeUEvent : ResponseList<ScreenOrientation>;
}
