using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Content.Sounds;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Sleep;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Shell.Interface;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

public static partial class BabiesRoom
{
    /// <summary>The band across a baby's middle that a rocking pass goes through, and the area she is taken hold of by, in canvas units.</summary>
    public static readonly Vector2 RockingZoneSize = new(150f, 560f);

    public static readonly Vector2 RockingHoldSize = new(460f, 620f);

    /// <summary>Where a baby is rocked from and through: her middle.</summary>
    public static Vector2 RockingCentre(SceneObject baby) => CanvasPoint(baby, BabySlots.BodyBone, new Vector2(0f, 220f));

    /// <summary>
    /// The bedroom: a night window, the lights that dim as a baby nods off and a music corner of
    /// lullabies. Each baby is taken hold of and rocked to and fro through the band across her
    /// middle; gentle passes make her drowsy and then put her to sleep, a shake does not. She
    /// sleeps until a tap or a tool wakes her, and nobody asks anything of her while she does.
    /// </summary>
    private static void AddSleep(Scene scene, SceneObject canvas, SceneObject partsLayer, Sections sections, GameAssets assets, List<CareBaby> babies)
    {
        var states = assets.States;
        var night = Picture(canvas, "Night", CareSectionArt.Dark, preserveAspect: false);
        night.Stretch();
        night.SceneObject.SetSiblingIndex(0);
        var lights = night.SceneObject.AddComponent<NightLights>();
        lights.Dark = night.SceneObject.GetComponent<PictureGraphic>();
        sections.Prop(SleepPage, "NightWindow", CareSectionArt.NightWindow, new Vector2(317f, 668f), new Vector2(330f, 376f));
        sections.Prop(SleepPage, "RockHint", CareSectionArt.RockHint, new Vector2(960f, 640f), new Vector2(300f, 200f));

        var rocking = new SceneObject("Rocking", partsLayer);
        rocking.AddComponent<RectTransform>().Stretch();
        foreach (var baby in babies)
        {
            lights._babies.Add(Rocking(rocking, baby, assets));
        }

        var pager = sections.Pager.SceneObject;
        OnlyIn(pager, sections, [states.SleepSection], night.SceneObject, rocking, MusicCorner(canvas, assets));
        if (scene.Find("Needs") is { } needs)
        {
            OnlyIn(pager, sections, states.Sections.Where(s => s != states.SleepSection), needs);
        }
    }

    /// <summary>One baby's rocking: the area she is taken hold of by, the band a pass goes through, and what the passes do to her.</summary>
    private static SleepController Rocking(SceneObject layer, CareBaby baby, GameAssets assets)
    {
        var body = baby.Machine.SceneObject;
        var id = body.GetComponent<FSMBase>()!.CharacterID!;
        var centre = RockingCentre(body);
        var states = baby.Machine.States;
        var voice = assets.Sounds.Receiver(body.Find("Care") ?? body);

        var zone = new SceneObject(id.name + "RockingZone", layer);
        zone.AddComponent<RectTransform>().Place(Vector2.Zero, centre, RockingZoneSize);
        var band = zone.AddComponent<DragAndDropTarget>();
        band.Size = RockingZoneSize;
        var sleep = zone.AddComponent<SleepController>();
        sleep.BabiesSceneRuntimeDataAsset = assets.Characters.RuntimeData;
        sleep.BabeIDAsset = id;
        band.OnDraggedOver.Add(sleep, static (s, _) => s.DragEnter());
        band.OnDraggedOut.Add(sleep, static (s, _) => s.DragExit());

        var look = zone.AddComponent<SleepLook>();
        look.Machine = baby.Machine;
        look.Drowsy = states[CharacterTemplates.DrowsyState];
        look.Asleep = states[CharacterTemplates.SleepyState];
        look.WakeState = states[CharacterTemplates.IdleState];
        sleep.onRocked.Add(look, static (l, _) => l.Rocked());
        sleep.goToSleep.Add(look, static l => l.FallAsleep());
        sleep.onWake.Add(look, static l => l.Woken());
        sleep.onShaken.Add(voice, static v => v.PlaySound(SoundIds.NoNo));
        states[CharacterTemplates.DrowsyState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Yawn));
        states[CharacterTemplates.SleepyState].OnStartState.Add(voice, static (v, _) => v.PlaySound(SoundIds.Snore));
        states[CharacterTemplates.SleepyState].OnEndState.Add(sleep, static (s, _) => s.WakeUp());

