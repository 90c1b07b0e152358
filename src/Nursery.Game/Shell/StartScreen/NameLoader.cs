using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// Shows the selected mother's babies' names on two labels, exactly as the player typed them (a
/// name is never read as markup); with one baby the second name and the "and" are hidden, and
/// before the babies have been named nothing is shown.
/// </summary>
public sealed class NameLoader : Component
{
    public TNS2UserDataAsset? _dataAsset;

    public Label? babe1Name;

    public Label? babe2Name;

    public SceneObject? andText;

    public void Refresh()
    {
        if (_dataAsset?.GetMotherBabies() is not { Count: > 0 } babies)
        {
            return;
        }

        var named = !BabyNames.IsGenerated(babies[0].babyName) || (babies.Count > 1 && !BabyNames.IsGenerated(babies[1].babyName));
        Show(babe1Name, babies[0].babyName);
        babe1Name?.SceneObject.SetActive(named);
        var twins = babies.Count > 1;
        andText?.SetActive(twins && named);
        babe2Name?.SceneObject.SetActive(twins && named);
        if (twins)
        {
            Show(babe2Name, babies[1].babyName);
        }
    }

    protected override void OnEnable() => Refresh();

    private static void Show(Label? label, string? name)
    {
        if (label is not null)
        {
            label.RichText = false;
            label.Text = name ?? string.Empty;
        }
    }
}
