/*
 * Teaches the room vocabulary the clinic: templates that place whole objects, parts that add one
 * configured component to an object, and named lists and responses that let a room wire components
 * together. AddClinic only registers; the factories passed to it do the building when a room uses
 * a word. A factory that refers to other objects by name mostly hands the lookup to build.Later.
 * The fever pieces meet through one shared event, FaceFeverEvt, which the mother's caller, the
 * fever bar and the listener are all given, and through the same clinic data asset.
 */
using System.Numerics;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Rules;
using Nursery.Game.DragAndDrop.Clinic;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Family;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Rooms;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    /// <summary>
    /// The factories that use assets capture them from this call, so they keep using the GameAssets
    /// given here for as long as the vocabulary lives. Those marked static depend only on their
    /// arguments and on static members. The type list after a factory has to match the components
    /// it adds, so change the two together.
    /// </summary>
    private static void AddClinic(RoomVocabulary vocabulary, RoomNames names, GameAssets assets)
    {
        var a = assets.Activities;
        // A kind of setting, not a picture: it is reused wherever a setting below names a picture,
        // such as "blob", "boy" or "ring".
        var picture = names.Asset<Picture>("picture");

        // The saved mother in her clinic gown, feet at a point of the world: she comes in feverish,
        // her face follows her fever and the instruments' steps raise and lower it.
        vocabulary.Add(new RoomTemplate(
            "clinicMother",
            Settings(("feet", RoomValueKind.Point)),
            placing => placing.Parent is { } parent ? ClinicMother(parent, placing.Settings.Point("feet"), a) : null,
            typeof(Animator),
            typeof(FSMBase),
            typeof(ClinicOutfit),
            typeof(FeverMeterMomController),
            typeof(FeverFlush))
        { Required = Needs("feet") });

        // The fever bar: a slider whose fill is "fill", full when she has no fever.
        vocabulary.Add(new RoomPart(
            "feverBar",
            Settings(("fill", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                // The meter drives this slider, so both sit on the same object and the slider is
                // created first to be handed over.
                var slider = obj.AddComponent<Slider>();
                var meter = obj.AddComponent<FeverMeter>();
                meter.momDataAsset = a.Clinic;
                meter.feverBar = slider;
                // The handle wraps the same event that ClinicMother gives to her caller. Pointing
                // either one at another event would cut the bar off from her fever.
                meter.Handle = new BabyPropertyGameEventHandle { Event = a.FaceFeverEvt };
                var fill = set.Get<RoomObjectName>("fill");
                // Deferred so that the fill may be built after the bar; until the callback runs
                // the slider has no FillRect.
                build.Later(() => slider.FillRect = build.Object(fill).GetComponent<RectTransform>());
            },
            typeof(Slider),
            typeof(FeverMeter))
        { Required = Needs("fill") });

        // Listens to how feverish her face looks; its list "Response" gets the character, the property and the value.
        vocabulary.Add(new RoomPart(
            "faceFeverListener",
            Settings(("description", RoomValueKind.Words)),
            (obj, set, _) =>
            {
                var listener = obj.AddComponent<BabyPropertyGameEventListener>();
                // The description is optional; a missing one becomes an empty string, so the field
                // is not left null.
                listener.description = set.Words("description") ?? string.Empty;
                listener.Event = a.FaceFeverEvt;
            },
            typeof(BabyPropertyGameEventListener)));
        // The list's type is the listener's own event type, so a response to it must accept three
        // arguments, which is why "flush" below is a Custom response.
        vocabulary.Add(RoomList.Of<BabyPropertyGameEventListener, BabyPropertyGameEventListener.UEvt>("Response", static l => l.Response));
        // Only the third argument, the value, reaches the flush; the character and the property
        // are dropped, so the response itself does not tell one character's event from another's.
        vocabulary.Add(RoomResponse.Custom<FeverFlush, BabyPropertyGameEventListener.UEvt>("flush", null, static (list, flush, _) =>
            list.Add(flush, static (f, _, _, value) => f.Show(value))));

        // A check of her fever against the feverish threshold; "whenShown" false checks only when asked.
        vocabulary.Add(new RoomPart(
            "feverCheck",
            Settings(("whenShown", RoomValueKind.Flag)),
            (obj, set, _) =>
            {
                var check = obj.AddComponent<FeverStateChecker>();
                check.DataAsset = a.Clinic;
                // Leaving the setting out counts as true, so a plain "feverCheck" checks on being
                // enabled, and a room must write false to leave the check to the "checkFever" or
                // "feverChanged" responses.
                check.checkWhenEnabled = set.Flag("whenShown", true);
            },
            typeof(FeverStateChecker)));
        // The two lists carry the two outcomes of the check, above the threshold or not, so a room
        // wires its reactions to each separately.
        vocabulary.Add(RoomList.Of<FeverStateChecker>("feverThresholdSurpassEvent", static c => c.feverThresholdSurpassEvent));
        vocabulary.Add(RoomList.Of<FeverStateChecker>("feverThresholdFailEvent", static c => c.feverThresholdFailEvent));
        vocabulary.Add(RoomResponse.Of<FeverStateChecker>("feverChanged", static c => c.FeverChanged()));
        vocabulary.Add(RoomResponse.Of<FeverStateChecker>("checkFever", static c => c.CheckFever()));
        // Acts on the controller that ClinicMother adds, so the response has to be aimed at the
        // mother, not at the bar.
        vocabulary.Add(RoomResponse.Of<FeverMeterMomController>("coolDown", static f => f.RemoveAndUpdateFeverState()));

        // Where an instrument is used settles it on this object's place: its drop target's pivot.
        vocabulary.Add(new RoomPart(
            "dropPivot",
            Settings(),
            static (obj, _, _) =>
            {
                // The target is looked up at once on the direct parent, not in a deferred step.
                // The parent must therefore already have its DragAndDropTarget when this part is
                // added; with no parent or no target there, nothing is set.
                if (obj.Parent?.GetComponent<DragAndDropTarget>() is { } target)
                {
                    target.Pivot = obj.GetComponent<RectTransform>();
                }
            }));

        // The thermometer's read-out: the state over "state", the degrees over "degrees", each in two halves;
        // the state's word is the text of "highKey" or "safeKey" in the game's language.
        vocabulary.Add(new RoomPart(
            "thermometerReadout",
            Settings(
                ("state", RoomValueKind.ListOf(RoomValueKind.ObjectName)),
                ("degrees", RoomValueKind.ListOf(RoomValueKind.ObjectName)),
                ("highKey", RoomNames.TextKey),
                ("safeKey", RoomNames.TextKey)),
            (obj, set, build) =>
            {
                // The readout reads the same data asset as the mother's controller, the bar and
                // the fever check, so they work from one fever state.
                var readout = obj.AddComponent<ThermometerFever>();
                readout._dataAsset = a.Clinic;
                readout.highKey = set.Words("highKey") ?? string.Empty;
                readout.safeKey = set.Words("safeKey") ?? string.Empty;
                // The names are read now, but the labels behind them are found only in the
                // deferred callback, once the objects can be looked up.
                var state = set.List<RoomObjectName>("state");
                var degrees = set.List<RoomObjectName>("degrees");
                build.Later(() =>
                {
                    readout.stateFirstHalf = Half(state, 0);
                    readout.stateSecondHalf = Half(state, 1);
                    readout.temperatureFirstHalf = Half(degrees, 0);
                    readout.temperatureSecondHalf = Half(degrees, 1);
                });

                // Gives the label at position i, or null when the list is shorter. With one name
                // in "state", i = 0 finds it and i = 1 fails 1 < 1, so the second half stays null;
                // a third name would be ignored. An object without a Label also yields null.
                Label? Half(IReadOnlyList<RoomObjectName> halves, int i) => i < halves.Count ? build.Object(halves[i]).GetComponent<Label>() : null;
            },
            typeof(ThermometerFever))
        { Required = Needs("state", "degrees") });

        // The heart that beats while the stethoscope is held, through the object's animator.
        vocabulary.Add(new RoomPart(
            "stethoscopePanel",
            Settings(),
            static (obj, _, _) => obj.AddComponent<StethoscopeUIControl>().StethoscopeUI = obj.GetComponent<Animator>(),
            typeof(StethoscopeUIControl)));
        // These two responses are the switch for the panel: wire them as a pair, on when the
        // instrument is taken and off when it is let go.
        vocabulary.Add(RoomResponse.Of<StethoscopeUIControl>("stethoscopeOn", static s => s.SetStethoscopeOn()));
        vocabulary.Add(RoomResponse.Of<StethoscopeUIControl>("stethoscopeOff", static s => s.SetStethoscopeOff()));

        // The cuff's gauge: each pump adds a "blob" picture and fills its "bars", the "strap" swells.
        vocabulary.Add(new RoomPart(
            "cuffGauge",
            Settings(("blob", picture), ("strap", RoomValueKind.ObjectName), ("bars", RoomValueKind.ListOf(RoomValueKind.ObjectName)), ("swell", RoomValueKind.Number)),
            static (obj, set, build) =>
            {
                // The blob's size, place and picture are set once on a template owned by the
                // gauge's scene; the handler gets the template instead of the picture, so changes
                // to how a blob looks belong here.
                var template = obj.Scene.CreateTemplate("Blob");
                template.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(30f, 30f));
                template.AddComponent<PictureGraphic>().Picture = set.Get<Picture>("blob");
                var cuff = obj.AddComponent<TensiometerBlobsHandler>();
                cuff.BlobTemplate = template;
                // The component's current value is passed as the fallback, so leaving out "swell"
                // keeps its default.
                cuff.MultiRatio = set.Number("swell", cuff.MultiRatio);
                var strap = set.Get<RoomObjectName>("strap");
                var bars = set.List<RoomObjectName>("bars");
                build.Later(() =>
                {
                    // The strap and the bars may be built after the gauge, so they are found in
                    // the deferred step. Bars are appended in the order the room lists them, and
                    // that order is what the handler sees.
                    cuff.Strap = build.Object(strap);
                    foreach (var bar in bars)
                    {
                        cuff.TensiometerBars.Add(build.Object(bar));
                    }
                });
            },
            typeof(TensiometerBlobsHandler))
        { Required = Needs("blob", "strap", "bars") });
        vocabulary.Add(RoomList.Of<TensiometerBlobsHandler>("OnBlobsFilledEvt", static c => c.OnBlobsFilledEvt));
        vocabulary.Add(RoomResponse.Of<TensiometerBlobsHandler>("addBlob", static c => c.AddBlob()));
        vocabulary.Add(RoomResponse.Of<TensiometerBlobsHandler>("resetBlobs", static c => c.ResetBlobs()));

        // The scan of her babies: "top" and "bottom" show each baby's picture, one announcement for who they are.
        vocabulary.Add(new RoomPart(
            "scan",
            Settings(
                ("boy", picture),
                ("girl", picture),
                ("top", RoomValueKind.ObjectName),
                ("bottom", RoomValueKind.ObjectName),
                ("boyAnnounce", RoomValueKind.ObjectName),
                ("girlAnnounce", RoomValueKind.ObjectName),
                ("twoBoysAnnounce", RoomValueKind.ObjectName),
                ("twoGirlsAnnounce", RoomValueKind.ObjectName),
                ("boyAndGirlAnnounce", RoomValueKind.ObjectName)),
            (obj, set, build) =>
            {
                var babies = obj.AddComponent<MotherBabesChecker>();
                // The babies come from the family's saved data, not from the clinic asset used by
                // the fever parts.
                babies.DataAsset = assets.Family.UserData;
                babies.BoySprite = set.Get<Picture>("boy");
                babies.GirlSprite = set.Get<Picture>("girl");
                build.Later(() =>
                {
                    // The settings are kept by the callback and each name is resolved there. For
                    // the bottom baby both the object and its picture are handed over, for the top
                    // one only the picture; a missing object gives a null picture instead of an
                    // exception.
                    babies.TopFetus = build.Object(set, "top")?.GetComponent<PictureGraphic>();
                    babies.BottomFetusObject = build.Object(set, "bottom");
                    babies.BottomFetus = babies.BottomFetusObject?.GetComponent<PictureGraphic>();
                    babies.DialogBoy = build.Object(set, "boyAnnounce");
                    babies.DialogGirl = build.Object(set, "girlAnnounce");
                    babies.DialogTwoBoy = build.Object(set, "twoBoysAnnounce");
                    babies.DialogTwoGirl = build.Object(set, "twoGirlsAnnounce");
                    babies.DialogBoyGirl = build.Object(set, "boyAndGirlAnnounce");
                });
            },
            typeof(MotherBabesChecker))
        { Required = Needs("boy", "girl", "top", "bottom", "boyAnnounce", "girlAnnounce", "twoBoysAnnounce", "twoGirlsAnnounce", "boyAndGirlAnnounce") });

        // An instrument in its round slot at "at": the finger carries an invisible handle on "carried",
        // and the instrument's picture glides after it onto the "place" it is used and back.
        var instrumentSettings = Settings(
            ("carried", RoomValueKind.ObjectName),
            ("picture", picture),
            ("ring", picture),
            ("tool", names.Asset<ToolIDAsset>("tool")),
            ("at", RoomValueKind.Point),
            ("size", RoomValueKind.Number),
            ("carriedSize", RoomValueKind.Number),
            ("hitSize", RoomValueKind.Number),
            ("speed", RoomValueKind.Number),
            ("place", RoomValueKind.ObjectName));
        // "ring" and "speed" are left out, so they are optional. The three templates below share
        // these settings and needs and differ only in the tool component they create, so a setting
        // added here reaches all three.
        var instrumentNeeds = Needs("carried", "picture", "tool", "at", "size", "carriedSize", "hitSize", "place");
        vocabulary.Add(new RoomTemplate("instrument", instrumentSettings, static placing => ClinicInstrument.Add<ClinicTool>(placing), ClinicInstrument.Makes<ClinicTool>()) { Required = instrumentNeeds });
        vocabulary.Add(new RoomTemplate("stethoscope", instrumentSettings, static placing => ClinicInstrument.Add<StethoscopeClinicTool>(placing), ClinicInstrument.Makes<StethoscopeClinicTool>()) { Required = instrumentNeeds });
        vocabulary.Add(new RoomTemplate("cuff", instrumentSettings, static placing => ClinicInstrument.Add<CloseTargetClinicTool>(placing), ClinicInstrument.Makes<CloseTargetClinicTool>()) { Required = instrumentNeeds });

        // Notices that another tool than "tool" is taken.
        vocabulary.Add(new RoomPart(
            "otherToolTaken",
            Settings(("tool", names.Asset<ToolIDAsset>("tool"))),
            static (obj, set, _) =>
            {
                var detector = obj.AddComponent<DetectToolDeselection>();
                detector.ToolId = set.Get<ToolIDAsset>("tool");
                // Listens to the same static event that Slot gives to tool sources as
                // SelectedToolEvt, so taking a tool there is what this detector hears.
                detector.SelectToolEvt = new ToolActionGameEventHandle { Event = ToolEvents.Selected };
            },
            typeof(DetectToolDeselection))
        { Required = Needs("tool") });
        vocabulary.Add(RoomList.Of<DetectToolDeselection>("OnToolDeselectedUEvt", static d => d.OnToolDeselectedUEvt));

        // A plain button; what it does is wired to its "OnClick".
        vocabulary.Add(new RoomPart("button", Settings(), static (obj, _, _) => obj.AddComponent<Button>(), typeof(Button)));

        // The story's words are added as the last step of the clinic, so calling AddClinic
        // registers both.
        AddStory(vocabulary, names, assets);
    }

    /// <summary>
    /// Builds on the mother that SavedFamily puts into the world, adding the gown and the fever
    /// components. Returns null when there is no saved mother, in which case nothing is dressed or
    /// wired.
    /// </summary>
    private static SceneObject? ClinicMother(SceneObject world, Vector2 feet, ActivityAssets a)
    {
        if (SavedFamily.Mother(world, feet) is not { } mother)
        {
            return null;
        }

        // She stays inactive until every component below has its fields, so that none of them
        // starts working half wired; the matching SetActive(true) must remain last.
        mother.SetActive(false);
        // Reuses the state machine she may already have, so she does not get a second one; the
        // fever controller below is tied to this same actor.
        var actor = mother.GetComponent<FSMBase>() ?? mother.AddComponent<FSMBase>();
        actor.CharacterID = a.Mother;
        var outfit = mother.AddComponent<ClinicOutfit>();
        outfit.Renderer = mother.GetComponent<SkeletonRenderer>();
        outfit.GownSkin = MotherSkeleton.Clinic;
        outfit.GownSlot = MotherSkeleton.GownSlot;

        // The gown covers her dress and every garment she wears.
        outfit.HiddenSlots.Add("dress");
        // Walks all clothing parts instead of only those she wears now, so the gown hides them
        // whatever was saved. Parts with no slot on her skeleton return null and are skipped.
        foreach (var part in Enum.GetValues<ClothingPart>())
        {
            if (MotherSkeleton.GarmentSlot(part) is { } slot)
            {
                outfit.HiddenSlots.Add(slot);
            }
        }

        // The first two arguments are fixed here, the mother and her face's fever property; the
        // remaining one is the value. Listeners receive them in this order, which is why "flush"
        // reads the third.
        var caller = mother.AddComponent<BabyPropertyGameEventCaller>();
        caller.Event = a.FaceFeverEvt;
        caller.arg0 = a.Mother;
        caller.arg1 = a.FaceFever;
        var fever = mother.AddComponent<FeverMeterMomController>();
        fever.momDataAsset = a.Clinic;
        fever.character = actor;
        fever.Caller = caller;
        // Set before she is activated, so that the controller finds it when it starts.
        fever.comesInFeverish = true;
        mother.AddComponent<FeverFlush>().SlotName = MotherSkeleton.FeverFlushSlot;
        mother.SetActive(true);
        return mother;
    }
}
