/*
 * Loads the start screen without any input and samples its moving parts after each of 240 frames.
 * The constructor installs the content before it loads the scene. Movement is judged by how many
 * different rounded rotations were seen and by how large the buttons grew, not by exact curves.
 */
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The start screen is never a still picture: left alone, the sun, the balloons and the room buttons move.</summary>
public sealed class StartScreenIdleTests : IDisposable
{
    private readonly TestGame _game = new();

    public StartScreenIdleTests()
    {
        GameContent.Install(_game.Engine, _game.DataDirectory);
        _game.LoadScene(MainScene.Name);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Left_alone_the_sun_sways_the_balloons_bob_and_the_buttons_breathe_in_turn()
    {
        var sun = Canvas("Sun");
        var balloons = Canvas("Balloons");
        var first = Canvas("BabiesRoomButton");
        var second = Canvas("CravingsButton");
        var turns = new HashSet<int>();
        var balloonTurns = new HashSet<int>();
        var breathing = new List<(float First, float Second)>();

        for (var i = 0; i < 240; i++)
        {
            _game.Frame();
            // Rounding to whole numbers makes the set count real turns: a tremble between 0.1 and
            // 0.3 adds a single entry, 0.
            turns.Add((int)MathF.Round(sun.Transform.LocalRotation));
            balloonTurns.Add((int)MathF.Round(balloons.Transform.LocalRotation));
            // Both scales are taken in the same frame, so that the two buttons can be compared at
            // one moment below.
            breathing.Add((first.Transform.LocalScale.X, second.Transform.LocalScale.X));
        }

        Assert.True(turns.Count > 5, "The sun does not sway.");
        Assert.True(balloonTurns.Count > 3, "The balloons do not bob.");
        Assert.Contains(breathing, b => b.First > 1.03f);
        Assert.Contains(breathing, b => b.Second > 1.03f);

        // Not as one: when the first button is fullest, the second is not yet.
        var fullest = breathing.MaxBy(static b => b.First);
        Assert.True(fullest.Second < fullest.First - 0.01f, "The buttons breathe as one.");
    }

    private SceneObject Canvas(string name) => _game.Scene.Find("Canvas/" + name)!;
}