        // She is taken hold of anywhere on her; a tap without rocking wakes her with a giggle.
        var hold = new SceneObject(id.name + "Rock", layer);
        hold.AddComponent<RectTransform>().Place(Vector2.Zero, centre, RockingHoldSize);
        hold.AddComponent<Touchable>();
        hold.AddComponent<IgnoreSwipeManagerTag>();
        var happy = states[CharacterTemplates.HappyState];
        hold.AddComponent<Button>().OnClick.Add(happy, static s => s.SetState(s));

        var hand = Picture(hold, "Hand", CareSectionArt.RockingHand).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f)).SceneObject;
        var carried = hand.AddComponent<DragAndDropObject>();
        carried.Size = new Vector2(60f, 60f);
        carried.OnActiveEvt.Add(hand, static h => h.SetActive(true));
        carried.OnDisableEvt.Add(hand, static h => h.SetActive(false));
        hand.SetActive(false);
        var source = hold.AddComponent<DragAndDropSimpleSource>();
        source.Object = carried;
        source.UsableTargets.Add(band);
        source.OnDragEndedEvt.Add(sleep, static (s, _) => s.StopDragging());
        source.OnDragEndedEvt.Add(source, static (s, _) => s.ResetCurrent());
        return sleep;
    }

    /// <summary>
    /// The bedroom's music corner, top middle: while the bedroom is shown its lullabies play, the
    /// first to begin with, and its arrows change the song; leaving gives the room its music back.
    /// </summary>
    private static SceneObject MusicCorner(SceneObject canvas, GameAssets assets)
    {
        var corner = new SceneObject("MusicCorner", canvas);
        corner.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(420f, 190f));
        var view = new SceneObject("Songs", corner);
        view.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
        view.AddComponent<RectMask>();
        var content = new SceneObject("Content", view).AddComponent<RectTransform>();
        string[] songs = [SoundIds.MusicLullaby, SoundIds.MusicStars];
        content.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(170f * songs.Length, 170f));
        content.Pivot = new Vector2(0f, 0.5f);
        Picture(content.SceneObject, "Moon", CareSectionArt.MoonSong).Place(new Vector2(0f, 0.5f), new Vector2(85f, 0f), new Vector2(160f, 160f));
        Picture(content.SceneObject, "Stars", CareSectionArt.StarSong).Place(new Vector2(0f, 0.5f), new Vector2(255f, 0f), new Vector2(160f, 160f));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;

        var player = corner.AddComponent<MediaPlayer>();
        player._musicIds.AddRange(songs);
        player.backgroundMusicId = SoundIds.MusicLullaby;
        player.ScrollRect = scroll;
        player.MusicCaller = assets.Sounds.PlayMusic;
        var sounds = assets.Sounds.Receiver(corner, assets.Sounds.Interface);
        SongArrow(corner, "PreviousSong", CareRoomArt.PreviousButton, -1f, player, sounds, static p => p.GoToPreviousSong());
        SongArrow(corner, "NextSong", CareRoomArt.NextButton, 1f, player, sounds, static p => p.GoToNextSong());
        return corner;
    }

    private static void SongArrow(SceneObject corner, string name, Platform.Graphics.Picture picture, float side, MediaPlayer player, Game.Shell.Audio.PlaySoundReceiver sounds, Action<MediaPlayer> turn)
    {
        var arrow = new SceneObject(name, corner);
        arrow.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(side * 150f, 0f), new Vector2(110f, 110f));
        arrow.AddComponent<PictureGraphic>().Picture = picture;
        var button = arrow.AddComponent<Button>();
        button.OnClick.Add(sounds, static s => s.PlaySound(SoundIds.Tap));
        button.OnClick.Add(player, turn);
    }
}
