/*
 * Registers the dressing rooms: the saved family, the wardrobe, the banner and the button that
 * takes clothes off. The factories are thin: they read the settings, find the named objects and
 * leave the building to FamilyScene, Wardrobe and RoomBanner. Named objects are resolved at once
 * here, not in a deferred step, since those builders take them as arguments. Templates that need a
 * canvas return null when they are placed without a parent.
 */
using Nursery.Content.Assets.DressUp;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Ads.Banner;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Family;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.DressUp.Tray;
using Nursery.Game.Shell.Audio;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddDressUp(RoomVocabulary vocabulary, RoomNames names)
    {
        // A kind of setting that accepts the values of ClothingPart; "removeButton" takes a list
        // of them.
        var part = RoomValueKind.Choice<ClothingPart>("clothing part");

        // The saved family at a point of the room (canvas units), dressed as they were left.
        vocabulary.Add(new RoomTemplate(
            "family",
            Settings(("feet", RoomValueKind.Point), ("scale", RoomValueKind.Number), ("withBabies", RoomValueKind.Flag)),
            static placing => FamilyScene.Add(placing.Scene, placing.Settings.Point("feet"), placing.Settings.Number("scale", 1f), placing.Settings.Flag("withBabies")).SceneObject,
            typeof(FamilyInitializer))
        { Required = Needs("feet") });
        vocabulary.Add(RoomList.Of<FamilyInitializer>("OnFinishedLoadingUEvt", static f => f.OnFinishedLoadingUEvt));
        // Registered on SceneObject, not on a component, so it acts on whichever object the room
        // names; aim it at the family, as the slots passed are the family's care bib slots.
        vocabulary.Add(RoomResponse.Of<SceneObject>("hideCareBibs", static family => CareBibs.HideIn(family, FamilyDressing.CareBibSlots)));

        // The wardrobe of a category of clothes down the right side; a garment is carried on "carried".
        vocabulary.Add(new RoomTemplate(
            "wardrobe",
            Settings(("carried", RoomValueKind.ObjectName), ("clothes", names.Asset<ItemDataTypeAsset>("category of clothes")), ("babies", RoomValueKind.Flag)),
            static placing =>
            {
                if (placing.Parent is not { } canvas)
                {
                    return null;
                }

                var carried = placing.Build.Object(placing.Settings.Get<RoomObjectName>("carried"));
                var clothes = placing.Settings.Get<ItemDataTypeAsset>("clothes");
                // The flag picks the source type and the baby argument together, and the two must
                // agree: with "babies" true the garments are baby clothing sources, otherwise they
                // are the mother's. The type argument cannot be chosen at run time, hence the two
                // calls.
                var filler = placing.Settings.Flag("babies")
                    ? Wardrobe.Add<DragAndDropBabyClothingSource>(canvas, carried, clothes, baby: true)
                    : Wardrobe.Add<DragAndDropMotherClothingSource>(canvas, carried, clothes, baby: false);
                return filler.SceneObject;
            },
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(DressUpScrollFiller))
        { Required = Needs("carried", "clothes") });

        // The banner along the top of a dressing room: "top" (the home button) moves below it, "bottom" above the display's edge.
        vocabulary.Add(new RoomTemplate(
            "roomBanner",
            Settings(("top", RoomValueKind.ObjectName), ("bottom", RoomValueKind.ObjectName)),
            static placing =>
            {
                if (placing.Parent is not { } canvas)
                {
                    return null;
                }

                var build = placing.Build;
                // The top object must have a RectTransform, since the banner moves it; the "!"
                // only quiets the compiler and checks nothing. "bottom" is passed on as the whole
                // object.
                var top = build.Object(placing.Settings.Get<RoomObjectName>("top")).GetComponent<RectTransform>()!;
                return RoomBanner.Add(canvas, top, build.Object(placing.Settings.Get<RoomObjectName>("bottom"))).SceneObject;
            },
            typeof(StatesBannerHandler))
        { Required = Needs("top", "bottom") });

        // A round button taking off "parts" (of the mother, or of both babies); its pictures are the files of its name.
        vocabulary.Add(new RoomTemplate(
            "removeButton",
            Settings(("parts", RoomValueKind.ListOf(part))),
            static placing => placing.Parent is { } canvas
                ? Wardrobe.RemoveButton(canvas, placing.Name, [.. placing.Settings.List<ClothingPart>("parts")]).SceneObject
                : null,
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(Animator),
            typeof(PlaySoundReceiver),
            typeof(Button))
        { Required = Needs("parts") });
    }
}
