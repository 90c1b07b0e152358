using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Content.Texts;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The choice of the mother: her three portraits side by side in round frames. A tap selects that
/// mother and saves. While the family's story is being told she goes on to her check-up at the
/// clinic, and a hand glides over the portraits with a coo to show that they are to be touched;
/// otherwise the naming pop-up slides in once this card is away.
/// </summary>
public static class MomChoicePanel
{
    public static readonly Race[] Order = [Race.BLACK, Race.RED, Race.WHITE];

    private static readonly Platform.Graphics.Color[] Rings = [Palette.Lemon, Palette.Mint, Palette.Lilac];

    /// <summary>The middle of the <paramref name="index"/>th portrait on the canvas, once the card is up.</summary>
    public static Vector2 PortraitAt(int index) => new(960f + ((index - 1) * 420f), 480f);

    public static void Add(PopUpsManager manager, GameAssets assets)
    {
        var card = PopUpPanels.Card(manager, assets.PopUps.MomChoice, new Vector2(1400f, 760f));
        PopUpPanels.Heading(card, TextKeys.ChooseMom, -115f);
        var story = card.AddComponent<FirstStory>();
        var clinic = card.AddComponent<StateGameEventCaller>();
        clinic.Event = assets.States.ChangeState;
        clinic.arg0 = assets.States.Clinic;
        story._whileTelling.Add(clinic, static c => c.Raise());
        var naming = card.AddComponent<PopUpGameEventCaller>();
        naming.Event = assets.PopUps.ShowPopUp;
        naming.arg0 = assets.PopUps.Naming;
        story._otherwise.Add(naming, static c => c.Raise());
        var sounds = assets.Sounds;
        story._onEnabledTelling.Add(sounds.Receiver(card, sounds.Interface), static r => r.PlaySound(SoundIds.Coo));

        for (var i = 0; i < Order.Length; i++)
        {
            var race = Order[i];
            var frame = PopUpPanels.Round(card, "Mom" + race, ArtFiles.Picture("MomFrame" + race), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 420f, -60f), 380f);
            Picture(frame.SceneObject, "Portrait", PortraitArt.Mother(race)).Stretch().SizeDelta = new Vector2(-40f, -40f);

            var choice = frame.SceneObject.AddComponent<MomChoice>();
            choice._userData = assets.Family.UserData;
            choice._race = race;
            frame.OnClick.Add(choice, static c => c.Choose());
            frame.OnClick.Add(story, static s => s.Branch());
        }

        // The fingertip passes over the three faces, the card standing in the middle of the screen.
        story._storyOnly = PointingHand.Add(card, "StoryHand", [PortraitAt(0) - new Vector2(0f, 60f), PortraitAt(2) - new Vector2(0f, 60f)], legSeconds: 1.6f);
    }
}
