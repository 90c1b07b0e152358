/*
 * Plays the knitting scene through simulated presses and clicks, then checks the KnitController's
 * state and which scene objects are active. The constructor gives each test a game of its own: it
 * installs the content, writes the chosen mother into the save data, and only then loads the scene
 * and lets two frames run. The helpers look objects up by path at each call, so a test sees the
 * scene as it is at that moment. Hold times are taken from the knitting clip's events, so they
 * follow the clip when its timing changes.
 */
using System.Numerics;
using Nursery.Content;
using Nursery.Content.Assets;
using Nursery.Content.Scenes;
using Nursery.Game.Activities.Knitting;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The knitting room played through the pointer, with the red-haired mother chosen.</summary>
public sealed class KnittingRoomTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;

    public KnittingRoomTests()
    {
        var assets = GameContent.Install(_game.Engine, _game.DataDirectory);
        assets.Family.UserData.SaveData.selectedMom = Race.RED;
        _game.LoadScene(Knitting.Name);
        _pointer = new PointerDriver(_game);
        _game.Frames(2);
    }

    public void Dispose() => _game.Dispose();

    // How long a piece takes to knit while held, and then to go into the basket: the times of the piece clip's events.
    private static readonly float KnitSeconds = ArtFiles.Clip("KnittingKnitHat").Events.Single(e => e.Name == "FinishKnit").Time;
    /// <summary>
    /// Event times count from the start of the clip, so the knitting time is taken off. Static
    /// fields are set in the order they are written: KnitSeconds must stay above this one or it
    /// would still be 0 here.
    /// </summary>
    private static readonly float BasketSeconds = ArtFiles.Clip("KnittingKnitHat").Events.Single(e => e.Name == "EndDrawerAnim").Time - KnitSeconds;

    private Vector2 Needles => At("Needles");

    private KnitController Knit => _game.Scene.Find("Canvas/Knitting")!.GetComponent<KnitController>()!;

    private Vector2 At(string path) => _game.Scene.Find("Canvas/Knitting/" + path)!.GetComponent<RectTransform>()!.CanvasPosition;

    private void Hold(float seconds)
    {
        _pointer.Press(Needles);
        _game.Advance(seconds);
        _pointer.Release();
    }

    [Fact]
    public void Holding_the_knitting_grows_the_piece_letting_go_pauses_it_and_a_whole_piece_is_cheered_into_the_basket()
    {
        Hold(KnitSeconds / 2f);
        var half = Knit.Progress;
        // Two seconds without the pointer must leave the progress exactly where it was.
        _game.Advance(2f);
        Assert.InRange(half, 0.3f, 0.5f);
        Assert.Equal(half, Knit.Progress);
        Assert.False(_game.Scene.Find("Canvas/Knitting/Puffs")!.ActiveSelf);

        _pointer.Press(Needles);
        // The first hold did about half the piece, so the other half and 0.2 s more passes the
        // finish while the pointer is still down.
        _game.Advance((KnitSeconds / 2f) + 0.2f);
        Assert.True(_game.Scene.Find("Canvas/Knitting/Celebration")!.ActiveSelf, "A finished piece is not cheered.");
        Assert.False(Knit.canKnit);
        _pointer.Release();
        _game.Advance(BasketSeconds + 0.2f);

        Assert.True(Knit.canKnit);
        Assert.InRange(Knit.Progress, 0f, 0.05f);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Red_then_blue_then_red_again_leaves_red_wool_on_the_piece_and_the_chosen_piece_is_knitted()
    {
        _pointer.Click(At("Ball1"));
        _pointer.Click(At("Ball0"));
        _pointer.Click(At("Ball1"));
        _pointer.Click(At("Ball0"));
        // The last click was on Ball0, so the first coil's colour must win over both earlier
        // choices of Ball1.
        Assert.Equal(Knit.coils[0].color, Knit.selectedColor);
        Assert.Equal(Knit.coils[0].color, Knit.WoolString!.Color);

        // The wool is chosen before the piece, which shows that a newly selected piece takes on
        // the colour already in use.
        _pointer.Click(At("Ball1"));
        _pointer.Click(At(KnittingPieces.Booties.Name + "Button"));
        Assert.Same(KnittingPieces.Booties, Knit.selectedPiece!.IdAsset);
        Assert.True(_game.Scene.Find("Canvas/Knitting/Pieces/" + KnittingPieces.Booties.Name)!.ActiveSelf);
        Assert.False(_game.Scene.Find("Canvas/Knitting/Pieces/" + KnittingPieces.Hat.Name)!.ActiveSelf);
        Assert.Equal(Knit.coils[1].color, Knit.selectedPiece.imageColor!.Color);
        Hold(1f);
        Assert.True(Knit.Progress > 0.1f);
    }

    [Fact]
    public void The_selected_mother_s_own_corner_and_hands_are_the_ones_shown()
    {
        // Three prefixes and three races make nine paths, and those of active objects are kept.
        // Comparing the whole list therefore also proves the other six hidden.
        string[] shown = [.. new[] { "Backgrounds/Background", "Hands/Left", "Hands/Right" }
            .SelectMany(static p => new[] { Race.BLACK, Race.RED, Race.WHITE }.Select(r => p + r))
            .Where(p => _game.Scene.Find("Canvas/Knitting/" + p)!.ActiveSelf)];

        Assert.Equal(["Backgrounds/BackgroundRED", "Hands/LeftRED", "Hands/RightRED"], shown);
    }
}
