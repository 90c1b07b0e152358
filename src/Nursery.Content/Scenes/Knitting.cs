using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Knitting;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Platform.World;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

/// <summary>
/// The knitting room: the selected mother's own cosy corner and her two hands on the needles. The
/// player picks a piece (a hat, a scarf, booties) from the round buttons at the left and a wool
/// from the balls along the top; holding a finger on the knitting makes the hands knit and the
/// piece grow down from the needles, and letting go pauses it where it is. A finished piece is
/// cheered with a burst of stars and goes into the basket, and a new one can be started.
/// </summary>
public static class Knitting
{
    public const string Name = StateAssets.KnittingName;

    /// <summary>Where the needles cross, where a piece hangs from, and the area held to knit.</summary>
    public static readonly Vector2 NeedlesAt = new(960f, 700f);

    public static readonly Vector2 KnittingArea = new(760f, 640f);

    public static readonly Vector2 BasketAt = new(1620f, 230f);

    /// <summary>Where the wool balls sit along the top, and the piece buttons down the left.</summary>
    public static Vector2 BallAt(int i) => new(960f + ((i - ((KnittingArt.Wools.Count - 1) / 2f)) * 170f), 960f);

    public static Vector2 PieceButtonAt(int i) => new(170f, 700f - (i * 220f));

    private static readonly Vector2 LeftHandAt = new(760f, 640f);
    private static readonly Vector2 RightHandAt = new(1160f, 640f);

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>();
        var sounds = assets.Sounds.Receiver(canvasObject, assets.Sounds.Interface);

        var room = new SceneObject("Knitting", canvasObject);
        room.SetActive(false);
        room.AddComponent<RectTransform>().Stretch();
        var backgrounds = new SceneObject("Backgrounds", room);
        backgrounds.AddComponent<RectTransform>().Stretch();
        Picture(room, "Basket", KnittingArt.Basket).Place(Vector2.Zero, BasketAt, new Vector2(360f, 240f));

        var row = room.AddComponent<KnitColorsHandler>();
        var knit = room.AddComponent<KnitController>();
        knit.DataAsset = assets.Family.UserData;
        knit.ColorsHandler = row;
        row.onColorChangeUEvt.Add(knit, static (k, _) => k.RefreshColor());
        row.onColorChangeUEvt.Add(sounds, static (s, _) => s.PlaySound(SoundIds.Pop));

        var thread = Picture(room, "Thread", KnittingArt.Thread).Place(Vector2.Zero, new Vector2(760f, 500f), new Vector2(260f, 360f));
        knit.WoolString = thread.SceneObject.GetComponent<PictureGraphic>();

        var pieces = Pieces(room, knit);
        var hands = Hands(room, backgrounds, knit);
        knit.HandAnimator = hands;
        Balls(room, row, knit);
        PieceMenu(room, knit, pieces, sounds);
        knit.PieceAnimator = pieces;

        var puffs = Picture(room, "Puffs", KnittingArt.Puffs).Place(Vector2.Zero, NeedlesAt + new Vector2(0f, 90f), new Vector2(300f, 200f)).SceneObject;
        puffs.SetActive(false);
        knit.KnittingParticleSystem = puffs;
        var cheer = Picture(room, "Celebration", KnittingArt.Celebration).Place(Vector2.Zero, new Vector2(960f, 520f), new Vector2(700f, 600f)).SceneObject;
        cheer.SetActive(false);
        knit.FinishedKnittingParticleSystem = cheer;
        knit.onFinished.Add(sounds, static s => s.PlaySound(SoundIds.Cheer));

