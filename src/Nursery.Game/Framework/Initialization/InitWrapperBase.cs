using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Initialization;

/// <summary>A stand-alone start-up marker that only notes in the log that it was started.</summary>
public class InitWrapperBase : Component
{
    public virtual void Init() => Log.Info(SceneObject.Name + " init");
}
