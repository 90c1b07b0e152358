using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// Shows the portrait of the selected mother and hides the others; it looks again whenever it is
/// enabled and whenever its pop-up is asked for (the pop-up that follows the choice of mother).
/// </summary>
public sealed class MomIconSelector : Component
{
    public PopUpGameEventHandle _showPopUp = new();

    public List<MomIcon> _momIcons = [];

    public TNS2UserDataAsset? _userDataAsset;

    public PopUpIDAsset? _popUpId;

    private readonly Action<PopUpIDAsset> _onShow;

    public MomIconSelector() => _onShow = OnShowPopUp;

    public void CheckMomIcon()
    {
        if (_userDataAsset is null)
        {
            return;
        }

        var selected = _userDataAsset.SaveData.selectedMom;
        foreach (var icon in _momIcons)
        {
            icon.momIcon?.SetActive(icon.momRace == selected);
        }
    }

    protected override void Awake() => _showPopUp.AddEventListener(_onShow);

    protected override void OnEnable() => CheckMomIcon();

    protected override void OnDestroy() => _showPopUp.RemoveEventListener(_onShow);

    private void OnShowPopUp(PopUpIDAsset id)
    {
        if (id is not null && id == _popUpId)
        {
            CheckMomIcon();
        }
    }
}
