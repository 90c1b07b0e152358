using Nursery.Platform.Objects;

namespace Nursery.Platform.Scenes;

/// <summary>
/// Placed on an object of a scene so that its whole tree outlives the scene: on creation the tree
/// moves to the scene kept across loads, where it runs until the game ends.
/// </summary>
public sealed class KeptAcrossLoads : Component
{
    protected override void Awake() => SceneObject.KeepAcrossSceneLoads();
}
