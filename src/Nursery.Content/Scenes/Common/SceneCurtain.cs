using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Sounds;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.Transitions;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// The transition curtain of a scene, over everything else on its own canvas. Asking for any room
/// brings it in; once the state handler has brought the next scene in, that scene's curtain, which
/// starts over the screen, slides away. A scene reached without a change of state (the start
/// screen after start-up, a scene a test loads) starts with its curtain away. The advert scene's
/// curtain never slides away: the player passes behind it. From the request until the next scene
/// is in, an invisible blocker over the whole screen swallows touches, so a second tap on another
/// button while the curtain is still coming cannot start a second change.
/// </summary>
public static class SceneCurtain
{
    /// <summary>Seconds one slide takes; the state handler waits as long before it loads, so the curtain has covered the screen.</summary>
    public const float SlideSeconds = 0.6f;

    public const int SortingOrder = 100;

    public static TransitionCurtain Add(Scene scene, StateAssets states, bool slidesAwayOnArrival = true)
    {
        var canvas = SceneWidgets.Canvas(scene, "CurtainCanvas", SortingOrder);

        // The panel catches touches, so that nothing under it is pressed while it covers the screen.
        var panel = SceneWidgets.Picture(canvas.SceneObject, "Curtain", CurtainArt.Panel, preserveAspect: false, raycastTarget: true);
        var curtain = panel.SceneObject.AddComponent<TransitionCurtain>();
        curtain.canvas = canvas;
        curtain.tiempoDeTransicion = SlideSeconds;
        panel.SizeDelta = canvas.CanvasRect.Size;
        curtain.StartFor(StatesHandlerOf(scene.Engine), scene.Name);

        var check = canvas.SceneObject.AddComponent<TransitionCurtainInCheck>();
        check.StateChangeEvt.Event = states.ChangeState;
        foreach (var state in states.All)
        {
            if (state != states.SceneAds)
            {
                check.statesWithCurtainIn.Add(state);
            }
        }

        var blocker = new SceneObject("TouchBlocker", canvas.SceneObject);
        blocker.AddComponent<RectTransform>().Stretch();
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.SetActive(false);

        // It whooshes as it starts to come in; a request while it already covers the screen (the
        // advert scene passing the player on) is silent.
        GameAssets.Of(scene.Engine).Sounds.Receiver(panel.SceneObject);
        check.CurtainInEvt.Add(blocker, static b => b.SetActive(true));
        check.CurtainInEvt.Add(curtain, static c => c.PlayWhileAway(SoundIds.Whoosh));
        check.CurtainInEvt.Add(curtain, static c => c.TransitionIn());

        if (slidesAwayOnArrival)
        {
            // Also after a refused change, when the scene shown is told again that it is in.
            var onLoad = canvas.SceneObject.AddComponent<CurtainOutOnSceneLoad>();
            onLoad.OnLoad.Add(blocker, static b => b.SetActive(false));
            onLoad.OnLoad.Add(curtain, static c => c.TransitionOut());
        }

        return curtain;
    }

    /// <summary>The game's state handler, which the first scene keeps across loads.</summary>
    private static TNS2StatesHandler? StatesHandlerOf(Engine engine) =>
        engine.Scenes.KeptScene.Find(Splash.StatesObjectName)?.GetComponent<TNS2StatesHandler>();
}
