using Nursery.Platform;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Tests.Support;

/// <summary>
/// A headless engine for tests: a manual clock, a seeded random source, a log sink read by the test
/// and a temporary data folder removed afterwards. A first scene named "Test" is loaded and running.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public TestGame(int seed = 1234)
    {
        Engine = new Engine(seed);
        Log.AddSink(LogSink);
        DataDirectory = Directory.CreateTempSubdirectory("nursery-test-").FullName;
        Engine.Scenes.Register("Test", static _ => { });
        Engine.Scenes.LoadSceneAsync("Test");
        Frame();
        Frame();
    }

    public Engine Engine { get; }

    public MemoryLogSink LogSink { get; } = new();

    public string DataDirectory { get; }

    public Scene Scene => Engine.Scenes.ActiveScene;

    /// <summary>Runs one frame of <paramref name="seconds"/> real seconds.</summary>
    public void Frame(float seconds = FrameTime) => Engine.Tick(seconds);

    public void Frames(int count, float seconds = FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Tick(seconds);
        }
    }

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(float seconds, float step = FrameTime)
    {
        var frames = (int)MathF.Ceiling(seconds / step);
        Frames(frames, step);
    }

    /// <summary>Loads a scene and runs the frames its load needs.</summary>
    public void LoadScene(string name)
    {
        Assert.NotNull(Engine.Scenes.LoadSceneAsync(name));
        Frame();
        Frame();
        Assert.Equal(name, Engine.Scenes.ActiveScene.Name);
    }

    public SceneObject CreateObject(string name = "Object") => Scene.CreateObject(name);

    public T Add<T>(string name = "Object")
        where T : Component, new() => CreateObject(name).AddComponent<T>();

    public IEnumerable<string> Errors => LogSink.Messages(LogLevel.Error);

    public void Dispose()
    {
        Engine.Dispose();
        Log.RemoveSink(LogSink);
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
