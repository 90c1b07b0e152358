using Nursery.Content.Assets;
using Nursery.Game.Activities.Knitting;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddKnitting(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var item = RoomValueKind.ObjectName;

        // The knitting of the saved family's selected mother and its row of wool balls: "thread" is
        // tinted with the wool, "hands" and "pieces" are the animators of the hands and of the pieces,
        // "puffs" show while the hands knit and "cheer" once a piece is done.
        vocabulary.Add(new RoomPart(
            "knitting",
            Settings(("thread", item), ("hands", item), ("pieces", item), ("puffs", item), ("cheer", item)),
            (obj, set, build) =>
            {
                var row = obj.AddComponent<KnitColorsHandler>();
                var knit = obj.AddComponent<KnitController>();
                knit.DataAsset = assets.Family.UserData;
                knit.ColorsHandler = row;
                build.Later(() =>
                {
                    knit.WoolString = build.Object(set.Get<RoomObjectName>("thread")).GetComponent<PictureGraphic>();
                    knit.HandAnimator = build.Object(set.Get<RoomObjectName>("hands")).GetComponent<Animator>();
                    knit.PieceAnimator = build.Object(set.Get<RoomObjectName>("pieces")).GetComponent<Animator>();
                    knit.KnittingParticleSystem = build.Object(set.Get<RoomObjectName>("puffs"));
                    knit.FinishedKnittingParticleSystem = build.Object(set.Get<RoomObjectName>("cheer"));
                });
            },
            typeof(KnitColorsHandler),
            typeof(KnitController))
        { Required = Needs("thread", "hands", "pieces", "puffs", "cheer") });

        // A ball of the wool row of "knitting", its child "wool" in the ball's "colour", its child
        // "ring" shown while it is the chosen one. The balls are the row's colours in file order.
        vocabulary.Add(new RoomPart(
            "woolBall",
            Settings(("knitting", item), ("colour", RoomValueKind.Colour), ("ring", RoomValueKind.Words), ("wool", RoomValueKind.Words)),
            static (obj, set, build) =>
            {
                obj.AddComponent<Touchable>();
                var ball = obj.AddComponent<KnitColorItem>();
                obj.AddComponent<Button>();
                var colour = set.Colour("colour", Platform.Graphics.Color.White);
                build.Later(() =>
                {
                    var knitting = build.Object(set.Get<RoomObjectName>("knitting"));
                    var row = knitting.GetComponent<KnitColorsHandler>()!;
                    var knit = knitting.GetComponent<KnitController>()!;
                    ball.ActiveVisual = obj.Find(set.Words("ring")!);
                    ball.Row = row;
                    row.colors.Add(ball);
                    knit.coils.Add(new Coil { index = knit.coils.Count, color = colour, colorItem = ball });
                    if (obj.Find(set.Words("wool")!)?.GetComponent<PictureGraphic>() is { } wool)
                    {
                        wool.Color = colour;
                    }
                });
            },
            typeof(Touchable),
            typeof(KnitColorItem),
            typeof(Button))
        { Required = Needs("knitting", "colour", "ring", "wool") });

        // A button of the piece menu of "knitting": it chooses "piece" (an object of the room, knitted
        // as the piece "id"); its child "mark" shows round it, in the wool's colour, while it is chosen.
        vocabulary.Add(new RoomPart(
            "pieceButton",
            Settings(("knitting", item), ("piece", item), ("id", names.Asset<ToolIDAsset>("knitting piece")), ("mark", RoomValueKind.Words)),
            static (obj, set, build) =>
            {
                var choice = obj.AddComponent<KnitPieceButton>();
                var id = set.Get<ToolIDAsset>("id");
                choice.Piece = id;
                var press = obj.AddComponent<Button>();
                build.Later(() =>
                {
                    var knit = build.Object(set.Get<RoomObjectName>("knitting")).GetComponent<KnitController>()!;
                    var piece = build.Object(set.Get<RoomObjectName>("piece"));
                    choice.Knit = knit;
                    knit.pieces.Add(new WoolPiece
                    {
                        IdAsset = id,
                        animation = id.Name,
                        piece = piece,
                        imageColor = piece.GetComponent<PictureGraphic>(),
                        pieceToggle = press,
                        toggleMark = obj.Find(set.Words("mark")!)?.GetComponent<PictureGraphic>(),
                    });
                });
            },
            typeof(KnitPieceButton),
            typeof(Button))
        { Required = Needs("knitting", "piece", "id", "mark") });

        // One mother's corner of "knitting" (this backdrop) and her hands "left" and "right", shown while she is the selected mother.
        vocabulary.Add(new RoomPart(
            "motherCorner",
            Settings(("knitting", item), ("mother", RoomValueKind.Choice<Race>("mother")), ("left", item), ("right", item)),
            static (obj, set, build) =>
            {
                var mother = (Race)set.Get<object>("mother");
                build.Later(() => build.Object(set.Get<RoomObjectName>("knitting")).GetComponent<KnitController>()!.skins.Add(new GameSkin
                {
                    mom = mother,
                    background = obj,
                    leftHand = build.Object(set.Get<RoomObjectName>("left")),
                    rightHand = build.Object(set.Get<RoomObjectName>("right")),
                }));
            })
        { Required = Needs("knitting", "mother", "left", "right") });

        // The relay of an animation's events (a piece finished, a piece in the basket) to the room.
        vocabulary.Add(new RoomPart("animationEvents", Settings(), static (obj, _, _) => obj.AddComponent<ParticleEvent>(), typeof(ParticleEvent)));
        vocabulary.Add(new RoomPart("touchable", Settings(), static (obj, _, _) => obj.AddComponent<Touchable>(), typeof(Touchable)));

        vocabulary.Add(RoomList.Of<ParticleEvent>("_finishKnitUEvt", static p => p._finishKnitUEvt));
        vocabulary.Add(RoomList.Of<ParticleEvent>("_endDrawerAnimUEvt", static p => p._endDrawerAnimUEvt));
        vocabulary.Add(RoomList.Of<ParticleEvent>("_enableParticleSystemUEvt", static p => p._enableParticleSystemUEvt));
        vocabulary.Add(RoomList.Of<KnitColorsHandler, ResponseList<int>>("onColorChangeUEvt", static r => r.onColorChangeUEvt));
        vocabulary.Add(RoomList.Of<KnitController>("onFinished", static k => k.onFinished));

        vocabulary.Add(RoomResponse.Of<KnitColorItem>("chooseWool", static b => b.Choose()));
        vocabulary.Add(RoomResponse.Of<KnitPieceButton>("choosePiece", static b => b.Choose()));
        vocabulary.Add(RoomResponse.Of<KnitController>("refreshColor", static k => k.RefreshColor()));
        vocabulary.Add(RoomResponse.Of<KnitController>("finishedKnitting", static k => k.FinishedKnitting()));
        vocabulary.Add(RoomResponse.Of<KnitController>("endKnitting", static k => k.EndKnitting()));
        vocabulary.Add(RoomResponse.Of<KnitController>("endDrawerAnim", static k => k.EndDrawerAnim()));
        vocabulary.Add(RoomResponse.Custom<KnitController, ResponseList<bool>>("knitWhileHeld", null, static (list, knit, _) => list.Add(knit, static (k, held) => k.Hold(held))));
    }
}
