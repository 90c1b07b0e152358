namespace Nursery.Game.Shell.States;

/// <summary>
/// A component of a scene that wants to know when the state handler has finished bringing that scene
/// in (the curtain that slides away, for one).
/// </summary>
public interface ISceneLoaded
{
    void OnLoadScene();
}
