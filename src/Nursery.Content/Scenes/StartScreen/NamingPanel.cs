/*
 * Builds the naming card and hands its parts to a NamePopUp component on the same object. Frame
 * makes a baby's picture and NameField its text box, and Add calls each twice, so the parts for
 * two babies are built whatever the family. The pop-up also receives every portrait and background
 * variant, the user data and a ready caller for the next state. A tap on the tick runs the
 * pop-up's Save and then that of the user data.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Texts;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The naming pop-up: each newborn in a frame (pink or blue, with the baby's portrait) over a box to
/// type the name in, "and" between twins, and the tick that names them, saves and goes on to
/// <paramref name="next"/>.
/// </summary>
public static class NamingPanel
{
    /// <summary>The most letters a name may have; the name labels fit that many.</summary>
    public const int NameLimit = 12;

    public static NamePopUp Add(PopUpsManager manager, GameAssets assets, StateIDAsset next)
    {
        var card = PopUpPanels.Card(manager, assets.PopUps.Naming, new Vector2(1500f, 980f));
        var heading = PopUpPanels.Heading(card, TextKeys.NamingTwins, -140f, 64f);

        var popUp = card.AddComponent<NamePopUp>();
        popUp._dataAsset = assets.Family.UserData;
        // The label is found by the name of the object below the heading, so renaming that object
        // breaks this line while the scene is being built.
        popUp.babesText = heading.SceneObject.Find("Heading")!.GetComponent<Label>();
        (popUp.backgroundMale, popUp.backgroundFemale) = (StartScreenArt.BoyBackground, StartScreenArt.GirlBackground);
        (popUp.blackMale, popUp.blackFemale) = (PortraitArt.Baby(Race.BLACK, BabyGender.MALE), PortraitArt.Baby(Race.BLACK, BabyGender.FEMALE));
        (popUp.redMale, popUp.redFemale) = (PortraitArt.Baby(Race.RED, BabyGender.MALE), PortraitArt.Baby(Race.RED, BabyGender.FEMALE));
        (popUp.whiteMale, popUp.whiteFemale) = (PortraitArt.Baby(Race.WHITE, BabyGender.MALE), PortraitArt.Baby(Race.WHITE, BabyGender.FEMALE));

        // The frames are 380 wide and centred at -380 and 380, which leaves 380 free between them
        // for the 200 wide box of the "and".
        var (background1, photo1) = Frame(card, "Marco1", -380f);
        var (background2, photo2) = Frame(card, "Marco2", 380f);
        (popUp.background1, popUp.foto1, popUp.background2, popUp.foto2) = (background1, photo1, background2, photo2);
        // The second baby's parts are also handed over as whole objects. The photo is a child of
        // its background, so this one object covers both.
        popUp.marco2 = background2.SceneObject;
        popUp.babe1Name = NameField(card, "Text1", -380f, TextKeys.NamingBaby1);
        popUp.babe2Name = NameField(card, "Text2", 380f, TextKeys.NamingBaby2);
        popUp.text2 = popUp.babe2Name.SceneObject;
        var and = new SceneObject("TextAnd2", card).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(200f, 120f));
        LocalizedText(and.SceneObject, "And", TextKeys.NamingAnd, 80f, Palette.HotPink);
        popUp.textAnd2 = and.SceneObject;

        // The caller is only prepared here with its event and target state. It is given to the
        // pop-up and not wired to the tick, so the tick alone does not change the state.
        var caller = card.AddComponent<StateGameEventCaller>();
        caller.Event = assets.States.ChangeState;
        caller.arg0 = next;
        popUp._postSaveStateGameEventCaller = caller;

        var done = PopUpPanels.Round(card, "Done", StartScreenArt.Tick, new Vector2(0.5f, 0f), new Vector2(0f, 120f), 190f);
        // Listeners run in the order they are added: the pop-up's Save has to come first, so that
        // the user data is saved with the new names in it.
        done.OnClick.Add(popUp, static p => p.Save());
        done.OnClick.Add(assets.Family.UserData, static u => u.Save());
        return popUp;
    }

    /// <summary>
    /// The boy background and this portrait are only what the frame starts with. The graphics are
    /// returned, not their rectangles, because those are what NamePopUp holds.
    /// </summary>
    private static (PictureGraphic Background, PictureGraphic Photo) Frame(SceneObject card, string name, float x)
    {
        var background = Picture(card, name, StartScreenArt.BoyBackground)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(x, 60f), new Vector2(380f, 380f));
        var photo = Picture(background.SceneObject, "Foto", PortraitArt.Baby(Race.WHITE, BabyGender.MALE)).Stretch();
        // On a stretched rectangle this is a difference from the parent's size: 380 less 50 gives
        // a photo of 330, with a border of 25 on each side.
        photo.SizeDelta = new Vector2(-50f, -50f);
        return (background.SceneObject.GetComponent<PictureGraphic>()!, photo.SceneObject.GetComponent<PictureGraphic>()!);
    }

    /// <summary>
    /// Makes the box that takes the tap, with two labels inside: one for the typed name and a
    /// fainter one for the hint.
    /// </summary>
    private static TextField NameField(SceneObject card, string name, float x, string hintKey)
    {
        var box = Picture(card, name, StartScreenArt.NameBox, preserveAspect: false, raycastTarget: true)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(x, -235f), new Vector2(520f, 130f));
        var field = box.SceneObject.AddComponent<TextField>();
        field.CharacterLimit = NameLimit;
        var text = Text(box.SceneObject, "Text", string.Empty, 64f, Palette.Violet);
        text.SizeDelta = new Vector2(-50f, -20f);
        field.TextComponent = text.SceneObject.GetComponent<Label>();
        var hint = LocalizedText(box.SceneObject, "Hint", hintKey, 64f, Palette.Violet.WithAlpha(0.35f));
        // The same inset as the typed text, 470 by 110 inside the 520 by 130 box, so hint and name
        // share one area.
        hint.SizeDelta = new Vector2(-50f, -20f);
        field.Placeholder = hint.SceneObject.GetComponent<Label>();
        return field;
    }
}
