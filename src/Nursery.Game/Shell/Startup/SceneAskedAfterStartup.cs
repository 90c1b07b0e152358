using Nursery.Platform;

namespace Nursery.Game.Shell.Startup;

/// <summary>
/// The scene the host asked to go to once start-up has finished (the desktop's <c>--scene</c>), for
/// automation; found by the start-up scene as it is built. A game started without one has no module.
/// </summary>
public sealed class SceneAskedAfterStartup(string scene) : IEngineModule
{
    public string Scene { get; } = scene;
}
