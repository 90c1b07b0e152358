/*
 * Plays whole changes of scene in a RealGame and follows them by the scene shown, the curtain's
 * state and the log. A change starts either from the scene named to the constructor or from a
 * click on a canvas button, and the test then runs the game until the wanted scene is shown. The
 * helpers at the end find the curtain and the buttons in the current scene and turn the log into
 * the list of scenes passed, which is how the tests prove the route and not only the place of
 * arrival.
 */
using System.Numerics;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform.Logging;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>Changes of room in the real game: by its buttons, and by a scene named for after start-up.</summary>
public sealed class SceneChangeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-rooms-").FullName;

    [Theory]
    [InlineData(StateAssets.CravingsName)]
    [InlineData(StateAssets.MomDressUpName)]
    [InlineData(StateAssets.BabiesDressUpName)]
    [InlineData(BabiesRoom.Name)]
    [InlineData(Knitting.Name)]
    public void A_scene_asked_for_after_start_up_is_reached_through_the_advert_scene_and_uncovered(string scene)
    {
        using var game = new RealGame(_folder, sceneAfterStartup: scene);

        game.RunUntilShown(scene);
        var curtain = CurtainOf(game);
        Assert.Equal(CurtainState.OFF_SCREEN, curtain.state);
        // The state already reads OFF_SCREEN while the curtain is still sliding, so the end of the
        // slide needs IsMoving as well.
        game.RunUntil(() => !curtain.IsMoving, "the curtain to slide away");

        Assert.Equal([SceneAds.Name, scene], SceneLoadedLines(game));
        Assert.Same(game.Assets.States.ForScene(scene), game.Assets.Family.UserData.currentState);
        Assert.Empty(game.Game.Errors);
    }

    /// <summary>
    /// The last two rows are scenes the game does have. They are refused like the unknown name
    /// because no state shows them.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData(Splash.Name)]
    [InlineData(SceneAds.Name)]
    public void A_scene_after_start_up_that_no_state_shows_is_logged_and_the_start_screen_stays(string scene)
    {
        using var game = new RealGame(_folder, sceneAfterStartup: scene);

        game.RunUntilShown(MainScene.Name);
        // Leaves time for a late change of scene, which a check made as soon as the start screen
        // shows would miss.
        game.Game.Frames(120);

        Assert.Equal(MainScene.Name, game.ShownScene);
        var error = Assert.Single(game.Game.Errors);
        Assert.Contains($"'{scene}'", error, StringComparison.Ordinal);
        Assert.Contains("stays on MainScene", error, StringComparison.Ordinal);
        Assert.Equal(CurtainState.OFF_SCREEN, CurtainOf(game).state);
    }

    [Fact]
    public void A_room_button_passes_the_advert_scene_behind_the_curtain_a_second_tap_is_swallowed_and_home_is_direct()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        var pointer = new PointerDriver(game.Game);
        var startCurtain = CurtainOf(game);
        Assert.Equal(CurtainState.OFF_SCREEN, startCurtain.state);

        pointer.Click(CanvasCentre(game, "Canvas/CravingsButton"));
        Assert.Equal(CurtainState.ON_SCREEN, startCurtain.state);
        // The curtain already counts as on screen after the first click, so this tap on another
        // room must do nothing. The list of loaded scenes below proves it, as MomDressUp is not in
        // it.
        pointer.Click(CanvasCentre(game, "Canvas/MomDressUpButton"));
        game.RunUntilShown(SceneAds.Name);
        Assert.Equal(Vector2.Zero, PositionOf(CurtainOf(game)));
        game.RunUntilShown(StateAssets.CravingsName);
        // The curtain is asked for again after each change, since CurtainOf finds the one in the
        // scene now on screen.
        var roomCurtain = CurtainOf(game);
        game.RunUntil(() => roomCurtain.state == CurtainState.OFF_SCREEN && !roomCurtain.IsMoving, "the room's curtain to slide away");

        pointer.Click(CanvasCentre(game, "Canvas/HomeButton"));
        game.RunUntilShown(MainScene.Name);
        var homeCurtain = CurtainOf(game);
        Assert.Equal(CurtainState.OFF_SCREEN, homeCurtain.state);
        // OFF_SCREEN together with IsMoving means the start screen has just begun to be uncovered.
        Assert.True(homeCurtain.IsMoving);

        // No second advert scene stands between Cravings and MainScene, so the way home is direct.
        // The first arrival on the start screen at start-up adds no line here.
        Assert.Equal([SceneAds.Name, StateAssets.CravingsName, MainScene.Name], SceneLoadedLines(game));
        Assert.Same(game.Assets.States.MainScene, game.Assets.Family.UserData.currentState);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void The_wool_ball_button_apart_from_the_row_opens_the_knitting_room()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);

        new PointerDriver(game.Game).Click(CanvasCentre(game, "Canvas/KnittingButton"));
        game.RunUntilShown(Knitting.Name);

        Assert.Same(game.Assets.States.Knitting, game.Assets.Family.UserData.currentState);
        Assert.Empty(game.Game.Errors);
    }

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

    private static TransitionCurtain CurtainOf(RealGame game) =>
        game.Game.Scene.Find("CurtainCanvas/Curtain")!.GetComponent<TransitionCurtain>()!;

    private static Vector2 PositionOf(TransitionCurtain curtain) =>
        curtain.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition;

    private static Vector2 CanvasCentre(RealGame game, string path) =>
        game.Game.Scene.Find(path)!.GetComponent<RectTransform>()!.CanvasRect.Center;

    /// <summary>
    /// Keeps the log lines that begin with SceneLoadedMessage and cuts that beginning off, which
    /// leaves the scene's name, in the order of loading. Text added after the name in the log would
    /// therefore break the comparisons.
    /// </summary>
    private static List<string> SceneLoadedLines(RealGame game) =>
    [
        .. game.Game.LogSink.Messages(LogLevel.Info)
            .Where(m => m.StartsWith(TNS2StatesHandler.SceneLoadedMessage, StringComparison.Ordinal))
            .Select(m => m[TNS2StatesHandler.SceneLoadedMessage.Length..]),
    ];
}