        // Holding a finger on the knitting knits; letting go anywhere stops it.
        var needles = new SceneObject("Needles", room);
        needles.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(960f, 560f), KnittingArea);
        needles.AddComponent<Touchable>();
        var hold = needles.AddComponent<HoldButton>();
        hold.OnHeld.Add(knit, static (k, held) =>
        {
            if (held)
            {
                k.InputKnitt();
            }
            else
            {
                k.InputStopKnitt();
            }
        });
        hold.OnHeld.Add(sounds, static (s, held) =>
        {
            if (held)
            {
                s.PlaySound(SoundIds.Rustle);
            }
        });

        StateButton.Add(canvasObject, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));
        room.SetActive(true);
        assets.Sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, assets.States);
    }

    /// <summary>
    /// The pieces that can be knitted, each hanging from the needles in the wool's colour, and their
    /// animator: a state per piece that grows it while the hands knit, cheers it at the end and
    /// carries it into the basket, its events reaching the knitting through the relay beside it.
    /// </summary>
    private static Animator Pieces(SceneObject room, KnitController knit)
    {
        var holder = new SceneObject("Pieces", room);
        holder.AddComponent<RectTransform>().Stretch();
        var relay = holder.AddComponent<ParticleEvent>();
        relay._finishKnitUEvt.Add(knit, static k => k.FinishedKnitting());
        relay._finishKnitUEvt.Add(knit, static k => k.EndKnitting());
        relay._endDrawerAnimUEvt.Add(knit, static k => k.EndDrawerAnim());
        var controller = SharedAsset.Create<AnimatorController>("KnittingPieces");
        foreach (var (id, picture, size) in KnitPieces)
        {
            var piece = SceneWidgets.Picture(holder, id.Name, picture, preserveAspect: false);
            piece.Place(Vector2.Zero, NeedlesAt, size);
            piece.Pivot = new Vector2(0.5f, 1f);
            piece.SceneObject.SetActive(false);
            knit.pieces.Add(new WoolPiece { IdAsset = id, animation = id.Name, piece = piece.SceneObject, imageColor = piece.SceneObject.GetComponent<PictureGraphic>() });
            var clip = ArtFiles.Clip("Knitting" + id.Name);
            controller.AddState(id.Name, clip);
        }

        var animator = holder.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>The pieces: who each is, its picture, and its size as a whole piece.</summary>
    private static readonly (ToolIDAsset Id, ShapePicture Picture, Vector2 Size)[] KnitPieces =
    [
        (KnittingPieces.Hat, KnittingArt.Hat, new Vector2(300f, 270f)),
        (KnittingPieces.Scarf, KnittingArt.Scarf, new Vector2(180f, 320f)),
        (KnittingPieces.Booties, KnittingArt.Booties, new Vector2(320f, 240f)),
    ];

    /// <summary>Each mother's corner and hands; the knitting shows only the selected mother's. The hands bob in turn while knitting.</summary>
    private static Animator Hands(SceneObject room, SceneObject backgrounds, KnitController knit)
    {
        var hands = new SceneObject("Hands", room);
        hands.AddComponent<RectTransform>().Stretch();
        foreach (var mom in new[] { Race.BLACK, Race.RED, Race.WHITE })
        {
            var background = Picture(backgrounds, "Background" + mom, KnittingArt.Background(mom), preserveAspect: false);
            background.Stretch();
            var left = Picture(hands, "Left" + mom, KnittingArt.Hand(mom, right: false)).Place(Vector2.Zero, LeftHandAt, new Vector2(320f, 320f));
            var right = Picture(hands, "Right" + mom, KnittingArt.Hand(mom, right: true)).Place(Vector2.Zero, RightHandAt, new Vector2(320f, 320f));
            knit.skins.Add(new GameSkin { mom = mom, background = background.SceneObject, leftHand = left.SceneObject, rightHand = right.SceneObject });
        }

        var controller = SharedAsset.Create<AnimatorController>("KnittingHands");
        controller.AddTrigger(KnitController.KnitTrigger).AddTrigger(KnitController.StopTrigger);
        var rest = controller.AddState("Rest");
        // The hands bob in turn about where they are placed (the clip file's keys are those places).
        var knitting = controller.AddState("Knit", ArtFiles.Clip("KnittingHandsKnit"));
        controller.AddAnyStateTransition(knitting).When(KnitController.KnitTrigger);
        controller.AddAnyStateTransition(rest).When(KnitController.StopTrigger);
        var animator = hands.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>The row of wool balls along the top, a ring round the chosen one; the first is chosen at the start.</summary>
    private static void Balls(SceneObject room, KnitColorsHandler row, KnitController knit)
    {
        for (var i = 0; i < KnittingArt.Wools.Count; i++)
        {
            var ball = new SceneObject("Ball" + i, room);
            ball.AddComponent<RectTransform>().Place(Vector2.Zero, BallAt(i), new Vector2(150f, 150f));
            var ring = Picture(ball, "Ring", KnittingArt.Ring).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f)).SceneObject;
            var wool = Picture(ball, "Wool", KnittingArt.Ball).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 140f));
            wool.SceneObject.GetComponent<PictureGraphic>()!.Color = KnittingArt.Wools[i];
            ball.AddComponent<Touchable>();
            var item = ball.AddComponent<KnitColorItem>();
            item.ActiveVisual = ring;
            item.Row = row;
            ball.AddComponent<Button>().OnClick.Add(item, static b => b.Choose());
            row.colors.Add(item);
            knit.coils.Add(new Coil { index = i, color = KnittingArt.Wools[i], colorItem = item });
        }
    }

    /// <summary>The round piece buttons down the left; the chosen one has a ring in the wool's colour.</summary>
    private static void PieceMenu(SceneObject room, KnitController knit, Animator pieces, PlaySoundReceiver sounds)
    {
        for (var i = 0; i < KnitPieces.Length; i++)
        {
            var (id, picture, _) = KnitPieces[i];
            var button = Picture(room, id.Name + "Button", KnittingArt.PieceButton, raycastTarget: true).Place(Vector2.Zero, PieceButtonAt(i), new Vector2(190f, 190f));
            var mark = Picture(button.SceneObject, "Mark", KnittingArt.Ring).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(215f, 215f));
            mark.SceneObject.SetSiblingIndex(0);
            Picture(button.SceneObject, "Icon", picture).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
            var choice = button.SceneObject.AddComponent<KnitPieceButton>();
            choice.Knit = knit;
            choice.Piece = id;
            var press = button.SceneObject.AddComponent<Button>();
            press.OnClick.Add(choice, static c => c.Choose());
            press.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Tap));
            knit.pieces[i].pieceToggle = press;
            knit.pieces[i].toggleMark = mark.SceneObject.GetComponent<PictureGraphic>();
        }
    }
}
