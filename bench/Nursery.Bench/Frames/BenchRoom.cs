using System.Numerics;
using Nursery.Content;
using Nursery.Platform;
using Nursery.Platform.Input;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// A game engine with the content installed in a throw-away data folder, standing in one room, and
/// a finger to play it with: what every room's frame bench sets up before it measures.
/// </summary>
public sealed class BenchRoom : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
    private PointerInput? _input;

    private BenchRoom() => GameContent.Install(Engine, _folder);

    public Engine Engine { get; } = new(1);

    /// <summary>The finger (the engine's pointer, added the first time it is asked for).</summary>
    public PointerInput Input => _input ??= PointerInput.Of(Engine);

    public Scene Scene => Engine.Scenes.ActiveScene;

    /// <summary>Loads <paramref name="room"/> and lets it settle for <paramref name="settleFrames"/> frames.</summary>
    public static BenchRoom Enter(string room, int settleFrames = 5)
    {
        var bench = new BenchRoom();
        bench.Engine.Scenes.LoadSceneAsync(room);
        bench.Tick(settleFrames);
        if (bench.Scene.Name != room)
        {
            bench.Dispose();
            throw new InvalidOperationException($"The room {room} did not load.");
        }

        return bench;
    }

    public void Tick(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Tick(Frame);
        }
    }

    /// <summary>Presses at <paramref name="from"/> and carries the finger to <paramref name="to"/> in ten frames, still pressed.</summary>
    public void Carry(Vector2 from, Vector2 to)
    {
        Input.Feed(0, from, pressed: true);
        Tick(1);
        for (var i = 1; i <= 10; i++)
        {
            Input.Feed(0, Vector2.Lerp(from, to, i / 10f), pressed: true);
            Tick(1);
        }
    }

    /// <summary>A carry that lets go at its end.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Carry(from, to);
        Input.Feed(0, to, pressed: false);
        Tick(1);
    }

    public void Click(Vector2 at)
    {
        Input.Feed(0, at, pressed: true);
        Tick(1);
        Input.Feed(0, at, pressed: false);
        Tick(1);
    }

    /// <summary>Where an object of the room (by its path) is on the canvas now.</summary>
    public Vector2 At(string path) =>
        Scene.Find(path)?.GetComponent<RectTransform>()?.CanvasPosition ?? throw new InvalidOperationException($"The room has no {path}.");

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
