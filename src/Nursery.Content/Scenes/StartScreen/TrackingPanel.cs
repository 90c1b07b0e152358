/*
 * Builds the tracking card on the pop-up canvas: the card is registered with the manager under the
 * given id, and both buttons report to one window component on it. Add has to run before
 * PopUpPanels.Finish activates the canvas.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Texts;
using Nursery.Game.Ads.AgeGate;
using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Objects;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>The tracking question on a card: what is counted, said plainly, and a yes and a no button.</summary>
public static class TrackingPanel
{
    public static TrackingWindow Add(PopUpsManager manager, PopUpIDAsset id)
    {
        var card = PopUpPanels.Card(manager, id, new Vector2(1300f, 760f));
        // The heading box comes out 960 wide: the card's 1300 less 340.
        PopUpPanels.Heading(card, TextKeys.TrackingTitle, -120f);
        var body = new SceneObject("Body", card).AddComponent<Platform.UI.RectTransform>()
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(1100f, 260f));
        LocalizedText(body.SceneObject, "Text", TextKeys.TrackingBody, 48f, Palette.Violet.WithAlpha(0.85f));

        // Created before the pills because their static click handlers receive it as an argument.
        var window = card.AddComponent<TrackingWindow>();
        // Centres 520 apart and the default width of 420 leave 100 between the pills.
        PopUpPanels.Pill(card, "Yes", StartScreenArt.YesPill, TextKeys.TrackingYes, new Vector2(-260f, -250f))
            .OnClick.Add(window, static w => w.OnClickYes());
        PopUpPanels.Pill(card, "No", StartScreenArt.NoPill, TextKeys.TrackingNo, new Vector2(260f, -250f))
            .OnClick.Add(window, static w => w.OnClickNo());
        return window;
    }
}
