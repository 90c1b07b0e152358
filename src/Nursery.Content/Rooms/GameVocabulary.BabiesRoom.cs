using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Feeding;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Care;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Sleep;
using Nursery.Game.Characters.ToolPosition;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Gestures;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Common.Timers;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.Interface;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    /// <summary>How big a care tool is while it is carried, and the part of it that has to reach a body part.</summary>
    private const float CarriedToolSize = 230f;

    private const float CarriedToolHitSize = 100f;

    private const float ToolSlotSize = 210f;

    /// <summary>A care tool comes out of the tray only when pulled upwards, towards the baby; other swipes scroll the tray.</summary>
    private const DragDirection PullDirections = DragDirection.UP | DragDirection.UPLEFT | DragDirection.UPRIGHT;

    private static void AddBabiesRoom(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var picture = names.Asset<Picture>("picture");
        var state = names.Asset<StateIDAsset>("state");
        var states = assets.States;

        vocabulary.Add(new RoomPart("rectMask", Settings(), static (obj, _, _) => obj.AddComponent<RectMask>(), typeof(RectMask)));
        vocabulary.Add(new RoomPart("ignoreSwipes", Settings(), static (obj, _, _) => obj.AddComponent<IgnoreSwipeManagerTag>(), typeof(IgnoreSwipeManagerTag)));
        vocabulary.Add(new RoomPart(
            "canvasGroup",
            Settings(("blocksRaycasts", RoomValueKind.Flag)),
            static (obj, set, _) => obj.AddComponent<CanvasGroup>().BlocksRaycasts = set.Flag("blocksRaycasts", true),
            typeof(CanvasGroup)));

        // A window that scrolls its child "content" sideways, page by page when "pageSnapping".
        vocabulary.Add(new RoomPart(
            "scroll",
            Settings(("content", RoomValueKind.Words), ("vertical", RoomValueKind.Flag), ("pageSnapping", RoomValueKind.Flag), ("snapDuration", RoomValueKind.Number)),
            static (obj, set, build) =>
            {
                var scroll = obj.AddComponent<ScrollRect>();
                var content = set.Words("content") ?? "Content";
                build.Later(() => scroll.Content = obj.Find(content)?.GetComponent<RectTransform>());
                scroll.Vertical = set.Flag("vertical");
                scroll.PageSnapping = set.Flag("pageSnapping");
                scroll.SnapDuration = set.Number("snapDuration", scroll.SnapDuration);
            },
            typeof(ScrollRect)));
        vocabulary.Add(RoomList.Of<ScrollRect>("OnPageChanged", static s => s.OnPageChanged));

        // A round picture to press; its list is "OnClick".
        vocabulary.Add(new RoomTemplate(
            "roundButton",
            Settings(("picture", picture)),
            static placing =>
            {
                if (placing.Parent is not { } parent)
                {
                    return null;
                }

                var obj = new SceneObject(placing.Name, parent);
                obj.AddComponent<RectTransform>();
                obj.AddComponent<PictureGraphic>().Picture = placing.Settings.Get<Picture>("picture");
                obj.AddComponent<Button>();
                return obj;
            },
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(Button))
        { Required = Needs("picture") });

        // The saved babies seated on the rug ("middle" for one, "left" and "right" for twins, world
        // units), each with her body parts on "parts", her rocking on "rocking", her tub on "tubs",
        // her sleep dimming "lights", fed by the spoon of "spoon", her needs on "needs" and her
        // fidgets ("happyEvery", "curiousEvery", "drowsyEvery": seconds between two) on "idle".
        vocabulary.Add(new RoomTemplate(
            "careBabies",
            Settings(
                ("middle", RoomValueKind.Point),
                ("left", RoomValueKind.Point),
                ("right", RoomValueKind.Point),
                ("parts", RoomValueKind.ObjectName),
                ("rocking", RoomValueKind.ObjectName),
                ("tubs", RoomValueKind.ObjectName),
                ("tub", picture),
                ("tubSize", RoomValueKind.Point),
                ("lights", RoomValueKind.ObjectName),
                ("spoon", RoomValueKind.ObjectName),
                ("needs", RoomValueKind.ObjectName),
                ("idle", RoomValueKind.ObjectName),
                ("happyEvery", RoomValueKind.Point),
                ("curiousEvery", RoomValueKind.Point),
                ("drowsyEvery", RoomValueKind.Point)),
            placing =>
            {
                var set = placing.Settings;
                var build = placing.Build;
                var family = placing.Parent is { } parent ? new SceneObject(placing.Name, parent) : placing.Scene.CreateObject(placing.Name);
                var rocking = build.Object(set.Get<RoomObjectName>("rocking"));
                var places = new CareBabies.Places(
                    set.Point("middle"),
                    set.Point("left"),
                    set.Point("right"),
                    build.Object(set.Get<RoomObjectName>("parts")),
                    rocking,
                    build.Object(set.Get<RoomObjectName>("tubs")),
                    build.Object(set, "lights")?.GetComponent<NightLights>(),
                    build.Object(set, "spoon")?.GetComponent<SpoonController>(),
                    set.Get<Picture>("tub"),
                    set.Point("tubSize"));
                var babies = CareBabies.Seat(family, places, assets);

                // The rocking lies over the body parts, so a held baby is taken hold of, not a part.
                rocking.SetAsLastSibling();
                Fidgets(set, out var fidgets);
                build.Later(() =>
                {
                    if (build.Object(set, "needs")?.GetComponent<CareNeeds>() is { } needs)
                    {
                        CareBabies.Needs(needs, babies);
                    }

                    if (build.Object(set, "idle")?.GetComponent<IntervalTimerManager>() is { } timers)
                    {
                        CareBabies.Fidgets(timers, babies, fidgets);
                    }
                });
                return family;
            })
        { Required = Needs("middle", "left", "right", "parts", "rocking", "tubs", "tub", "tubSize") });

        // Where the drop area of the body part "of" sits on each seated baby: on "bone", "offset" from it (canvas
        // units, turning with the bone), "size", and its drop "priority" (lower wins where two overlap).
        vocabulary.Add(new RoomPart(
            "bodyPartArea",
            Settings(("of", names.Asset<BabyPartAsset>("body part")), ("bone", RoomValueKind.Words), ("offset", RoomValueKind.Point), ("size", RoomValueKind.Point), ("priority", RoomValueKind.Number)),
            static (obj, set, _) =>
            {
                var area = obj.AddComponent<BodyPartArea>();
                area.Part = set.Get<BabyPartAsset>("of");
                area.Bone = set.Words("bone") ?? string.Empty;
                area.Offset = set.Point("offset");
                area.Size = set.Point("size");
                area.Priority = set.Number("priority");
                area.Unit = Art.Characters.SkeletonScale.Unit;
            },
            typeof(BodyPartArea))
        { Required = Needs("of", "bone", "size") });

        // What a care tool does to each seated baby when it is let go on her "on" part (anywhere on
        // her without one): she goes to "state" with that part's sparkles and the tool's "sound",
        // and the tool makes its "change". The rules of a baby run in the file's order.
        var babyStates = new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["happy"] = CharacterTemplates.HappyState,
            ["chew"] = CharacterTemplates.ChewState,
            ["calm"] = CharacterTemplates.CalmState,
            ["sayAh"] = CharacterTemplates.SayAhState,
            ["curious"] = CharacterTemplates.CuriousState,
        };
        vocabulary.Add(new RoomPart(
            "careRule",
            Settings(
                ("tool", names.Asset<ToolIDAsset>("tool")),
                ("on", names.Asset<BabyPartAsset>("body part")),
                ("state", RoomValueKind.Named<object>("baby state", name => babyStates.TryGetValue(name, out var index) ? index : null)),
                ("sound", names.Sound),
                ("change", RoomValueKind.Choice<CareChange>("care change"))),
            static (obj, set, _) =>
            {
                var tool = set.Get<ToolIDAsset>("tool");
                var part = set.Get<BabyPartAsset?>("on", null);
                var sound = set.Get<string?>("sound", null);
                var change = set.Get("change", CareChange.None);
                var cares = new List<BabyCare>();
                obj.GetComponentsInChildren(cares);
                foreach (var care in cares)
                {
                    var state = set.Has("state") && care.GetComponent<Game.Characters.States.LogicAnimStatePlugin>() is { } machine
                        ? machine.States[set.Get<int>("state")]
                        : null;
                    care.AddRule(tool, part, state, sound, change);
                }
            })
        { Required = Needs("tool") });

        // One care tool of the tray at "x" along its pages: its slot, and the tool as carried on
        // "carried" (hidden until a drag upwards takes it out), usable on the babies' body parts
        // under "parts"; "sounds" is what the tray sounds through. "reportsPosition" tells where it
        // is while carried, for the bath's foam.
        vocabulary.Add(new RoomTemplate(
            "careToolSlot",
            Settings(
                ("tool", names.Asset<ToolIDAsset>("tool")),
                ("x", RoomValueKind.Number),
                ("carried", RoomValueKind.ObjectName),
                ("sounds", RoomValueKind.ObjectName),
                ("parts", RoomValueKind.ObjectName),
                ("reportsPosition", RoomValueKind.Flag)),
            placing => placing.Parent is { } parent ? CareToolSlot(placing, parent, assets) : null,
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(Animator),
            typeof(Button),
            typeof(DragAndDropToolSource))
        { Required = Needs("tool", "x", "carried", "sounds", "parts") });

        // The tray steps back while a tool is out, so the babies have the stage: its animator is
        // told which tool is out; the tools are the slots under its "ToolScroll".
        vocabulary.Add(new RoomPart(
            "careTray",
            Settings(),
            static (obj, _, build) =>
            {
                var controller = obj.AddComponent<UIController>();
                controller.animator = obj.GetComponent<Animator>();
                build.Later(() =>
                {
                    var scroll = obj.Find("ToolScroll")?.GetComponent<ScrollRect>();
                    controller.toolScroll = scroll;
                    var slots = new List<DragAndDropToolSource>();
                    scroll?.SceneObject.GetComponentsInChildren(slots);
                    foreach (var slot in slots)
                    {
                        controller.toolTriggerDatas.Add(new ToolTriggerData { toolIdAsset = slot.ToolId, trigger = CareRoomAnimations.ToolOut });
                    }
                });

                var selection = obj.AddComponent<ToolActionGameEventListener>();
                selection.description = "A tool picked up or put down";
                selection.Event = ToolEvents.Selected;
                selection.Response.Add(controller, static (c, tool, target, selected) => c.ReceivedSelectEvent(tool, target, selected));
                var action = obj.AddComponent<ToolActionGameEventListener>();
                action.description = "A tool used on a baby or dropped on nothing";
                action.Event = ToolEvents.Action;
                action.Response.Add(controller, static (c, tool, target, used) => c.ReceivedToolIDActionEvent(tool, target, used));
            },
            typeof(UIController),
            typeof(ToolActionGameEventListener)));

        // The tray's spoon made a feeding spoon: empty until dipped on "plate", the food then shown
        // on it; it feeds the mouths among the body parts under "parts".
        vocabulary.Add(new RoomPart(
            "careSpoon",
            Settings(("plate", RoomValueKind.ObjectName), ("parts", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var a = assets.Activities;
                var source = obj.GetComponent<DragAndDropToolSource>()!;
                var carried = source.Object!.SceneObject;
                carried.GetComponent<PictureGraphic>()!.Picture = PlateArt.EmptySpoon;
                var spoon = AddSpoon(obj, carried, new Vector2(80f, 54f), a);
                var plateName = set.Get<RoomObjectName>("plate");
                var partsName = set.Get<RoomObjectName>("parts");
                build.Later(() =>
                {
                    var plate = build.Object(plateName).GetComponent<DragAndDropTarget>();
                    spoon.Plate = plate;
                    var parts = new List<CharDragAndDropTarget>();
                    build.Object(partsName).GetComponentsInChildren(parts);
                    spoon.MouthTargets.AddRange(parts.Where(p => p.bodyPartAsset == assets.Characters.Mouth));
                    source.UsableTargets.Add(plate);
                });
            },
            typeof(SpoonController))
        { Required = Needs("plate", "parts") });
        vocabulary.Add(RoomResponse.Of<SpoonController>("spoonDragStarted", static s => s.DragStarted()));

        // The plate of baby food in front of the babies, its portions the level pictures under
        // "plate": it comes out with its table (the object's children) when the spoon is picked up,
        // full again once it was eaten up, and goes when another tool is taken. The spoon of "spoon"
        // takes from it; a spoonful taken sounds "spoonful".
        vocabulary.Add(new RoomPart(
            "plateServing",
            Settings(("plate", RoomValueKind.ObjectName), ("spoon", RoomValueKind.ObjectName), ("spoonful", names.Sound)),
            (obj, set, build) =>
            {
                var a = assets.Activities;
                a.BabiesRuntime.StartEmpty();
                var plate = obj.AddComponent<BabyFoodHandler>();
                plate.ToolID = CareTools.Spoon;
                plate.SpoonID = CareTools.Spoon;
                plate.babiesSceneRuntimeData = a.BabiesRuntime;
                plate.SpoonFilledEvt = a.SpoonFilled;
                plate.SpoonDepletedEvt = a.SpoonDepleted;
                plate.UnloadAnyFoodPlateEvt = a.UnloadAnyFoodPlate;
                plate.ToolSelectedEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
                var sounds = assets.Sounds.Receiver(obj, assets.Sounds.Interface);
                var serving = obj.AddComponent<PlateServing>();
                serving.Plate = plate;
                serving.Spoon = CareTools.Spoon;
                var show = obj.AddComponent<ToolActionGameEventListener>();
                show.description = "The spoon picked up: the plate comes out, full again once it was eaten up";
                show.Event = ToolEvents.Selected;
                show.Response.Add(serving, static (p, tool, target, selected) => p.ToolSelected(tool, target, selected));
                var taken = obj.AddComponent<GameEventListener>();
                taken.description = "Another tool taken: the plate goes";
                taken.Event = a.UnloadAnyFoodPlate;
                taken.Response.Add(serving, static s => s.PutAway());
                var level = obj.AddComponent<GameEventListener>();
                level.description = "A spoonful taken: the plate shows what is left";
                level.Event = a.SpoonFilled;
                level.Response.Add(plate, static p => p.RefreshFoodLevel());
                if (set.Get<string?>("spoonful", null) is { } spoonful)
                {
                    level.Response.Add(sounds, r => r.PlaySound(spoonful));
                }

                var plateName = set.Get<RoomObjectName>("plate");
                var spoonName = set.Get<RoomObjectName>("spoon");
                build.Later(() =>
                {
                    foreach (var child in obj.Children)
                    {
                        serving.Shown.Add(child);
                    }

                    foreach (var food in build.Object(plateName).Children)
                    {
                        plate.FoodLevelObjects.Add(food);
                    }

                    plate.SpoonController = build.Object(spoonName).GetComponent<SpoonController>();
                });
            },
            typeof(BabyFoodHandler),
            typeof(PlaySoundReceiver),
            typeof(PlateServing))
        { Required = Needs("plate", "spoon") });
        vocabulary.Add(RoomList.Of<PlateServing>("OnBroughtOut", static p => p.OnBroughtOut));
        vocabulary.Add(RoomList.Of<PlateServing>("OnRefilled", static p => p.OnRefilled));

        // The room's sections, paged by the tray's "tray" window and the props' "table": the
        // section now shown is announced, and past the first or the last it leaves for "before" or
        // "after". A flick across the room longer than "swipe" turns the section too.
        vocabulary.Add(new RoomPart(
            "sectionPager",
            Settings(("table", RoomValueKind.ObjectName), ("tray", RoomValueKind.ObjectName), ("before", state), ("after", state), ("swipe", RoomValueKind.Number)),
            (obj, set, build) =>
            {
                var leave = obj.AddComponent<StateGameEventCaller>();
                leave.description = "The room next door, past the first or the last section";
                leave.Event = states.ChangeState;
                var announce = obj.AddComponent<StateGameEventCaller>();
                announce.description = "The section now shown";
                announce.Event = states.ChangeSection;
                var pager = obj.AddComponent<BabesUIController>();
                pager._idAssets.AddRange(states.Sections);
                pager._adjacentScenes.AddRange([set.Get<StateIDAsset>("before"), set.Get<StateIDAsset>("after")]);
                pager.Caller = leave;
                pager.SectionChangeCaller = announce;
                pager.Handle = new StateGameEventHandle { Event = states.ChangeSection };
                pager.DataAsset = assets.Family.UserData;
                var table = set.Get<RoomObjectName>("table");
                var tray = set.Get<RoomObjectName>("tray");
                build.Later(() =>
                {
                    pager.TableScroll = build.Object(table).GetComponent<ScrollRect>();
                    pager.BottomScroll = build.Object(tray).GetComponent<ScrollRect>();
                });

                // A drag that starts on the tray, a tool or a baby being rocked is never a swipe.
                var swipe = obj.AddComponent<SwipeManager>();
                swipe.swipeThreshold = set.Number("swipe", swipe.swipeThreshold);
                swipe.OnSwipeLeft.Add(pager, static p => p.GoToNextSubScene());
                swipe.OnSwipeRight.Add(pager, static p => p.GoToPreviousSubScene());
            },
            typeof(StateGameEventCaller),
            typeof(BabesUIController),
            typeof(SwipeManager))
        { Required = Needs("table", "tray", "before", "after") });

        // Objects shown only in some sections, following the pager on the same object.
        vocabulary.Add(new RoomPart(
            "onlyInSections",
            Settings(("sections", RoomValueKind.ListOf(state)), ("objects", RoomValueKind.ListOf(RoomValueKind.ObjectName))),
            (obj, set, build) =>
            {
                var only = obj.AddComponent<ActiveInSection>();
                only._sections.AddRange(set.List<StateIDAsset>("sections"));
                only.Handle = new StateGameEventHandle { Event = states.ChangeSection };
                only.Pager = obj.GetComponent<BabesUIController>();
                var objects = set.List<RoomObjectName>("objects");
                build.Later(() =>
                {
                    foreach (var name in objects)
                    {
                        only._objects.Add(build.Object(name));
                    }
                });
            },
            typeof(ActiveInSection))
        { Required = Needs("sections", "objects") });

        // A round arrow at one end of the tray: turns the tray's "scroll", and with it the
        // section, one page that way ("forward" or back); on the last page that way it leaves the
        // room for "beyond". It taps through the interface sounds of "sounds".
        vocabulary.Add(new RoomTemplate(
            "sectionArrow",
            Settings(("picture", picture), ("forward", RoomValueKind.Flag), ("scroll", RoomValueKind.ObjectName), ("beyond", state), ("sounds", RoomValueKind.ObjectName)),
            placing =>
            {
                if (placing.Parent is not { } parent)
                {
                    return null;
                }

                var set = placing.Settings;
                var build = placing.Build;
                var obj = new SceneObject(placing.Name, parent);
                obj.AddComponent<RectTransform>();
                obj.AddComponent<PictureGraphic>().Picture = set.Get<Picture>("picture");
                var caller = obj.AddComponent<StateGameEventCaller>();
                caller.Event = states.ChangeState;
                caller.arg0 = set.Get<StateIDAsset>("beyond");
                var navigator = obj.AddComponent<ArrowNavigator>();
                navigator.Caller = caller;
                navigator.IsForward = set.Flag("forward");
                var button = obj.AddComponent<Button>();
                var scroll = set.Get<RoomObjectName>("scroll");
                var soundsName = set.Get<RoomObjectName>("sounds");
                build.Later(() =>
                {
                    navigator.ScrollSnap = build.Object(scroll).GetComponent<ScrollRect>();
                    if (InterfaceSounds(build.Object(soundsName), assets) is { } sounds)
                    {
                        button.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Tap));
                    }

                    button.OnClick.Add(navigator, static n => n.ArrowClick());
                });
                return obj;
            },
            typeof(RectTransform),
            typeof(PictureGraphic),
            typeof(StateGameEventCaller),
            typeof(ArrowNavigator),
            typeof(Button))
        { Required = Needs("picture", "scroll", "beyond", "sounds") });

        // The lights that go down as a baby nods off: the object's own picture darkens.
        vocabulary.Add(new RoomPart(
            "nightLights",
            Settings(),
            static (obj, _, _) => obj.AddComponent<NightLights>().Dark = obj.GetComponent<PictureGraphic>(),
            typeof(NightLights)));

        // The bedroom's music corner: its "songs" in the window "scroll", "room" the music the room
        // gets back when the corner goes.
        vocabulary.Add(new RoomPart(
            "musicCorner",
            Settings(("songs", RoomValueKind.ListOf(names.Sound)), ("room", names.Sound), ("scroll", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var player = obj.AddComponent<MediaPlayer>();
                player._musicIds.AddRange(set.List<string>("songs"));
                player.backgroundMusicId = set.Get<string>("room");
                player.MusicCaller = assets.Sounds.PlayMusic;
                var scroll = set.Get<RoomObjectName>("scroll");
                build.Later(() => player.ScrollRect = build.Object(scroll).GetComponent<ScrollRect>());
            },
            typeof(MediaPlayer))
        { Required = Needs("songs", "room", "scroll") });
        vocabulary.Add(RoomResponse.Of<MediaPlayer>("previousSong", static p => p.GoToPreviousSong()));
        vocabulary.Add(RoomResponse.Of<MediaPlayer>("nextSong", static p => p.GoToNextSong()));

        // The care room's first lesson, until a tool has once been used on a baby: the hand of
        // "hand" pulls a tool up "lift" canvas units out of the slot "from", and carries it across
        // to the first mouth among the body parts under "parts". It steps aside while the child
        // carries a tool.
        vocabulary.Add(new RoomPart(
            "firstDragLesson",
            Settings(("hand", RoomValueKind.ObjectName), ("from", RoomValueKind.ObjectName), ("parts", RoomValueKind.ObjectName), ("lift", RoomValueKind.Number)),
            (obj, set, build) =>
            {
                // Set up before it starts: the file shows it once it is wired.
                obj.SetActive(false);
                var handler = obj.AddComponent<TutorialHandler>();
                handler._tutorialIDAsset = assets.PopUps.FirstDragTutorial;
                handler._config = assets.Family.UserData;
                var held = obj.AddComponent<ToolActionGameEventListener>();
                held.description = "The hand steps aside while the child carries a tool";
                held.Event = ToolEvents.Selected;
                var done = obj.AddComponent<ToolActionGameEventListener>();
                done.description = "The first tool used on a baby ends the lesson";
                done.Event = ToolEvents.Action;
                done.Response.Add(handler, static (h, _, _, used) => h.TutorialCompletedIf(used));
                var hand = set.Get<RoomObjectName>("hand");
                var from = set.Get<RoomObjectName>("from");
                var partsName = set.Get<RoomObjectName>("parts");
                var lift = set.Number("lift");
                build.Later(() =>
                {
                    var tutorialHand = build.Object(hand).AddComponent<TutorialHand>();
                    held.Response.Add(tutorialHand, static (h, _, _, selected) => h.ToolHeld(selected));
                    var slot = build.Object(from).GetComponent<RectTransform>()!.CanvasPosition;
                    var parts = new List<CharDragAndDropTarget>();
                    build.Object(partsName).GetComponentsInChildren(parts);
                    var mouth = parts.Find(p => p.bodyPartAsset == assets.Characters.Mouth)?.GetComponent<RectTransform>()?.CanvasPosition;
                    tutorialHand._path.AddRange(TutorialHand.UpThenAcross(slot, lift, mouth));
                });
            },
            typeof(TutorialHandler),
            typeof(ToolActionGameEventListener))
        { Required = Needs("hand", "from", "parts", "lift") });

        // What the babies come to need again, the first need a little after the room opens.
        vocabulary.Add(new RoomPart(
            "careNeeds",
            Settings(("firstDelay", RoomValueKind.Number)),
            static (obj, set, _) =>
            {
                var needs = obj.AddComponent<CareNeeds>();
                needs.FirstDelay = set.Number("firstDelay", needs.FirstDelay);
            },
            typeof(CareNeeds)));

        // Timers of the babies' fidgets, running only in the rooms and sections of "states".
        vocabulary.Add(new RoomPart(
            "idleTimers",
            Settings(("states", RoomValueKind.ListOf(state))),
            (obj, set, _) =>
            {
                // Its timers are added once the babies are seated; the file shows it after that.
                obj.SetActive(false);
                var timers = obj.AddComponent<IntervalTimerManager>();
                timers.validStatesToHaveTimer.AddRange(set.List<StateIDAsset>("states"));
                timers.Handle = new StateGameEventHandle { Event = states.ChangeState };
                timers.HandleSection = new StateGameEventHandle { Event = states.ChangeSection };
                timers.UserData = assets.Family.UserData;
            },
            typeof(IntervalTimerManager))
        { Required = Needs("states") });
    }

    private static void Fidgets(RoomSettings set, out List<CareBabies.Fidget> fidgets)
    {
        fidgets = [];
        foreach (var (key, state) in new[] { ("happyEvery", CharacterTemplates.HappyState), ("curiousEvery", CharacterTemplates.CuriousState), ("drowsyEvery", CharacterTemplates.DrowsyState) })
        {
            if (set.Has(key))
            {
                var every = set.Point(key);
                fidgets.Add(new CareBabies.Fidget(state, every.X, every.Y));
            }
        }
    }

    /// <summary>The receiver of an object that plays on the interface channel.</summary>
    private static PlaySoundReceiver? InterfaceSounds(SceneObject obj, GameAssets assets)
    {
        foreach (var component in obj.Components)
        {
            if (component is PlaySoundReceiver receiver && receiver.ChannelID == assets.Sounds.Interface)
            {
                return receiver;
            }
        }

        return null;
    }

    private static SceneObject CareToolSlot(RoomPlacing placing, SceneObject parent, GameAssets assets)
    {
        var set = placing.Settings;
        var build = placing.Build;
        var id = set.Get<ToolIDAsset>("tool");
        var toolPicture = CareTools.PictureOf(id);
        var sounds = build.Object(set.Get<RoomObjectName>("sounds")).GetComponent<PlaySoundReceiver>()!;

        var slot = new SceneObject(placing.Name, parent);
        slot.AddComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2(set.Number("x"), 0f), new Vector2(ToolSlotSize, ToolSlotSize));
        slot.AddComponent<PictureGraphic>().Picture = ArtFiles.Picture("Slot" + id.Name);
        var slotAnimator = slot.AddComponent<Animator>();
        slotAnimator.Controller = CareRoomAnimations.Slot;

        // A tap only bounces the tool in its slot: it is a drag upwards that takes it out.
        var tap = slot.AddComponent<Button>();
        tap.OnClick.Add(slotAnimator, static a => a.SetTrigger(CareRoomAnimations.Back));
        tap.OnClick.Add(sounds, static r => r.PlaySound(SoundIds.Tap));

        var icon = new SceneObject("Icon", slot);
        icon.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ToolSlotSize * 0.8f, ToolSlotSize * 0.8f));
        var iconGraphic = icon.AddComponent<PictureGraphic>();
        iconGraphic.Picture = toolPicture;
        iconGraphic.PreserveAspect = true;
        iconGraphic.RaycastTarget = false;

        var carried = new SceneObject(id.Name, build.Object(set.Get<RoomObjectName>("carried")));
        carried.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.Zero, new Vector2(CarriedToolSize, CarriedToolSize));
        var carriedGraphic = carried.AddComponent<PictureGraphic>();
        carriedGraphic.Picture = toolPicture;
        carriedGraphic.PreserveAspect = true;
        carriedGraphic.RaycastTarget = false;
        var dragged = carried.AddComponent<DragAndDropObject>();
        dragged.Size = new Vector2(CarriedToolHitSize, CarriedToolHitSize);
        dragged.OnActiveEvt.Add(carried, static o => o.SetActive(true));
        dragged.OnActiveEvt.Add(sounds, static r => r.PlaySound(SoundIds.Pop));
        dragged.OnActiveEvt.Add(iconGraphic, static g => SlotGhost.Show(g, thingIsOut: true));
        dragged.OnDisableEvt.Add(carried, static o => o.SetActive(false));
        dragged.OnDisableEvt.Add(iconGraphic, static g => SlotGhost.Show(g, thingIsOut: false));
        dragged.OnDisableEvt.Add(slotAnimator, static a => a.SetTrigger(CareRoomAnimations.Back));
        carried.SetActive(false);

        var source = slot.AddComponent<DragAndDropToolSource>();
        source.ToolId = id;
        source.Object = dragged;
        source.DirectionConstrait = PullDirections;

        // A tool over two parts at once (the hair and the face) is used on the one that comes first.
        // Care tools are for the babies' body parts only, not for the garment targets standing over them.
        source.MaxOverlapCount = 3;
        var partsName = set.Get<RoomObjectName>("parts");
        build.Later(() =>
        {
            var parts = new List<CharDragAndDropTarget>();
            build.Object(partsName).GetComponentsInChildren(parts);
            source.UsableTargets.AddRange(parts);
        });
        source.SelectedToolEvt = ToolEvents.Selected;
        source.DragOverToolEvt = ToolEvents.DragOver;
        source.ActionToolEvt = ToolEvents.Action;
        source.OnDragEndedEvt.Add(source, static (s, _) => s.ResetCurrent());

        if (set.Flag("reportsPosition"))
        {
            var notifier = slot.AddComponent<ToolDragPositionNotifier>();
            notifier.BroadcastToolEvt = assets.Activities.ToolPosition;
            notifier.ToolId = id;
            notifier.ToolObject = carried.Transform;
            source.OnDragStartedEvt.Add(notifier, static (n, _) => n.SetDragging(true));
            source.OnDragEndedEvt.Add(notifier, static (n, _) => n.SetDragging(false));
        }

        return slot;
    }
}
