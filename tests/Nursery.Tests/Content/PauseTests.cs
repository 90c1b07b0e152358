/*
 * Checks that pausing the engine freezes game time and that losing focus alone does not.
 */
using Nursery.Content.Scenes;

namespace Nursery.Tests.Content;

/// <summary>The game sent to the background (its window minimised) stands still until it comes back.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-pause-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Game_time_stops_while_the_game_is_paused_whatever_its_focus_and_runs_again_on_resume()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        var engine = game.Game.Engine;

        // Focus is lost first and stays lost, so the later checks show that the pause alone
        // decides whether time runs.
        engine.SetFocus(false);
        Assert.Equal(1f, engine.Time.TimeScale);
        engine.SetPaused(true);
        var stoppedAt = engine.Time.Time;
        game.Game.Frames(10);
        // Exact equality is intended, as ten paused frames must not add even a small step.
        Assert.Equal(stoppedAt, engine.Time.Time);

        engine.SetPaused(false);
        game.Game.Frames(10);
        Assert.True(engine.Time.Time > stoppedAt);
    }
}
