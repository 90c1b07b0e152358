using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.States;

/// <summary>
/// One state of the game (the start screen, a care room, the clinic), named by the scene that shows
/// it. Anything that wants another screen raises the state event with one of these.
/// </summary>
public class StateIDAsset : IDAsset
{
    private string _scene = string.Empty;

    /// <summary>The name of the scene that shows this state.</summary>
    public string Scene
    {
        get => _scene;
        set => _scene = value;
    }
}
