using System.Diagnostics;
using System.Globalization;
using Nursery.Content.Assets;
using Nursery.Content.Scenes;
using Nursery.Platform;
using Nursery.Platform.Logging;

namespace Nursery.Desktop;

/// <summary>
/// Walks the rooms for a leak check (<c>--room-walk N</c>): once a room has drawn a few frames it
/// asks for the next one, as its buttons would, round every room the states show; every full round
/// it collects the garbage and logs the room changes so far, the working set, the managed heap, the
/// atlas pages and other textures alive, the pictures kept ready to draw and the sounds loaded;
/// after N changes it quits.
/// </summary>
public sealed class RoomWalk(int changes, Func<(int Pages, int Textures, int Pictures, int Sounds)> count)
{
    /// <summary>Frames a room shows before the next one is asked for.</summary>
    public const int FramesPerRoom = 12;

    /// <summary>What each report line begins with.</summary>
    public const string ReportStart = "Room walk:";

    private List<Nursery.Game.Shell.States.StateIDAsset>? _rooms;
    private string _shown = string.Empty;
    private int _framesShown;
    private int _next;

    public int Changes { get; private set; }

    /// <summary>Called after each frame; false once the walk is over.</summary>
    public bool Step(Engine engine)
    {
        var states = GameAssets.Of(engine).States;
        var rooms = _rooms ??= [.. states.All.Where(s => s != states.SceneAds)];
        var scene = engine.Scenes.ActiveScene;
        if (scene.Name == Splash.Name || scene.Name == SceneAds.Name || engine.Scenes.IsLoading || !scene.IsLoaded)
        {
            return true;
        }

        if (scene.Name != _shown)
        {
            if (_shown.Length > 0)
            {
                Changes++;
                if (Changes % rooms.Count == 0 || Changes == changes)
                {
                    Report();
                }
            }

            _shown = scene.Name;
            _framesShown = 0;
        }

        if (Changes >= changes)
        {
            return false;
        }

        if (++_framesShown == FramesPerRoom)
        {
            var next = rooms[_next++ % rooms.Count];
            if (next.Scene == scene.Name)
            {
                next = rooms[_next++ % rooms.Count];
            }

            states.ChangeState.Raise(next);
        }

        return true;
    }

    private void Report()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (pages, textures, pictures, sounds) = count();
        using var process = Process.GetCurrentProcess();
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"{ReportStart} {Changes} room changes, working set {process.WorkingSet64 / (1024 * 1024)} MB, managed {GC.GetTotalMemory(false) / (1024 * 1024)} MB, {pages} atlas pages, {textures} other textures, {pictures} pictures, {sounds} sounds."));
    }
}
