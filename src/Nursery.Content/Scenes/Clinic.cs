using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Clinic;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Rules;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Family;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

/// <summary>
/// The clinic: the pregnant mother in her gown, a little feverish, and a row of instruments. The
/// thermometer in her mouth beeps and shows whether her temperature is high or safe; the
/// stethoscope opens a beating heart while it is held; the cuff goes round her arm and the bulb
/// pumps it up blob by blob; a cold cloth on her forehead cools her down, the fever bar fills and
/// her flushed face clears, with a cheer when the fever is gone; the scanner on her belly shows
/// her babies on the screen. Each instrument glides onto the place it is used and back to its slot.
/// </summary>
public static partial class Clinic
{
    public const string Name = StateAssets.ClinicName;

    /// <summary>Where the mother's feet stand, in world units.</summary>
    public static readonly Vector2 MotherFeet = new(-2.8f, -5.2f);

    /// <summary>The instruments in their row, left to right.</summary>
    public const int Thermometer = 0;
    public const int Stethoscope = 1;
    public const int Cuff = 2;
    public const int ColdCloth = 3;
    public const int Probe = 4;

    /// <summary>Where each instrument is used on the mother (canvas), how big that place is, and where on it the instrument sits.</summary>
    public static readonly (string Name, Vector2 Centre, Vector2 Size, Vector2 Pivot)[] Places =
    [
        ("Mouth", new(700f, 770f), new(200f, 140f), new(715f, 805f)),
        ("Chest", new(690f, 610f), new(240f, 150f), new(700f, 620f)),
        ("Arm", new(815f, 560f), new(150f, 200f), new(812f, 575f)),
        ("Forehead", new(680f, 900f), new(260f, 120f), new(680f, 905f)),
        ("Belly", new(720f, 460f), new(280f, 180f), new(740f, 450f)),
    ];

    public const float SlotSize = 170f;

    /// <summary>Where an instrument rests in its row at the bottom right.</summary>
    public static Vector2 SlotAt(int index) => new(1040f + (index * 185f), 130f);

    /// <summary>The bulb that pumps the cuff up, while the cuff is on her arm.</summary>
    public static readonly Vector2 BulbAt = new(1140f, 330f);

    public static readonly Vector2 FeverBarAt = new(1500f, 990f);

    private static readonly ShapePicture Backdrop = ArtFiles.Picture("ClinicRoom");

    private static readonly ShapePicture SlotRing = ArtFiles.Picture("ClinicSlot");

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        var a = assets.Activities;
        var sounds = assets.Sounds;

        var world = scene.CreateObject("World");
        world.AddComponent<Camera2D>();
        var wall = new SceneObject("Room", world).AddComponent<SpriteRenderer>();
        wall.Picture = Backdrop;
        wall.Size = new Vector2(19.2f, 10.8f);
        wall.SortingOrder = -100;

        var canvas = Canvas(scene, "Canvas").SceneObject;
        var (mother, fever) = Mother(world, a);
        var moods = mother?.GetComponent<Animator>();
        var voice = sounds.Receiver(mother ?? world, sounds.Mother);
        var things = sounds.Receiver(canvas, sounds.Interface);

        FeverBar(canvas, a);

        var flush = mother?.GetComponent<FeverFlush>();
        var cheer = Picture(canvas, "Cheer", ThoughtBubbleArt.Hearts).Place(Vector2.Zero, new Vector2(700f, 980f), new Vector2(360f, 360f));
        cheer.SceneObject.AddComponent<Animator>().Controller = KitchenAnimations.Hearts;

        // Her face follows the fever, and each change is checked against the feverish threshold.
        var faces = new SceneObject("FeverFace", canvas);
        faces.SetActive(false);
        var check = new SceneObject("FeverCheck", faces);
        check.SetActive(false);
        var checker = check.AddComponent<FeverStateChecker>();
        checker.DataAsset = a.Clinic;
        checker.feverThresholdFailEvent.Add(things, static r => r.PlaySound(SoundIds.Cheer));
        checker.feverThresholdFailEvent.Add(cheer.SceneObject, static h => h.GetComponent<Animator>()!.SetTrigger(KitchenAnimations.Burst));
        if (moods is not null)
        {
            checker.feverThresholdFailEvent.Add(moods, static m => m.SetTrigger(BabyLooks.Happy));
            checker.feverThresholdSurpassEvent.Add(moods, static m => m.SetTrigger(BabyLooks.Sleepy));
        }

        // Her look when the thermometer has read her temperature.
        var reading = new SceneObject("ReadingLook", faces).AddComponent<FeverStateChecker>();
        reading.DataAsset = a.Clinic;
        reading.checkWhenEnabled = false;
        if (moods is not null)
        {
            reading.feverThresholdSurpassEvent.Add(moods, static m => m.SetTrigger(BabyLooks.Sleepy));
            reading.feverThresholdFailEvent.Add(moods, static m => m.SetTrigger(BabyLooks.Idle));
        }

