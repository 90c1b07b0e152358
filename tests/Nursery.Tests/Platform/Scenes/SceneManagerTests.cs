/*
 * Covers scene changes through the engine's scene manager and work handed to the main thread.
 * Scenes are registered as a name with a callback that fills them; a load is only requested by the
 * call and takes effect when a frame runs, so the tests look at the state before and after running
 * frames.
 */
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Threading;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Scenes;

public class SceneManagerTests
{
    [Fact]
    public void Loading_replaces_the_scene_on_a_later_frame_and_keeps_marked_objects()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        game.Engine.Scenes.Register("Room", scene =>
        {
            var recorder = scene.CreateObject("Built").AddComponent<Recorder>();
            recorder.Journal = journal;
            recorder.Tag = "Built";
        });
        game.Engine.Scenes.SceneLoaded += scene => journal.Add("loaded " + scene.Name);
        var dropped = game.Add<Recorder>("Dropped");
        var kept = game.Add<Recorder>("Kept");
        kept.SceneObject.KeepAcrossSceneLoads();

        var operation = game.Engine.Scenes.LoadSceneAsync("Room")!;
        Assert.False(operation.IsDone);
        // The request alone changes nothing; the old scene stays current until the next frame.
        Assert.Equal("Test", game.Scene.Name);
        game.Frame();

        Assert.True(operation.IsDone);
        Assert.False(dropped.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Equal("Room", game.Scene.Name);
        // The order is the point: objects built by the scene have woken and been enabled before
        // SceneLoaded is raised, so its listeners can use them.
        Assert.Equal(["Built.Awake", "Built.OnEnable", "loaded Room"], journal);
        Assert.NotNull(game.Scene.Find("Built"));
    }

    [Fact]
    public void A_template_a_scene_made_goes_with_the_scene_and_an_engine_template_stays()
    {
        using var game = new TestGame();
        SceneObject? roomTemplate = null;
        game.Engine.Scenes.Register("Room", scene =>
        {
            roomTemplate = scene.CreateTemplate("Button");
            roomTemplate.AddComponent<Recorder>();
            SceneObject.Instantiate(roomTemplate, scene.CreateObject("Row"));
        });
        game.Engine.Scenes.Register("Other", static _ => { });
        var engineTemplate = SceneObject.CreateTemplate(game.Engine, "Shared");
        game.LoadScene("Room");
        // Holds the live list, not a snapshot, so the same variable shows after the next load that
        // the room's template has gone.
        var templates = game.Engine.Scenes.TemplateScene.Roots;
        Assert.Equal([engineTemplate, roomTemplate!], templates);
        Assert.NotNull(game.Scene.Find("Row/Button(Clone)"));
        var components = game.Engine.ComponentCount;

        game.LoadScene("Other");

        Assert.Equal([engineTemplate], templates);
        Assert.False(roomTemplate!.IsAlive);
        // Two Recorder components go with the room: the one on its template and the one on the
        // clone under Row.
        Assert.Equal(components - 2, game.Engine.ComponentCount);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        using var game = new TestGame();
        Assert.Null(game.Engine.Scenes.LoadSceneAsync("Nowhere"));
        game.Frames(2);
        Assert.Equal("Test", game.Scene.Name);
        Assert.Contains(game.LogSink.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Work_posted_from_another_thread_runs_on_the_next_frame()
    {
        using var game = new TestGame();
        var ran = 0;
        // Awaiting the task only waits for the post to be made. The action itself runs within a
        // frame, hence the zero before it and the one after.
        await Task.Run(() => MainThread.Post(() => ran++));
        Assert.Equal(0, ran);
        game.Frame();
        Assert.Equal(1, ran);
    }
}
