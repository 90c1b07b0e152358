using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Transitions;

/// <summary>
/// Placed in a room so that, once the state handler has brought the room in, its response list runs;
/// rooms wire it to the curtain's slide out.
/// </summary>
public sealed class CurtainOutOnSceneLoad : Component, ISceneLoaded
{
    private readonly ResponseList _onLoad = new();

    /// <summary>Called when the room has been brought in.</summary>
    public ResponseList OnLoad => _onLoad;

    public void OnLoadScene() => _onLoad.Invoke();
}
