namespace Nursery.Platform.Scenes;

/// <summary>How a scene was loaded: in place of the one shown (the only way this engine loads), or beside it.</summary>
public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
