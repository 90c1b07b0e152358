namespace Nursery.Platform.Scenes;

/// <summary>A scene load under way; it completes on a later frame, on the main thread.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, int requestedFrame, Action<Scene> builder)
    {
        SceneName = sceneName;
        RequestedFrame = requestedFrame;
        Builder = builder;
    }

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    /// <summary>0 until the load completes, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>Called once the new scene is built and running.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal int RequestedFrame { get; }

    internal Action<Scene> Builder { get; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
