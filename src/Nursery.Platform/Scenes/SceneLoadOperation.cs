namespace Nursery.Platform.Scenes;

/// <summary>A scene load under way; it completes at the end of the frame it was asked for in (or of the next one), on the main thread.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, Action<Scene> builder)
    {
        SceneName = sceneName;
        Builder = builder;
    }

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    /// <summary>0 until the load completes, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Called once the new scene is built and running.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal Action<Scene> Builder { get; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
