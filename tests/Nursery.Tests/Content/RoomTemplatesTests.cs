/*
 * Checks that repeated trips from the main scene to a room and back don't make the engine's
 * component count grow. The constructor saves the tracking question as viewed before any game
 * opens the folder. Each trip counts back in the main scene, after 30 frames there.
 */
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Content;

/// <summary>Rooms that build templates for themselves (wardrobe buttons, the cuff's blobs, the food in the jar) take them along when they go.</summary>
public sealed class RoomTemplatesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-templates-").FullName;

    public RoomTemplatesTests()
    {
        var preferences = new PreferenceStore(_folder);
        preferences.SetInt(StartGame.ViewedTrackingKey, 1);
        preferences.Save();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(StateAssets.MomDressUpName)]
    [InlineData(StateAssets.BabiesDressUpName)]
    [InlineData(StateAssets.ClinicName)]
    [InlineData(StateAssets.KitchenName)]
    public void Going_back_and_forth_to_a_room_leaves_nothing_of_it_behind(string room)
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        var states = game.Assets.States;
        int Visit()
        {
            states.ChangeState.Raise(states.ForScene(room)!);
            game.RunUntilShown(room);
            game.Game.Frames(30);
            states.ChangeState.Raise(states.MainScene);
            game.RunUntilShown(MainScene.Name);
            game.Game.Frames(30);
            return game.Game.Engine.ComponentCount;
        }

        // The first trip sets the baseline, so what a room makes once and keeps is allowed. A leak
        // of 5 components a trip would put the third count 10 above it.
        var first = Visit();
        Visit();
        Assert.Equal(first, Visit());
        Assert.Empty(game.Game.Errors);
    }
}
