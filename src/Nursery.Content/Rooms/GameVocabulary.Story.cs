/*
 * Registers the words a room file uses for pop-ups, the naming of the babies, timed steps and a
 * pointing hand. Each word joins a name and its setting kinds to a delegate: a template's delegate
 * returns the object it made, or null when it cannot make one, while a part's delegate adds
 * components to the object it is given. Cards look for their manager on the object they are placed
 * in, so they belong directly inside a "popUps" canvas. Links to components on other named objects
 * are made in build.Later, so they do not depend on the order in which the file lists those
 * objects. A sequence step reaches a pop-up through a caller, which raises the same shared event
 * that the "popUpShown" listeners hear.
 */
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Scenes.StartScreen;
using Nursery.Game.Framework.Sequences;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.States;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    /// <summary>The words of the family's story as it goes on in a room: its pop-ups, its steps and its hands.</summary>
    private static void AddStory(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        // Both kinds resolve a name through RoomNames.Find, which matches the asset's type as well
        // as its name, so a picture and a pop-up may share a name without being mistaken for each
        // other.
        var picture = names.Asset<Picture>("picture");
        var popUp = names.Asset<PopUpIDAsset>("pop-up");

        // The pop-up canvas over the room with its manager: the cards placed in it come up when asked for.
        vocabulary.Add(new RoomTemplate(
            "popUps",
            Settings(),
            placing => PopUpPanels.AddManager(placing.Scene, assets).SceneObject,
            typeof(PopUpsManager),
            typeof(PopUpGameEventListener)));

        // A card of "size" for "popUp" in the pop-up canvas it is placed in, resting below the screen.
        vocabulary.Add(new RoomTemplate(
            "popUpCard",
            Settings(("popUp", popUp), ("size", RoomValueKind.Point)),
            static placing => placing.Parent?.GetComponent<PopUpsManager>() is { } manager
                ? PopUpPanels.Card(manager, placing.Settings.Get<PopUpIDAsset>("popUp"), placing.Settings.Point("size"))
                : null,
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(CanvasGroup))
        { Required = Needs("popUp", "size") });

        // The naming card: its tick names the babies, saves and goes on to "next"; the story on "told" is then told.
        vocabulary.Add(new RoomTemplate(
            "namingCard",
            Settings(("next", names.Asset<StateIDAsset>("state")), ("told", RoomValueKind.ObjectName)),
            placing =>
            {
                // The manager must sit on the direct parent; anywhere else no card is made and the
                // template gives null.
                if (placing.Parent?.GetComponent<PopUpsManager>() is not { } manager)
                {
                    return null;
                }

                // Built at once, unlike the link to the story below, because that link needs the
                // card's button to exist.
                var naming = NamingPanel.Add(manager, assets, placing.Settings.Get<StateIDAsset>("next"));
                var build = placing.Build;
                // Without "told" the card still names the babies and goes on to "next"; only the
                // link to a story is left out.
                if (build.Object(placing.Settings, "told") is { } told)
                {
                    // The button is found by the name NamingPanel gives it, and the null-forgiving
                    // marks mean the compiler will not notice if that name changes: keep "Done"
                    // the same in both places.
                    var done = naming.SceneObject.Find("Done")!.GetComponent<Button>()!;
                    // The told object is already known here, but its FirstStory is looked for
                    // later, as that part may be added after this card is placed.
                    build.Later(() =>
                    {
                        if (told.GetComponent<FirstStory>() is { } story)
                        {
                            done.OnClick.Add(story, static s => s.Told());
                        }
                        else
                        {
                            Log.Warning($"The naming card's story '{told.Name}' tells no story; naming the babies finishes none", told);
                        }
                    });
                }

                return naming.SceneObject;
            },
            typeof(NamePopUp))
        { Required = Needs("next") });

        // The newborns on a card: each baby's frame in "frames", its portrait the frame's "Portrait", looking as "looks" (the naming card) shows them.
        vocabulary.Add(new RoomPart(
            "newborns",
            Settings(("frames", RoomValueKind.ListOf(RoomValueKind.ObjectName)), ("looks", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var newborns = obj.AddComponent<Newborns>();
                newborns._dataAsset = assets.Family.UserData;
                // Only the names are read now; the objects they stand for are looked up in the
                // deferred step below.
                var frames = set.List<RoomObjectName>("frames");
                var looks = set.Get<RoomObjectName>("looks");
                build.Later(() =>
                {
                    // The object named by "looks" should carry a NamePopUp, the component the
                    // "namingCard" template declares.
                    newborns._looks = build.Object(looks).GetComponent<NamePopUp>();
                    foreach (var name in frames)
                    {
                        var frame = build.Object(name);
                        if (frame.GetComponent<PictureGraphic>() is { } back && frame.Find("Portrait")?.GetComponent<PictureGraphic>() is { } portrait)
                        {
                            // Frame and portrait are added together or not at all, so one index
                            // means the same baby in both lists. With frames A, B and C where B
                            // has no portrait, both lists hold two entries and C stands at index
                            // 1.
                            newborns._frames.Add(back);
                            newborns._portraits.Add(portrait);
                        }
                        else
                        {
                            Log.Warning($"The newborn's frame '{frame.Name}' needs a picture and a 'Portrait' picture inside it; that baby is not shown", frame);
                        }
                    }
                });
            },
            typeof(Newborns))
        { Required = Needs("frames", "looks") });

        // Hears pop-ups come up (only "popUp" when given); its list "Response" gets the pop-up.
        vocabulary.Add(new RoomPart(
            "popUpShown",
            Settings(("popUp", popUp)),
            (obj, set, _) =>
            {
                var listener = obj.AddComponent<PopUpGameEventListener>();
                // This has to be the event "popUpCaller" raises, otherwise a caller in the room
                // would never reach this listener.
                listener.Event = assets.PopUps.ShowPopUp;
                // The explicit null default makes the setting optional; "popUpCaller" reads the
                // same setting without one because it requires it.
                listener.OnlyFor = set.Get<PopUpIDAsset?>("popUp", null);
            },
            typeof(PopUpGameEventListener)));
        vocabulary.Add(RoomList.Of<PopUpGameEventListener, PopUpGameEventListener.UEvt>("Response", static l => l.Response));

        // Asks for "popUp" to come up when raised.
        vocabulary.Add(new RoomPart(
            "popUpCaller",
            Settings(("popUp", popUp)),
            (obj, set, _) =>
            {
                var caller = obj.AddComponent<PopUpGameEventCaller>();
                caller.Event = assets.PopUps.ShowPopUp;
                // The pop-up is fixed when the room is built, so Raise needs no argument and a
                // sequence step can call it directly.
                caller.arg0 = set.Get<PopUpIDAsset>("popUp");
            },
            typeof(PopUpGameEventCaller))
        { Required = Needs("popUp") });

        // Timed steps: step i waits "waits"[i] seconds, then raises the pop-up caller on "raise"[i].
        vocabulary.Add(new RoomPart(
            "sequence",
            Settings(("steps", RoomValueKind.ListOf(RoomValueKind.Words)), ("waits", RoomValueKind.ListOf(RoomValueKind.Number)), ("raise", RoomValueKind.ListOf(RoomValueKind.ObjectName))),
            static (obj, set, build) =>
            {
                var sequence = obj.AddComponent<Sequence>();
                var steps = set.List<string>("steps");
                var waits = set.List<float>("waits");
                var raise = set.List<RoomObjectName>("raise");
                // The number of steps decides the length; the other two lists are matched by index
                // and may be shorter, and entries beyond the last step are ignored. With three
                // steps, waits of 1 and 0.5 and one caller, the first waits 1 second and raises
                // it, the second waits 0.5 and raises nothing, the third waits 0 and raises
                // nothing.
                for (var i = 0; i < steps.Count; i++)
                {
                    var item = new SequenceItem { _description = steps[i], _waitBefore = i < waits.Count ? waits[i] : 0f };
                    // Added straight away so the items keep the order of "steps"; the event is
                    // filled in later on this same item.
                    sequence._sequenceData._items.Add(item);
                    if (i < raise.Count)
                    {
                        // Copied into a local because a for loop has one shared i: a deferred step
                        // reading raise[i] would see i after the loop had moved on. The item is
                        // declared inside the loop, so each step already has its own.
                        var caller = raise[i];
                        build.Later(() =>
                        {
                            var named = build.Object(caller);
                            if (named.GetComponent<PopUpGameEventCaller>() is { } raised)
                            {
                                item._event.Add(raised, static c => c.Raise());
                            }
                            else
                            {
                                Log.Warning($"The step '{item._description}' raises '{named.Name}', which has no pop-up caller; the step does nothing", named);
                            }
                        });
                    }
                }
            },
            typeof(Sequence))
        { Required = Needs("steps") });
        vocabulary.Add(RoomResponse.Of<Sequence>("runUnlessPlaying", static s => s.RunUnlessPlaying()));

        // The family's story while it is told: "storyOnly" shows only then.
        vocabulary.Add(new RoomPart(
            "firstStory",
            Settings(("storyOnly", RoomValueKind.ObjectName)),
            static (obj, set, build) =>
            {
                var story = obj.AddComponent<FirstStory>();
                // "storyOnly" is optional, and without it the field keeps the value FirstStory
                // starts with.
                if (set.Has("storyOnly"))
                {
                    var only = set.Get<RoomObjectName>("storyOnly");
                    // The name is read now but its object is resolved later, so the object may be
                    // listed after the story in the file.
                    build.Later(() => story._storyOnly = build.Object(only));
                }
            },
            typeof(FirstStory)));
        // These three lists and the response below name FirstStory as their component, so they go
        // with an object that has the "firstStory" part.
        vocabulary.Add(RoomList.Of<FirstStory>("whileTelling", static s => s._whileTelling));
        vocabulary.Add(RoomList.Of<FirstStory>("otherwise", static s => s._otherwise));
        vocabulary.Add(RoomList.Of<FirstStory>("onEnabledTelling", static s => s._onEnabledTelling));
        vocabulary.Add(RoomResponse.Of<FirstStory>("branch", static s => s.Branch()));

        // A hand that shows what to do along "path" (canvas points; one point taps), a "ghost" picture under its fingertip.
        vocabulary.Add(new RoomTemplate(
            "pointingHand",
            Settings(("path", RoomValueKind.ListOf(RoomValueKind.Point)), ("ghost", picture), ("legSeconds", RoomValueKind.Number)),
            static placing =>
            {
                var path = placing.Settings.List<System.Numerics.Vector2>("path");
                // A hand needs a parent and at least one point, so an empty path gives null even
                // though the setting is present. The points are copied into a new collection for
                // the hand, the ghost may be left out, and "legSeconds" falls back to 0.9.
                return placing.Parent is { } parent && path.Count > 0
                    ? PointingHand.Add(parent, placing.Name, [.. path], placing.Settings.Get<Picture?>("ghost", null), placing.Settings.Number("legSeconds", 0.9f))
                    : null;
            },
            typeof(RectTransform),
            typeof(TutorialHand))
        { Required = Needs("path") });
    }
}
