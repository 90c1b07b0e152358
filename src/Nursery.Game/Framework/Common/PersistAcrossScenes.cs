using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Common;

/// <summary>Keeps its scene object alive when another scene is loaded.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void Awake() => SceneObject.KeepAcrossSceneLoads();
}
