using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Texts;
using Nursery.Game.Ads.AgeGate;
using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The age question on a card: a wheel of years in a window (the chosen year big in the middle, the
/// next one above and the previous one below, a fourth label hidden in the middle waiting to come
/// in), an arrow above and one below that keep turning while held, and the accept button.
/// </summary>
public static class AgeGatePanel
{
    public static readonly Vector2 Size = new(1200f, 860f);

    // Slot 0 waits unseen behind the middle; slots 1, 2 and 3 are the year before, the chosen one and the year after.
    private static readonly (Vector2 At, float Alpha, float Scale)[] Slots =
    [
        (new Vector2(0f, 0f), 0f, 0.4f),
        (new Vector2(0f, -125f), 0.45f, 0.65f),
        (new Vector2(0f, 0f), 1f, 1f),
        (new Vector2(0f, 125f), 0.45f, 0.65f),
    ];

    /// <summary>Builds the card for <paramref name="id"/> with the question of <paramref name="headingKey"/>; answers the gate, whose answer the caller wires.</summary>
    public static UiAgeGate Add(PopUpsManager manager, PopUpIDAsset id, string headingKey)
    {
        var card = PopUpPanels.Card(manager, id, Size);
        PopUpPanels.Heading(card, headingKey, -115f);

        var window = Picture(card, "Wheel", StartScreenArt.WheelWindow, preserveAspect: false)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(-60f, -10f), new Vector2(460f, 420f));
        var wheel = window.SceneObject.AddComponent<UiAgeRotation>();
        var gate = card.AddComponent<UiAgeGate>();
        gate.ageRotation = wheel;
        wheel.allowToMoveEvent.Add(gate, static g => g.AllowToMoveEventReciver());
        var sounds = Assets.GameAssets.Of(card.Engine).Sounds;
        var tick = sounds.Receiver(window.SceneObject, sounds.Interface);
        wheel.allowToMoveEvent.Add(tick, static r => r.PlaySound(Sounds.SoundIds.Tap));
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            var (at, alpha, scale) = Slots[slot];
            var year = Text(window.SceneObject, "Year" + slot, string.Empty, 110f, Palette.Violet.WithAlpha(alpha));
            year.Place(new Vector2(0.5f, 0.5f), at, new Vector2(420f, 130f));
            year.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            var element = year.SceneObject.AddComponent<ElementUiAgeRotation>();
            element.FinishMoveEvent.Add(wheel, static w => w.FinishMoveEventReciver());
            wheel.texts.Add(element);
        }

        Arrow(card, "NextYear", StartScreenArt.ArrowUp, new Vector2(300f, 110f), gate, static g => g.NextYear());
        Arrow(card, "PreviousYear", StartScreenArt.ArrowDown, new Vector2(300f, -130f), gate, static g => g.PreviousYear());

        var accept = PopUpPanels.Pill(card, "Accept", StartScreenArt.AcceptPill, TextKeys.AgeGateAccept, new Vector2(0f, -320f));
        accept.OnClick.Add(gate, static g => g.Accept());
        return gate;
    }

    private static void Arrow(SceneObject card, string name, Picture face, Vector2 at, UiAgeGate gate, Action<UiAgeGate> step)
    {
        var arrow = Picture(card, name, face, raycastTarget: true).Place(new Vector2(0.5f, 0.5f), at, new Vector2(190f, 190f));
        var holding = arrow.SceneObject.AddComponent<HoldingButton>();
        holding.pressColor = new Color(0.8f, 0.8f, 0.85f);
        holding.eventButton.Add(gate, step);
    }
}
