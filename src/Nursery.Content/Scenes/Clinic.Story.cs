using System.Numerics;
using Nursery.Content.Art.Clinic;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Scenes.StartScreen;
using Nursery.Content.Sounds;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Sequences;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Animation;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class Clinic
{
    /// <summary>Seconds the scan stays in view before the babies are born.</summary>
    public const float ScanSeconds = 2.5f;

    /// <summary>Seconds the newborns are shown before they are named.</summary>
    public const float BirthSeconds = 4.5f;

    /// <summary>Where the hand shows the scanner's way: out of its slot onto her belly.</summary>
    public static Vector2[] ScanPath => [SlotAt(Probe) + new Vector2(0f, 40f), Places[Probe].Pivot];

    /// <summary>
    /// The family's story at the clinic, while it is being told: the mother giggles as the room
    /// opens and a hand carries the scanner's ghost onto her belly; the scan shows her babies, and a
    /// little later they are born: a card with each newborn in its frame and hearts, a cheer and a
    /// giggle. Then they are named, and the tick finishes the story and goes on to the care room.
    /// </summary>
    private static void Story(Scene scene, SceneObject canvas, GameAssets assets, DragAndDropToolSource probe, PlaySoundReceiver voice)
    {
        var popUps = assets.PopUps;
        var obj = new SceneObject("Story", canvas);
        obj.SetActive(false);
        obj.AddComponent<RectTransform>().Stretch();
        var story = obj.AddComponent<FirstStory>();
        story._onEnabledTelling.Add(voice, static v => v.PlaySound(SoundIds.Giggle));
        var hand = PointingHand.Add(obj, "StoryHand", ScanPath, ClinicToolArt.Probe, legSeconds: 1.4f);
        story._storyOnly = hand;
        probe.OnDropSuccessEvt.Add(hand, static (h, _, _) => h.SetActive(false));

        var manager = PopUpPanels.AddManager(scene, assets);
        var naming = NamingPanel.Add(manager, assets, assets.States.BabiesRoom);
        AddBirth(manager, assets, naming);
        PopUpPanels.Finish(manager);
        naming.SceneObject.Find("Done")!.GetComponent<Button>()!.OnClick.Add(story, static s => s.Told());
        PointingHand.Add(naming.SceneObject, "StoryHand", [new Vector2(985f, 175f)], legSeconds: 0.6f);

        var born = obj.AddComponent<Sequence>();
        born._sequenceData._items.Add(Step("The babies are born", ScanSeconds, Show(obj, assets, popUps.Birth)));
        born._sequenceData._items.Add(Step("They are named", BirthSeconds, Show(obj, assets, popUps.Naming)));
        story._whileTelling.Add(born, static s => s.RunUnlessPlaying());
        probe.OnDropSuccessEvt.Add(story, static (s, _, _) => s.Branch());
        obj.SetActive(true);
    }

    /// <summary>The birth: the newborns in their frames, breathing, under a burst of hearts; a cheer and a giggle as it comes up.</summary>
    private static void AddBirth(PopUpsManager manager, GameAssets assets, NamePopUp looks)
    {
        var popUps = assets.PopUps;
        var card = PopUpPanels.Card(manager, popUps.Birth, new Vector2(1400f, 860f));
        var hearts = Picture(card, "Hearts", ThoughtBubbleArt.Hearts).Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(300f, 300f));
        hearts.SceneObject.AddComponent<Animator>().Controller = ClinicAnimations.PopUp;

        var newborns = card.AddComponent<Newborns>();
        newborns._dataAsset = assets.Family.UserData;
        newborns._looks = looks;
        var sounds = assets.Sounds;
        var cheer = sounds.Receiver(card, sounds.Interface);
        PlaySoundReceiver? giggle = null;
        for (var i = 0; i < 2; i++)
        {
            var frame = Picture(card, "Baby" + (i + 1), StartScreenArt.BoyBackground).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(440f, 440f));
            frame.SceneObject.AddComponent<Animator>().Controller = StartScreenMoves.Buttons[i];

            // The first newborn giggles as the card comes up.
            if (i == 0)
            {
                giggle = sounds.Receiver(frame.SceneObject, sounds.FirstBaby);
            }

            var portrait = Picture(frame.SceneObject, "Portrait", StartScreenArt.BoyBackground).Stretch();
            portrait.SizeDelta = new Vector2(-60f, -60f);
            newborns._frames.Add(frame.SceneObject.GetComponent<PictureGraphic>()!);
            newborns._portraits.Add(portrait.SceneObject.GetComponent<PictureGraphic>()!);
        }

        var party = manager.SceneObject.AddComponent<PopUpGameEventListener>();
        party.Event = popUps.ShowPopUp;
        party.OnlyFor = popUps.Birth;
        party.Response.Add(cheer, static (r, _) => r.PlaySound(SoundIds.Cheer));
        party.Response.Add(giggle!, static (r, _) => r.PlaySound(SoundIds.Giggle));
    }

    private static SequenceItem Step(string description, float waitBefore, PopUpGameEventCaller show)
    {
        var item = new SequenceItem { _description = description, _waitBefore = waitBefore };
        item._event.Add(show, static c => c.Raise());
        return item;
    }

    private static PopUpGameEventCaller Show(SceneObject obj, GameAssets assets, PopUpIDAsset id)
    {
        var caller = new SceneObject("Show" + id.name, obj).AddComponent<PopUpGameEventCaller>();
        caller.Event = assets.PopUps.ShowPopUp;
        caller.arg0 = id;
        return caller;
    }
}
