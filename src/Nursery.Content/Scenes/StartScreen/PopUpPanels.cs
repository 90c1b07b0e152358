using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Assets.PopUps;
using Nursery.Content.Sounds;
using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The pieces every pop-up of the start screen is made of: the pop-up canvas with its manager and
/// dimmed backdrop, a card that rests below the screen and slides up to the middle, and round or
/// pill buttons that tap.
/// </summary>
public static class PopUpPanels
{
    /// <summary>Where a hidden card rests: below the bottom edge.</summary>
    public static readonly Vector2 Hidden = new(0f, -1100f);

    /// <summary>The pop-up canvas (over the screen, under the curtain) and its manager.</summary>
    public static PopUpsManager AddManager(Scene scene, GameAssets assets)
    {
        var canvas = Canvas(scene, "PopUps", sortingOrder: 50).SceneObject;
        canvas.SetActive(false);
        var manager = canvas.AddComponent<PopUpsManager>();
        manager._showPopUpEvt.Event = assets.PopUps.ShowPopUp;
        manager._hidePopUpEvt.Event = assets.PopUps.HidePopUp;
        var backdrop = Picture(canvas, "Backdrop", StartScreenArt.Dimmer, preserveAspect: false, raycastTarget: true).Stretch().SceneObject;
        backdrop.SetActive(false);
        var dimmer = canvas.AddComponent<PopUpBackdrop>();
        dimmer._manager = manager;
        dimmer._backdrop = backdrop;

        // Every card that is asked for chimes as it comes up; naming the babies is a little party.
        var sounds = assets.Sounds;
        var voice = sounds.Receiver(canvas, sounds.Interface);
        var chime = canvas.AddComponent<PopUpGameEventListener>();
        chime.Event = assets.PopUps.ShowPopUp;
        chime.Response.Add(voice, static (v, _) => v.PlaySound(SoundIds.Chime));
        var cheer = canvas.AddComponent<PopUpGameEventListener>();
        cheer.Event = assets.PopUps.ShowPopUp;
        cheer.OnlyFor = assets.PopUps.Naming;
        cheer.Response.Add(voice, static (v, _) => v.PlaySound(SoundIds.Cheer));
        return manager;
    }

    /// <summary>Shows the manager's canvas once every panel is in, so it finds them all when enabled.</summary>
    public static void Finish(PopUpsManager manager) => manager.SceneObject.SetActive(true);

    /// <summary>A card of <paramref name="size"/> for <paramref name="id"/>, hidden below the screen; answers the card's object.</summary>
    public static SceneObject Card(PopUpsManager manager, PopUpIDAsset id, Vector2 size)
    {
        var canvas = manager.SceneObject;
        var start = Marker(canvas, id.name + "Hidden", Hidden);
        var end = Marker(canvas, id.name + "Shown", Vector2.Zero);
        var card = Picture(canvas, id.name, StartScreenArt.Card, preserveAspect: false, raycastTarget: true)
            .Place(new Vector2(0.5f, 0.5f), Hidden, size);
        card.SceneObject.AddComponent<CanvasGroup>();
        card.SceneObject.SetActive(false);
        manager._popUps.Add(new MenuData { _popUpID = id, _popUp = card, _startPivot = start, _endPivot = end });
        return card.SceneObject;
    }

    /// <summary>A pill button with a caption in the game's language; answers its button.</summary>
    public static Button Pill(SceneObject parent, string name, Picture face, string key, Vector2 at, Vector2? size = null)
    {
        var rect = Picture(parent, name, face, raycastTarget: true)
            .Place(new Vector2(0.5f, 0.5f), at, size ?? new Vector2(420f, 140f));
        LocalizedText(rect.SceneObject, "Caption", key, 56f, Color.White).SizeDelta = new Vector2(-60f, -20f);
        return Tapping(rect.SceneObject);
    }

    /// <summary>A round picture button; answers its button.</summary>
    public static Button Round(SceneObject parent, string name, Picture face, Vector2 anchor, Vector2 at, float size)
    {
        var rect = Picture(parent, name, face, raycastTarget: true).Place(anchor, at, new Vector2(size, size));
        return Tapping(rect.SceneObject);
    }

    /// <summary>A heading in the game's language across the top of a card, clear of the hearts and close button in its corners (a long heading is drawn smaller).</summary>
    public static RectTransform Heading(SceneObject card, string key, float y, float fontSize = 72f)
    {
        var holder = new SceneObject("HeadingBox", card).AddComponent<RectTransform>()
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(card.GetComponent<RectTransform>()!.SizeDelta.X - 420f, fontSize * 2.4f));
        LocalizedText(holder.SceneObject, "Heading", key, fontSize, Palette.Violet);
        return holder;
    }

    /// <summary>Adds a button that taps (with the interface's tap sound) to an object with a graphic.</summary>
    public static Button Tapping(SceneObject obj)
    {
        var sounds = GameAssets.Of(obj.Engine).Sounds;
        var tap = sounds.Receiver(obj, sounds.Interface);
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(tap, static r => r.PlaySound(SoundIds.Tap));
        return button;
    }

    private static RectTransform Marker(SceneObject canvas, string name, Vector2 at)
    {
        var rect = new SceneObject(name, canvas).AddComponent<RectTransform>();
        rect.Place(new Vector2(0.5f, 0.5f), at, Vector2.Zero);
        return rect;
    }
}
