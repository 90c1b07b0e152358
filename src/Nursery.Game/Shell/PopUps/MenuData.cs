using Nursery.Platform.UI;

namespace Nursery.Game.Shell.PopUps;

/// <summary>
/// One panel of a scene's pop-up manager: its identity, its rectangle (whose object carries the
/// canvas group that stops touches while it slides) and the markers it rests at when hidden and when
/// shown. The markers are siblings of the panel, so their anchored positions are the panel's.
/// </summary>
[Serializable]
public sealed class MenuData
{
    public PopUpIDAsset? _popUpID;

    public RectTransform? _popUp;

    public RectTransform? _startPivot;

    public RectTransform? _endPivot;

    public PopUpIDAsset? PopUpID => _popUpID;

    public RectTransform? PopUp => _popUp;

    public RectTransform? StartPivot => _startPivot;

    public RectTransform? EndPivot => _endPivot;
}
