/*
 * Plays the knitting room through pointer presses and reads the result from KnitController, its
 * pieces and the animator. Holding the needles calls Hold, which lets the piece's animation run;
 * events in that animation report back through ParticleEvent when the piece is finished and when
 * it has reached the basket. Wool balls go through KnitColorsHandler, whose change event makes the
 * controller refresh its colour, while piece buttons call SelectPiece directly. The constructor
 * builds all of this in an inactive room and then switches it on, so the order of its steps
 * matters.
 */
using System.Numerics;
using Nursery.Game.Activities.Knitting;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Knitting;

/// <summary>
/// A small knitting room played with the pointer: the knitting held down in the middle, three
/// wool balls (red, blue, green) along the top, a hat and a scarf in the piece menu on the left,
/// and a background and hands for each of two mothers. Each piece grows over 2 s of knitting,
/// is celebrated, and runs on by itself for 1 s into the basket.
/// </summary>
public sealed class KnitControllerTests : IDisposable
{
    /// <summary>
    /// Seconds of holding until a piece is finished. The clip runs 1 s longer, so it lasts 3 s in
    /// all.
    /// </summary>
    private const float GrowSeconds = 2f;
    private static readonly Vector2 Needles = new(960f, 540f);
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f);

    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;
    private readonly ToolIDAsset _hat = SharedAsset.Create<ToolIDAsset>("Hat");
    private readonly ToolIDAsset _scarf = SharedAsset.Create<ToolIDAsset>("Scarf");
    private readonly KnitController _knit;
    private readonly KnitColorsHandler _row;
    private readonly TNS2UserDataAsset _user = SharedAsset.Create<TNS2UserDataAsset>("KnitTest.User");
    private readonly List<string> _heard = [];

    public KnitControllerTests()
    {
        _pointer = new PointerDriver(_game);
        var canvas = _game.Canvas();
        var room = new SceneObject("Knitting", canvas);
        // Kept inactive while it is being built, so that the components do not start before their
        // fields and lists are filled.
        room.SetActive(false);
        room.AddComponent<RectTransform>().Stretch();
        _user.SaveData.selectedMom = Race.RED;

        _row = room.AddComponent<KnitColorsHandler>();
        _knit = room.AddComponent<KnitController>();
        _knit.DataAsset = _user;
        _knit.ColorsHandler = _row;
        _knit.onFinished.Add(_heard, static h => h.Add("cheer"));
        _knit.WoolString = Box(room, "Wool", Vector2.Zero, 10f).GetComponent<Image>();
        // The colour takes two steps: a click changes the row, and the row's event tells the
        // controller to look again. The number in the event is not used here.
        _row.onColorChangeUEvt.Add(_knit, static (k, _) => k.RefreshColor());
        foreach (var (color, i) in new[] { Red, Blue, Green }.Select((c, i) => (c, i)))
        {
            var ball = Box(room, "Ball" + i, new Vector2(700f + (i * 200f), 950f), 120f).AddComponent<KnitColorItem>();
            ball.ActiveVisual = new SceneObject("Ring", ball.SceneObject);
            ball.SceneObject.AddComponent<Button>().OnClick.Add(new BallClick(_row, ball), static b => b.Row.SetColorItem(b.Ball));
            _row.colors.Add(ball);
            // The index is the ball's place in the row, which is also the number the row's change
            // event reports.
            _knit.coils.Add(new Coil { index = i, color = color, colorItem = ball });
        }

        // Pieces looks up the KnitController on the room to wire its events, so the controller
        // must already have been added.
        _knit.PieceAnimator = Pieces(room);
        _knit.pieces.Add(Piece(room, _hat, "HatKnit", 300f));
        _knit.pieces.Add(Piece(room, _scarf, "ScarfKnit", 500f));
        foreach (var race in new[] { Race.RED, Race.WHITE })
        {
            _knit.skins.Add(new GameSkin { mom = race, background = new SceneObject("Background" + race, room), leftHand = new SceneObject("LeftHand" + race, room), rightHand = new SceneObject("RightHand" + race, room) });
        }

        var needles = Box(room, "Needles", Needles, 400f).AddComponent<HoldButton>();
        needles.OnHeld.Add(_knit, static (k, held) => k.Hold(held));
        // Starts the finished room; the two frames after it let the components and the layout
        // settle before the first press.
        room.SetActive(true);
        _game.Frames(2);
    }

    public void Dispose() => _game.Dispose();

    private static SceneObject Box(SceneObject parent, string name, Vector2 at, float size)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(size, size));
        obj.AddComponent<Image>();
        return obj;
    }

    /// <summary>The pieces' animator: per piece a state that grows, is finished and runs on into the basket.</summary>
    private static Animator Pieces(SceneObject room)
    {
        var obj = new SceneObject("Pieces", room);
        var relay = obj.AddComponent<ParticleEvent>();
        var controller = SharedAsset.Create<AnimatorController>("KnitTest.Pieces");
        foreach (var name in new[] { "HatKnit", "ScarfKnit" })
        {
            // The curve's setter does nothing; it is there to give the clip its length of 3 s.
            // FinishKnit fires at 2 s and EndDrawerAnim at 3 s, the very end.
            controller.AddState(name, SharedAsset.Create<AnimationClip>("KnitTest." + name)
                .AddCurve(string.Empty, static (_, _) => { }, AnimationCurve.Between(0f, 1f, GrowSeconds + 1f))
                .AddEvent(GrowSeconds, nameof(ParticleEvent.FinishKnit))
                .AddEvent(GrowSeconds + 1f, nameof(ParticleEvent.EndDrawerAnim)));
        }

        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        var knit = room.GetComponent<KnitController>()!;
        // Two listeners on one event, added in the order they are meant to run: first the
        // celebration, then the end of knitting.
        relay._finishKnitUEvt.Add(knit, static k => k.FinishedKnitting());
        relay._finishKnitUEvt.Add(knit, static k => k.EndKnitting());
        relay._endDrawerAnimUEvt.Add(knit, static k => k.EndDrawerAnim());
        return animator;
    }

    /// <summary>
    /// Builds a piece and its menu button. The animation name must equal a state name in the
    /// animator, or the piece would have nothing to play.
    /// </summary>
    private WoolPiece Piece(SceneObject room, ToolIDAsset id, string animation, float y)
    {
        var piece = new SceneObject(id.Name, room);
        var button = Box(room, id.Name + "Button", new Vector2(150f, y), 150f);
        button.AddComponent<Button>().OnClick.Add(new PieceClick(_knit, id), static p => p.Knit.SelectPiece(p.Id));
        var mark = Box(button, "Mark", Vector2.Zero, 160f);
        return new WoolPiece { IdAsset = id, animation = animation, piece = piece, imageColor = piece.AddComponent<Image>(), pieceToggle = button.GetComponent<Button>(), toggleMark = mark.GetComponent<Image>() };
    }

    /// <summary>
    /// Repeats the positions used in the constructor, so Ball(2) presses at x = 700 + 2 × 200 =
    /// 1100. Move the balls there and this must move too.
    /// </summary>
    private void Ball(int i) => _pointer.Click(new Vector2(700f + (i * 200f), 950f));

    private void PieceButton(float y) => _pointer.Click(new Vector2(150f, y));

    /// <summary>
    /// Seconds of animation played so far: the normalized time, 0 to 1 over the clip, times its 3
    /// s. Half a second of knitting reads as about 0.17 × 3 = 0.5.
    /// </summary>
    private float Grown => _knit.PieceAnimator!.GetCurrentStateInfo().NormalizedTime * (GrowSeconds + 1f);

    private void Knit(float seconds)
    {
        _pointer.Press(Needles);
        _game.Advance(seconds);
        _pointer.Release();
    }

    [Fact]
    public void The_piece_grows_only_while_the_knitting_is_held_and_keeps_its_progress_in_between()
    {
        Knit(0.5f);
        var paused = Grown;
        _game.Advance(1f);

        // A range, because pressing and releasing may take frames of their own on top of the 0.5
        // s.
        Assert.InRange(paused, 0.45f, 0.6f);
        // Compared exactly: after a second without holding, the animation must not have moved at
        // all.
        Assert.Equal(paused, Grown);
        Assert.False(_knit.isKnitting);

        Knit(0.5f);
        Assert.InRange(Grown, 0.95f, 1.1f);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_whole_piece_is_celebrated_runs_into_the_basket_and_can_be_knitted_again()
    {
        _pointer.Press(Needles);
        // Goes 0.2 s past the finish event at 2 s, but stays short of the end at 3 s, so the piece
        // is caught on its way to the basket.
        _game.Advance(GrowSeconds + 0.2f);
        Assert.Equal(["cheer"], _heard);
        Assert.False(_knit.canKnit);

        // Let go or not, the finished piece runs on; choices wait until it is in the basket.
        _pointer.Release();
        PieceButton(500f);
        Ball(1);
        // The scarf button was pressed during the run to the basket, and the hat is still the
        // selected piece.
        Assert.Same(_knit.pieces[0], _knit.selectedPiece);
        // About 2.2 s have been played, so one more second passes the end at 3 s with the needles
        // released.
        _game.Advance(1f);

        Assert.True(_knit.canKnit);
        // Back near 0 and not at 3: the animation has been set back to its start and waits there
        // for the next hold.
        Assert.InRange(Grown, 0f, 0.05f);
        Assert.Equal(Blue, _knit.selectedColor);
        Knit(0.5f);
        Assert.InRange(Grown, 0.45f, 0.6f);
    }

    [Fact]
    public void Red_then_blue_then_red_again_leaves_red_wool_and_the_chosen_ball_twice_changes_nothing()
    {
        var changes = new List<int>();
        // Added after the constructor has run its frames, so the choice of red at the start is not
        // in the list.
        _row.onColorChangeUEvt.Add(changes, static (c, i) => c.Add(i));

        // Red is the ball chosen at the start, so its first press changes nothing.
        Ball(0);
        Ball(1);
        Ball(1);
        Ball(0);

        // Four presses give two changes: red on red and blue on blue are left out, while blue and
        // the return to red are reported.
        Assert.Equal([1, 0], changes);
        Assert.Equal(Red, _knit.selectedColor);
        Assert.Equal(Red, _knit.WoolString!.Color);
        Assert.Equal(Red, _knit.pieces[0].imageColor!.Color);
        Assert.Equal([true, false, false], _row.colors.Select(static c => c.ActiveVisual!.ActiveSelf));
    }

    [Fact]
    public void A_new_piece_starts_from_nothing_in_the_wool_and_an_unknown_piece_or_colour_is_refused()
    {
        Ball(2);
        Knit(0.5f);
        PieceButton(500f);

        Assert.Same(_knit.pieces[1], _knit.selectedPiece);
        Assert.True(_knit.pieces[1].piece!.ActiveSelf);
        Assert.False(_knit.pieces[0].piece!.ActiveSelf);
        Assert.Equal(Green, _knit.pieces[1].imageColor!.Color);
        Assert.True(_knit.pieces[1].toggleMark!.SceneObject.ActiveSelf);
        Assert.False(_knit.pieces[0].toggleMark!.SceneObject.ActiveSelf);
        // The hat had about 0.5 s of progress, so an exact 0 shows that the scarf does not take it
        // over.
        Assert.Equal(0f, Grown);

        _knit.SelectPiece(SharedAsset.Create<ToolIDAsset>("Jumper"));
        // Only coils 0 to 2 exist.
        _knit.SelectCoil(7);
        _row.SetColorItem(null);

        Assert.Same(_knit.pieces[1], _knit.selectedPiece);
        Assert.Equal(Green, _knit.selectedColor);
        // One warning for each of the three refused calls. The count covers the whole test, so a
        // warning from the set-up would break it as well.
        Assert.Equal(3, _game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Warning).Count());
    }

    [Fact]
    public void Only_the_selected_mothers_background_and_hands_show()
    {
        // The sort puts RED's three objects before WHITE's, since false comes before true and
        // OrderBy keeps equal items in order. RED is the mother chosen in the constructor.
        Assert.Equal([true, true, true, false, false, false], _knit.skins.SelectMany(static s => new[] { s.background!, s.leftHand!, s.rightHand! }).OrderBy(static o => o.Name.Contains("WHITE")).Select(static o => o.ActiveSelf));
    }

    /// <summary>
    /// Carries what a click needs, so that the listener can be a static lambda that captures
    /// nothing.
    /// </summary>
    private sealed record BallClick(KnitColorsHandler Row, KnitColorItem Ball);

    private sealed record PieceClick(KnitController Knit, ToolIDAsset Id);
}
