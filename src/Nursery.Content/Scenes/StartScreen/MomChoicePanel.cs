using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Texts;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The choice of the mother: her three portraits side by side in round frames. A tap selects that
/// mother, saves, and asks for the naming pop-up, which slides in once this card is away.
/// </summary>
public static class MomChoicePanel
{
    public static readonly Race[] Order = [Race.BLACK, Race.RED, Race.WHITE];

    private static readonly Platform.Graphics.Color[] Rings = [Palette.Lemon, Palette.Mint, Palette.Lilac];

    public static void Add(PopUpsManager manager, GameAssets assets)
    {
        var card = PopUpPanels.Card(manager, assets.PopUps.MomChoice, new Vector2(1400f, 760f));
        PopUpPanels.Heading(card, TextKeys.ChooseMom, -115f);
        for (var i = 0; i < Order.Length; i++)
        {
            var race = Order[i];
            var frame = PopUpPanels.Round(card, "Mom" + race, StartScreenArt.PortraitFrame("MomFrame" + race, Rings[i]), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 420f, -60f), 380f);
            Picture(frame.SceneObject, "Portrait", PortraitArt.Mother(race)).Stretch().SizeDelta = new Vector2(-40f, -40f);

            var choice = frame.SceneObject.AddComponent<MomChoice>();
            choice._userData = assets.Family.UserData;
            choice._race = race;
            var next = frame.SceneObject.AddComponent<PopUpGameEventCaller>();
            next.Event = assets.PopUps.ShowPopUp;
            next.arg0 = assets.PopUps.Naming;
            frame.OnClick.Add(choice, static c => c.Choose());
            frame.OnClick.Add(next, static c => c.Raise());
        }
    }
}
