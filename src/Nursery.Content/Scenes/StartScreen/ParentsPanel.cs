/*
 * Builds three linked cards on the pop-up canvas: a gate with a sum, the parents' settings, and
 * the confirmation for a new family. Nothing here moves a card directly; buttons and gate results
 * raise the show or hide event with a card's id through small caller components. A right answer at
 * the gate leads to the settings, and from there the new family pill leads to the confirmation.
 * Add has to run between PopUpPanels.AddManager and PopUpPanels.Finish, because Card registers
 * each panel with the manager while its canvas is still inactive.
 */
using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Adverts;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Content.Texts;
using Nursery.Game.Ads;
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.StartScreen;

/// <summary>
/// The parents' corner, behind a small sum to answer on number keys: the language, the sound and
/// music levels, and starting a new family after a confirmation, whose story is told from the choice
/// of mother.
/// </summary>
public static class ParentsPanel
{
    /// <summary>
    /// Shared by the card, the width of its heading and the place of its cross, so a new size moves
    /// them together; the number keys have fixed positions and do not follow.
    /// </summary>
    public static readonly Vector2 GateSize = new(1300f, 900f);

    public static void Add(PopUpsManager manager, GameAssets assets, LanguageChoice language)
    {
        var popUps = assets.PopUps;
        AddGate(manager, assets);

        var size = new Vector2(1300f, 1060f);
        var card = PopUpPanels.Card(manager, popUps.Parents, size);
        PopUpPanels.Heading(card, TextKeys.ParentsTitle, -110f);
        var caption = new SceneObject("LanguageCaption", card).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 305f), new Vector2(900f, 90f));
        LocalizedText(caption.SceneObject, "Text", TextKeys.ParentsLanguage, 56f, Palette.Violet.WithAlpha(0.85f));
        // LanguagePill has already added the tap sound, so the language choice is added after it
        // in the button's response list.
        LanguagePill(card, "Spanish", TextKeys.ParentsSpanish, new Vector2(-240f, 195f)).OnClick.Add(language, static l => l.Choose(TextTables.Spanish));
        LanguagePill(card, "English", TextKeys.ParentsEnglish, new Vector2(240f, 195f)).OnClick.Add(language, static l => l.Choose(TextTables.English));
        // The three rows are 130 high and 135 apart (60, -75, -210), which leaves 5 between them;
        // a taller row needs new positions for those below it.
        VolumeRow(card, "SoundVolume", TextKeys.ParentsSound, assets, music: false, y: 60f);
        VolumeRow(card, "MusicVolume", TextKeys.ParentsMusic, assets, music: true, y: -75f);
        AdvertsRow(card, -210f);
        // This only asks for the confirmation card; the family is not touched until Yes is tapped
        // there.
        PopUpPanels.Pill(card, "NewFamily", StartScreenArt.NoPill, TextKeys.ParentsNewFamily, new Vector2(0f, -375f), new Vector2(560f, 140f))
            .OnClick.Add(Caller(card, assets.PopUps.ShowPopUp, popUps.NewFamily), static c => c.Raise());
        Close(card, assets, popUps.Parents, size);

        // This card gets no closing cross: its own buttons are Yes, which goes on to the choice of
        // mother, and No, which shows the settings again.
        var confirm = PopUpPanels.Card(manager, popUps.NewFamily, new Vector2(1300f, 700f));
        var question = new SceneObject("Question", confirm).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 110f), new Vector2(1150f, 260f));
        LocalizedText(question.SceneObject, "Text", TextKeys.ParentsNewFamilyQuestion, 58f, Palette.Violet);
        var reset = confirm.AddComponent<FamilyReset>();
        reset._userData = assets.Family.UserData;
        var yes = PopUpPanels.Pill(confirm, "Yes", StartScreenArt.YesPill, TextKeys.Yes, new Vector2(-260f, -190f));
        // Yes gets its responses in a set order after the tap sound: start the new family, begin
        // the story, then ask for the choice of mother. Keep the reset first, so the two later
        // steps work on the new family.
        yes.OnClick.Add(reset, static r => r.StartNewFamily());
        // Unlike the FirstStory of the start-game flow, this one gets no _whileTelling response;
        // the response added next opens the choice of mother itself.
        yes.OnClick.Add(confirm.AddComponent<FirstStory>(), static s => s.Begin());
        yes.OnClick.Add(Caller(confirm, assets.PopUps.ShowPopUp, popUps.MomChoice), static c => c.Raise());
        PopUpPanels.Pill(confirm, "No", StartScreenArt.NoPill, TextKeys.No, new Vector2(260f, -190f))
            .OnClick.Add(Caller(confirm, assets.PopUps.ShowPopUp, popUps.Parents), static c => c.Raise());
    }

    // The sum across the top, the digits typed in a box under it, two rows of number keys.
    private static void AddGate(PopUpsManager manager, GameAssets assets)
    {
        var popUps = assets.PopUps;
        var card = PopUpPanels.Card(manager, popUps.ParentsGate, GateSize);
        var gate = card.AddComponent<ParentsGate>();
        var heading = new SceneObject("HeadingBox", card).AddComponent<RectTransform>()
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(GateSize.X - 340f, 160f));
        // PopUpPanels.Heading would add a text bound to one key. Here a plain label starts empty
        // and shares its object with ParentsQuestionText, which holds the key and is what the gate
        // refers to.
        var question = Text(heading.SceneObject, "Heading", string.Empty, 64f, Palette.Violet).SceneObject;
        gate._question = question.AddComponent<ParentsQuestionText>();
        gate._question._localizationKey = TextKeys.ParentsQuestion;

        var box = Picture(card, "Typed", StartScreenArt.NameBox, preserveAspect: false)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(300f, 130f));
        gate._typed = Text(box.SceneObject, "Digits", string.Empty, 90f, Palette.Violet).SceneObject.GetComponent<Label>();

        for (var digit = 0; digit <= 9; digit++)
        {
            // Lays the keys out as 1 to 5 above 6 to 9 and 0. Digit 1 gives 10 % 5 = column 0, 6
            // gives 15 % 5 = column 0 of the second row, and 0 gives 9 % 5 = column 4, so it comes
            // last.
            var (column, row) = ((digit + 9) % 5, digit is >= 1 and <= 5 ? 0 : 1);
            // Columns run from x = -400 to 400 and rows sit at y = -80 and -270, so keys 170 wide
            // keep gaps of 30 across and 20 down.
            var key = PopUpPanels.Round(card, "Key" + digit, StartScreenArt.Key, new Vector2(0.5f, 0.5f), new Vector2((column - 2) * 200f, -80f - (row * 190f)), 170f);
            Text(key.SceneObject, "Digit", digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 96f, Color.White);
            // Each key carries its own digit in a component. A lambda that captured the loop
            // variable would see 10 for every key once the loop had ended.
            var press = key.SceneObject.AddComponent<DigitKey>();
            (press._gate, press._digit) = (gate, digit);
            key.OnClick.Add(press, static k => k.Press());
        }

        gate._onPassed.Add(Caller(card, popUps.ShowPopUp, popUps.Parents), static c => c.Raise());
        gate._onFailed.Add(Caller(card, popUps.HidePopUp, popUps.ParentsGate), static c => c.Raise());
        Close(card, assets, popUps.ParentsGate, GateSize);
    }

    // A caption, then quieter, the level's bar and louder.
    private static void VolumeRow(SceneObject card, string name, string key, GameAssets assets, bool music, float y)
    {
        var row = new SceneObject(name, card).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1160f, 130f)).SceneObject;
        var caption = new SceneObject("CaptionBox", row).AddComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(330f, 100f));
        LocalizedText(caption.SceneObject, "Caption", key, 56f, Palette.Violet.WithAlpha(0.85f));

        // The bar spans x = -30 to 410. The 120 wide buttons at -110 and 490 end 20 short of it on
        // either side, so a change of width here means moving them too.
        var track = Picture(row, "Bar", StartScreenArt.VolumeTrack, preserveAspect: false).Place(new Vector2(0.5f, 0.5f), new Vector2(190f, 0f), new Vector2(440f, 90f));
        var area = new SceneObject("FillArea", track.SceneObject);
        // The negative size insets the fill within the stretched area: 416 by 62 inside the 440 by
        // 90 track.
        area.AddComponent<RectTransform>().Stretch().SizeDelta = new Vector2(-24f, -28f);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = Picture(area, "Fill", StartScreenArt.VolumeFill, preserveAspect: false);

        var control = row.AddComponent<VolumeControl>();
        // Volumes is null until GameSounds.AddPlayers has run, and it is read once here, so the
        // players must be made before this panel is built.
        control._volumes = assets.Sounds.Volumes;
        control._music = music;
        control._bar = slider;
        Press(row, "Quieter", StartScreenArt.Minus, -110f, control, static c => c.Quieter());
        Press(row, "Louder", StartScreenArt.Plus, 490f, control, static c => c.Louder());
    }

    // A caption, then yes and no; the chosen one carries a tick.
    private static void AdvertsRow(SceneObject card, float y)
    {
        var row = new SceneObject("Adverts", card).AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1160f, 130f)).SceneObject;
        var caption = new SceneObject("CaptionBox", row).AddComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2(170f, 0f), new Vector2(330f, 100f));
        LocalizedText(caption.SceneObject, "Caption", TextKeys.ParentsAdverts, 56f, Palette.Violet.WithAlpha(0.85f));

        var choice = row.AddComponent<AdvertsSwitch>();
        // On spans x = -120 to 200 and Off 240 to 560, which leaves 40 between the two pills.
        var on = PopUpPanels.Pill(row, "On", StartScreenArt.YesPill, TextKeys.Yes, new Vector2(40f, 0f), new Vector2(320f, 120f));
        on.OnClick.Add(choice, static c => c.TurnOn());
        var off = PopUpPanels.Pill(row, "Off", StartScreenArt.NoPill, TextKeys.No, new Vector2(400f, 0f), new Vector2(320f, 120f));
        off.OnClick.Add(choice, static c => c.TurnOff());
        choice._onMark = Tick(on.SceneObject);
        choice._offMark = Tick(off.SceneObject);
    }

    /// <summary>
    /// Both pills get a tick, hung on the top right corner; AdvertsSwitch holds the two objects.
    /// </summary>
    private static SceneObject Tick(SceneObject pill) =>
        Picture(pill, "Chosen", AdvertArt.ChosenTick).Place(new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(80f, 80f)).SceneObject;

    // The level changes before the tap plays, so the tap is heard at the new level.
    private static void Press(SceneObject row, string name, Picture face, float x, VolumeControl control, Action<VolumeControl> change)
    {
        var obj = Picture(row, name, face, raycastTarget: true).Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(120f, 120f)).SceneObject;
        // The button is made by hand because PopUpPanels.Tapping adds the tap sound at once, which
        // would put it ahead of the level change.
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(control, change);
        var sounds = GameAssets.Of(obj.Engine).Sounds;
        button.OnClick.Add(sounds.Receiver(obj, sounds.Interface), static r => r.PlaySound(SoundIds.Tap));
    }

    private static Button LanguagePill(SceneObject card, string name, string key, Vector2 at)
    {
        var rect = Picture(card, name, StartScreenArt.LanguagePill, raycastTarget: true).Place(new Vector2(0.5f, 0.5f), at, new Vector2(420f, 140f));
        LocalizedText(rect.SceneObject, "Caption", key, 56f, Color.White).SizeDelta = new Vector2(-60f, -20f);
        return PopUpPanels.Tapping(rect.SceneObject);
    }

    /// <summary>
    /// The size must be the one the card was made with, as the cross is placed from the card's
    /// middle. For the 1300 by 900 gate it lands at (580, 380), and its 130 width stops 5 short of
    /// the edges.
    /// </summary>
    private static void Close(SceneObject card, GameAssets assets, PopUpIDAsset id, Vector2 size) =>
        PopUpPanels.Round(card, "Close", StartScreenArt.Cross, new Vector2(0.5f, 0.5f), (size / 2f) - new Vector2(70f, 70f), 130f)
            .OnClick.Add(Caller(card, assets.PopUps.HidePopUp, id), static c => c.Raise());

    /// <summary>
    /// Event and id are fixed at build time, so a response only has to call Raise. Each caller gets
    /// its own child object, but names can repeat: the gate card has two that hide ParentsGate, one
    /// for a failed answer and one for the cross.
    /// </summary>
    private static PopUpGameEventCaller Caller(SceneObject obj, PopUpGameEvent evt, PopUpIDAsset id)
    {
        var caller = new SceneObject("Raise" + evt.Name + id.name, obj).AddComponent<PopUpGameEventCaller>();
        caller.Event = evt;
        caller.arg0 = id;
        return caller;
    }
}
