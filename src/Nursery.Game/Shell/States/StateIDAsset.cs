using Nursery.Game.Framework.Events;

namespace Nursery.Game.Shell.States;

/// <summary>One state of the game (start screen, clinic, babies' room), naming the scene that shows it.</summary>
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
