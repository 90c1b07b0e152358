/*
 * Checks the pop-up that names newborn babies and the labels that later show those names, both
 * working on the baby list in the fixture's user data. The constructor loads that data and sets up
 * a Spanish language table, which the heading needs. A test first edits the babies, then calls
 * PopUp, because the pop-up reads them when its canvas is switched on. Save then writes the names
 * into the list and raises the next state, which _states records.
 */
using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.Shell.UserData;
using Nursery.Tests.Platform.UI;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class NamingTests : IDisposable
{
    private readonly UserDataFixture _fixture = new();
    private readonly List<StateIDAsset> _states = [];
    private readonly StateIDAsset _next = new() { Name = "Next" };
    private readonly ShapePicture _girlBack = new("GirlBack", 1, 1);
    private readonly ShapePicture _boyBack = new("BoyBack", 1, 1);
    private readonly ShapePicture _redGirl = new("RedGirl", 1, 1);

    public NamingTests()
    {
        // Loaded first, since the babies and the language handler's configuration come from this
        // data.
        _fixture.UserData.Load();

        // The heading reads the language tables, as in the game: a Spanish table with the naming words.
        var keys = new SimpleLocalizationKeysAsset();
        keys._keysList.AddRange([new KeyData(NamePopUp.TwinsKey, Color.White), new KeyData(NamePopUp.OneGirlKey, Color.White), new KeyData(NamePopUp.OneBoyKey, Color.White)]);
        var spanish = new SimpleLocalizationAsset { _keysAsset = keys };
        spanish._localizationItems.AddRange(
        [
            new ItemData(NamePopUp.TwinsKey, "¡Has tenido gemelos!\nElige sus nombres:"),
            new ItemData(NamePopUp.OneGirlKey, "¡Has tenido una niña!\nElige su nombre:"),
            new ItemData(NamePopUp.OneBoyKey, "¡Has tenido un niño!\nElige su nombre:"),
        ]);
        var engine = _fixture.Game.Engine;
        // Registered under the same path that the handler's ES entry names below; if the two
        // differ, the table is not found.
        engine.Resources.Register("Texts/ES", spanish);
        // Has to be registered before Instance is used below, because the handler is built from
        // this template.
        engine.Resources.Register(SimpleLocalizationHandler.ResourcePath, () =>
        {
            var template = SceneObject.CreateTemplate(engine, "Handler");
            var handler = template.AddComponent<SimpleLocalizationHandler>();
            handler._localizations.Add(new SimpleLocalizationIDAsset { Name = "ES", _locId = "ES", _localizationAsset = "Texts/ES" });
            handler._config = _fixture.UserData;
            return template;
        });
        SimpleLocalizationHandler.Instance!.LoadLocalization("ES");
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The live list, not a copy: tests change it in place, and the pop-up and the labels see the
    /// change.
    /// </summary>
    private List<BabyData> Babies => _fixture.UserData.GetMotherBabies()!;

    private NamePopUp PopUp()
    {
        var canvas = _fixture.Game.Canvas();
        // Switched on at the end, once the fields are filled, because the pop-up sets its heading,
        // pictures and names at that moment.
        canvas.SetActive(false);
        var popUp = canvas.AddComponent<NamePopUp>();
        popUp._dataAsset = _fixture.UserData;
        var stateEvent = new StateGameEvent { Name = "ChangeState" };
        var handle = new StateGameEventHandle { Event = stateEvent };
        // Records each state raised, so a test can tell that saving raised the next one exactly
        // once.
        handle.AddEventListener(_states.Add);
        popUp._postSaveStateGameEventCaller = canvas.AddComponent<StateGameEventCaller>();
        popUp._postSaveStateGameEventCaller.Event = stateEvent;
        popUp._postSaveStateGameEventCaller.arg0 = _next;
        popUp.babesText = canvas.Box("Heading", 0, 0, 10, 10, image: false).AddComponent<Label>();
        // Starts with the twins' key; for a single baby the pop-up has to replace this text.
        popUp.babesText.SceneObject.AddComponent<SimpleLocalizeText>()._localizationKey = NamePopUp.TwinsKey;
        popUp.marco2 = canvas.Box("Frame2", 0, 0, 10, 10);
        popUp.text2 = canvas.Box("Name2", 0, 0, 10, 10, image: false);
        popUp.textAnd2 = canvas.Box("And", 0, 0, 10, 10, image: false);
        popUp.background1 = canvas.Box("Back1", 0, 0, 10, 10, image: false).AddComponent<PictureGraphic>();
        popUp.foto1 = canvas.Box("Photo1", 0, 0, 10, 10, image: false).AddComponent<PictureGraphic>();
        (popUp.backgroundFemale, popUp.backgroundMale, popUp.redFemale) = (_girlBack, _boyBack, _redGirl);
        popUp.babe1Name = Field(canvas, "Bebé 1");
        // Placed inside the second name's box, so hiding that box for a single baby hides the
        // field as well.
        popUp.babe2Name = Field(popUp.text2, "Bebé 2");
        canvas.SetActive(true);
        return popUp;
    }

    private static TextField Field(SceneObject parent, string hint)
    {
        var field = parent.Box("Field", 0, 0, 10, 10, image: false).AddComponent<TextField>();
        field.CharacterLimit = 12;
        field.TextComponent = new SceneObject("Text", field.SceneObject).AddComponent<Label>();
        field.Placeholder = new SceneObject("Hint", field.SceneObject).AddComponent<Label>();
        field.Placeholder.Text = hint;
        return field;
    }

    [Fact]
    public void Confirming_names_both_babies_changes_the_state_and_leaves_the_saving_to_the_next_save()
    {
        var popUp = PopUp();
        // Counted after the pop-up is built, so the later comparison covers Save alone.
        var saves = _fixture.Saves;
        popUp.babe1Name!.Text = "  Lucía ";
        // Just spaces count as no name, so the baby ends up as "Bebé 2", while the first name
        // loses its outer spaces.
        popUp.babe2Name!.Text = "   ";

        popUp.Save();

        Assert.Equal(["Lucía", "Bebé 2"], Babies.Select(b => b.babyName));
        Assert.Equal([_next], _states);
        // The names are changed in memory only: the save count stands still and the stored text
        // lacks the new name.
        Assert.Equal(saves, _fixture.Saves);
        Assert.DoesNotContain("Lucía", _fixture.Stored, StringComparison.Ordinal);
    }

    [Fact]
    public void A_single_girl_is_announced_and_dressed_in_her_slot_and_the_second_slot_is_hidden()
    {
        // The photo depends on both race and gender, the background on gender, so the red girl's
        // photo goes with the plain girl background.
        _fixture.UserData.SetMomRace(Race.RED);
        var babies = Babies;
        babies.RemoveAt(1);
        // A with expression makes a changed copy, so it must be put back into its slot to have an
        // effect.
        babies[0] = babies[0] with { babyGender = BabyGender.FEMALE };

        var popUp = PopUp();

        Assert.Equal("¡Has tenido una niña!\nElige su nombre:", popUp.babesText!.Text);
        Assert.False(popUp.marco2!.ActiveSelf);
        Assert.False(popUp.text2!.ActiveSelf);
        Assert.False(popUp.textAnd2!.ActiveSelf);
        Assert.Same(_girlBack, popUp.background1!.Picture);
        Assert.Same(_redGirl, popUp.foto1!.Picture);

        popUp.babe1Name!.Text = "Martina";
        popUp.Save();
        // One name for one baby: the hidden second field neither adds an entry nor fails.
        Assert.Equal(["Martina"], Babies.Select(b => b.babyName));
    }

    [Fact]
    public void The_fields_start_with_the_names_the_player_gave_and_empty_for_the_names_the_game_made()
    {
        var babies = Babies;
        babies[1] = babies[1] with { babyName = "Pablo" };

        var popUp = PopUp();

        // The first baby still has a name made by the game, so its field is left empty and the
        // hint shows; Pablo was given, so it is filled in.
        Assert.Equal(["", "Pablo"], new[] { popUp.babe1Name!.Text, popUp.babe2Name!.Text });
    }

    [Fact]
    public void The_name_labels_show_names_exactly_as_typed_and_hide_the_second_for_one_baby()
    {
        var babies = Babies;
        // Names that look like markup, one of them with an unclosed tag, must appear letter for
        // letter, which is why rich text has to be off on both labels.
        babies[0] = babies[0] with { babyName = "<color=red>Ana</color>" };
        babies[1] = babies[1] with { babyName = "<b>Leo" };
        var canvas = _fixture.Game.Canvas();
        canvas.SetActive(false);
        var loader = canvas.AddComponent<NameLoader>();
        loader._dataAsset = _fixture.UserData;
        loader.babe1Name = canvas.Box("Name1", 0, 0, 10, 10, image: false).AddComponent<Label>();
        loader.babe2Name = canvas.Box("Name2", 0, 0, 10, 10, image: false).AddComponent<Label>();
        loader.andText = canvas.Box("And", 0, 0, 10, 10, image: false);
        canvas.SetActive(true);

        Assert.Equal(("<color=red>Ana</color>", "<b>Leo"), (loader.babe1Name.Text, loader.babe2Name.Text));
        Assert.False(loader.babe1Name.RichText || loader.babe2Name.RichText);

        babies.RemoveAt(1);
        // The labels were filled when the canvas was switched on, so a later change to the list
        // shows after Refresh.
        loader.Refresh();
        Assert.False(loader.andText.ActiveSelf);
        Assert.False(loader.babe2Name.SceneObject.ActiveSelf);
    }
}
