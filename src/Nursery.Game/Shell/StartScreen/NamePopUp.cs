using Nursery.Game.Shell.Localization;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The pop-up in which the player names the newborn babies: one frame per baby, on a pink or blue
/// background with the baby's portrait, and a text field for each name. Confirming writes the names
/// to the user data and moves on to the next state. With a single baby the second frame is hidden
/// and the heading says whether it is a boy or a girl.
/// </summary>
public sealed class NamePopUp : Component, IPopUp
{
    /// <summary>The heading's key for a single baby, boy or girl; the words are in the language tables.</summary>
    public const string OneBoyKey = "naming.oneBoy";
    public const string OneGirlKey = "naming.oneGirl";
    public const string TwinsKey = "naming.twins";

    public TNS2UserDataAsset? _dataAsset;

    public StateGameEventCaller? _postSaveStateGameEventCaller;

    public SceneObject? marco2;

    public SceneObject? text2;

    public SceneObject? textAnd2;

    public Label? babesText;

    public PictureGraphic? background1;

    public PictureGraphic? background2;

    public Picture? backgroundMale;

    public Picture? backgroundFemale;

    public PictureGraphic? foto1;

    public PictureGraphic? foto2;

    public Picture? blackMale;

    public Picture? blackFemale;

    public Picture? redMale;

    public Picture? redFemale;

    public Picture? whiteMale;

    public Picture? whiteFemale;

    public TextField? babe1Name;

    public TextField? babe2Name;

    public void OnShow()
    {
        Log.Info("show popup", this);
        Fill();
    }

    public void OnHide()
    {
    }

    public void Seed(List<BabyData> babies)
    {
        var single = babies.Count == 1;
        marco2?.SetActive(!single);
        text2?.SetActive(!single);
        textAnd2?.SetActive(!single);
        if (single)
        {
            SetHeading(babies[0].babyGender == BabyGender.FEMALE ? OneGirlKey : OneBoyKey);
        }
        else
        {
            SetHeading(TwinsKey);
        }

        for (var i = 0; i < babies.Count; i++)
        {
            asignChild(babies[i], i == 0 ? background1 : background2, i == 0 ? foto1 : foto2);
            var field = i == 0 ? babe1Name : i == 1 ? babe2Name : null;
            if (field is not null)
            {
                // A placeholder name is not the player's: the field starts empty and shows its hint.
                field.Text = BabyNames.IsGenerated(babies[i].babyName) ? string.Empty : babies[i].babyName!;
            }
        }
    }

    public void asignChild(BabyData baby, PictureGraphic? background, PictureGraphic? photo)
    {
        var girl = baby.babyGender == BabyGender.FEMALE;
        if (background is not null)
        {
            background.Picture = girl ? backgroundFemale : backgroundMale;
        }

        if (photo is not null)
        {
            photo.Picture = baby.Race switch
            {
                Race.RED => girl ? redFemale : redMale,
                Race.WHITE => girl ? whiteFemale : whiteMale,
                _ => girl ? blackFemale : blackMale,
            };
        }
    }

    /// <summary>
    /// The confirm button: the names typed become the babies' names (a blank name keeps the default
    /// the field shows), then the state changes. The names are saved with the next save of the user data.
    /// </summary>
    public void Save()
    {
        if (_dataAsset?.GetMotherBabies() is not { Count: > 0 } babies)
        {
            return;
        }

        babies[0] = babies[0] with { babyName = NameIn(babe1Name, babies[0].babyName) };
        if (babies.Count > 1)
        {
            babies[1] = babies[1] with { babyName = NameIn(babe2Name, babies[1].babyName) };
        }

        _postSaveStateGameEventCaller?.Raise();
    }

    protected override void OnEnable() => Fill();

    private static string? NameIn(TextField? field, string? current)
    {
        var typed = field?.Text.Trim();
        if (!string.IsNullOrEmpty(typed))
        {
            return typed;
        }

        var fallback = field?.Placeholder?.Text.Trim();
        return string.IsNullOrEmpty(fallback) ? current : fallback;
    }

    private void Fill()
    {
        if (_dataAsset?.GetMotherBabies() is { Count: > 0 } babies)
        {
            Seed(babies);
        }
    }

    // The heading's words come from the language tables: the pop-up only chooses which key it shows.
    private void SetHeading(string key)
    {
        if (babesText?.GetComponent<SimpleLocalizeBase>() is { } localized)
        {
            localized.LocalizationKey = key;
        }
    }
}