        var face = faces.AddComponent<BabyPropertyGameEventListener>();
        face.description = "The mother's face and the fever check follow her fever";
        face.Event = a.FaceFeverEvt;
        if (flush is not null)
        {
            face.Response.Add(flush, static (f, _, _, value) => f.Show(value));
        }

        face.Response.Add(checker, static (c, _, _, _) => c.FeverChanged());

        var places = new SceneObject("Places", canvas);
        places.AddComponent<RectTransform>().Stretch();
        var targets = new Nursery.Game.DragAndDrop.Core.DragAndDropTarget[Places.Length];
        for (var i = 0; i < Places.Length; i++)
        {
            targets[i] = Place(places, Places[i]);
        }

        var panels = Panels(canvas, assets, things, moods);
        var carried = new SceneObject("Carried", canvas);
        carried.AddComponent<RectTransform>().Stretch();
        var probe = Instruments(canvas, carried, assets, targets, panels, fever, voice, things, moods, reading);

        StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));
        carried.SetSiblingIndex(canvas.Children.Count - 1);
        faces.SetActive(true);
        Story(scene, canvas, assets, probe, voice);
        sounds.Music(scene, SoundIds.MusicLullaby);
        SceneCurtain.Add(scene, assets.States);
    }

    /// <summary>The saved mother in her gown, with her fever drawn when the room starts.</summary>
    private static (SceneObject? Mother, FeverMeterMomController? Fever) Mother(SceneObject world, ActivityAssets a)
    {
        if (SavedFamily.Mother(world, MotherFeet) is not { } mother)
        {
            return (null, null);
        }

        mother.SetActive(false);
        var actor = mother.GetComponent<FSMBase>() ?? mother.AddComponent<FSMBase>();
        actor.CharacterID = a.Mother;
        var outfit = mother.AddComponent<ClinicOutfit>();
        outfit.Renderer = mother.GetComponent<SkeletonRenderer>();
        outfit.GownSkin = MotherSkeleton.Clinic;
        outfit.GownSlot = MotherSkeleton.GownSlot;
        outfit.HiddenSlots.Add("dress");
        foreach (var part in Enum.GetValues<ClothingPart>())
        {
            if (MotherSkeleton.GarmentSlot(part) is { } slot)
            {
                outfit.HiddenSlots.Add(slot);
            }
        }

        var caller = mother.AddComponent<BabyPropertyGameEventCaller>();
        caller.Event = a.FaceFeverEvt;
        caller.arg0 = a.Mother;
        caller.arg1 = a.FaceFever;
        var fever = mother.AddComponent<FeverMeterMomController>();
        fever.momDataAsset = a.Clinic;
        fever.character = actor;
        fever.Caller = caller;

        // She comes in feverish: the bar has something to show and the cloth something to do.
        fever.comesInFeverish = true;
        mother.AddComponent<FeverFlush>().SlotName = MotherSkeleton.FeverFlushSlot;
        mother.SetActive(true);
        return (mother, fever);
    }

    /// <summary>The fever bar across the top right: a hot face at its empty end, a happy one at its full end.</summary>
    private static void FeverBar(SceneObject canvas, ActivityAssets a)
    {
        var frame = Picture(canvas, "FeverBar", ClinicPanelArt.BarFrame, preserveAspect: false).Place(Vector2.Zero, FeverBarAt, new Vector2(620f, 90f));
        var area = new SceneObject("FillArea", frame.SceneObject);
        area.AddComponent<RectTransform>().Stretch().SizeDelta = new Vector2(-20f, -20f);
        var fill = Picture(area, "Fill", ClinicPanelArt.BarFill, preserveAspect: false);
        var bar = frame.SceneObject;
        bar.SetActive(false);
        var slider = bar.AddComponent<Slider>();
        slider.FillRect = fill;
        var meter = bar.AddComponent<FeverMeter>();
        meter.momDataAsset = a.Clinic;
        meter.feverBar = slider;
        meter.Handle = new BabyPropertyGameEventHandle { Event = a.FaceFeverEvt };
        Picture(frame.SceneObject, "HotFace", ClinicPanelArt.HotFace).Place(new Vector2(0f, 0.5f), new Vector2(-40f, 0f), new Vector2(130f, 130f));
        Picture(frame.SceneObject, "HappyFace", ClinicPanelArt.HappyFace).Place(new Vector2(1f, 0.5f), new Vector2(40f, 0f), new Vector2(130f, 130f));
        bar.SetActive(true);
    }

    private static Nursery.Game.DragAndDrop.Core.DragAndDropTarget Place(SceneObject layer, (string Name, Vector2 Centre, Vector2 Size, Vector2 Pivot) place)
    {
        var obj = new SceneObject(place.Name, layer);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, place.Centre, place.Size);
        var target = obj.AddComponent<Nursery.Game.DragAndDrop.Core.DragAndDropTarget>();
        target.Size = place.Size;
        target.outRatio = 1.15f;
        var pivot = new SceneObject("Pivot", obj);
        target.Pivot = pivot.AddComponent<RectTransform>().Place(Vector2.Zero, place.Pivot - place.Centre + (place.Size / 2f), new Vector2(10f, 10f));
        return target;
    }
}
