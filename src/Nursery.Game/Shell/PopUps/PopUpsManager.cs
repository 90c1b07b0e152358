/*
 * Show and hide events reach two handlers, which check the request and append it to a shared list.
 * RunQueue starts the entry at the head and marks the manager busy. When that slide ends,
 * FinishAction drops the entry and calls RunQueue again, so the list drains itself one slide at a
 * time. The running entry stays at the head until then. OnEnable has to fill the identity table
 * first, because requests for identities outside it are ignored.
 */
using System.Collections;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;
using Nursery.Platform.Tweens;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.PopUps;

/// <summary>
/// Shows and hides a scene's pop-up panels, one at a time: asking for a panel first hides the open
/// one. Requests wait in a queue and run one after the other, each when the previous slide has
/// ended; a sliding panel takes no touches.
/// </summary>
public sealed class PopUpsManager : Component
{
    public const float ShowSeconds = 1f;
    public const float HideSeconds = 0.75f;

    public PopUpGameEventHandle _showPopUpEvt = new();

    public PopUpGameEventHandle _hidePopUpEvt = new();

    public List<MenuData> _popUps = [];

    private readonly Dictionary<PopUpIDAsset, MenuData> _cache = [];
    private readonly List<PopUpAction> _actionList = [];
    /// <summary>
    /// Kept in a field so that OnDisable removes the very delegate OnEnable added.
    /// </summary>
    private readonly Action<PopUpIDAsset> _onShow;
    private readonly Action<PopUpIDAsset> _onHide;
    private PopUpIDAsset? _currentPopUp;
    /// <summary>
    /// Set when RunQueue starts an entry and cleared by FinishAction; while it is set, new requests
    /// only join the list.
    /// </summary>
    private bool _isBusy;

    public PopUpsManager()
    {
        _onShow = HandleShowPopUp;
        _onHide = HandleHidePopUp;
    }

    /// <summary>The open panel, from the start of its show slide to the end of its hide slide.</summary>
    public PopUpIDAsset? CurrentPopUp => _currentPopUp;

    public bool IsBusy => _isBusy;

    /// <summary>The requests waiting, the running one first.</summary>
    public IReadOnlyList<PopUpAction> Queue => _actionList;

    public void HandleShowPopUp(PopUpIDAsset id)
    {
        if (id is null || !_cache.ContainsKey(id) || id == _currentPopUp)
        {
            return;
        }

        // The same show is already last in the list, waiting or running, so a repeated tap adds
        // nothing.
        if (_actionList.Count > 0 && _actionList[^1]._popUp == id && _actionList[^1]._action)
        {
            RunQueue();
            return;
        }

        // With A open and idle, asking for B queues hide A, show B. With A still sliding in, the
        // list becomes show A, hide A, show B, since A counts as current from the start of its
        // slide.
        if (_currentPopUp is { } open)
        {
            _actionList.Add(new PopUpAction(open, false));
        }

        _actionList.Add(new PopUpAction(id, true));
        RunQueue();
    }

    public void HandleHidePopUp(PopUpIDAsset id)
    {
        if (id is null)
        {
            Log.Warning("Called HandleHidePopUp with NULL parameter", this);
            return;
        }

        // A panel whose show is still waiting is not current yet, so a request to hide it is
        // dropped.
        if (!_cache.ContainsKey(id) || id != _currentPopUp)
        {
            return;
        }

        if (_actionList.Count > 0 && _actionList[^1]._popUp == id && !_actionList[^1]._action)
        {
            RunQueue();
            return;
        }

        _actionList.Add(new PopUpAction(id, false));
        RunQueue();
    }

    /// <summary>Starts the hide slide of a panel at once, without the queue.</summary>
    public void HidePopUp(MenuData data) => StartRoutine(HideSlide(data));

    /// <summary>Forgets the open panel and finishes the running request.</summary>
    public void CloseEndedAction()
    {
        _currentPopUp = null;
        FinishAction();
    }

    protected override void OnEnable()
    {
        _cache.Clear();
        foreach (var data in _popUps)
        {
            if (data?.PopUpID is { } id)
            {
                // When two entries share an identity, the first one in the list wins.
                _cache.TryAdd(id, data);
            }
        }

        _showPopUpEvt.AddEventListener(_onShow);
        _hidePopUpEvt.AddEventListener(_onHide);
    }

    protected override void OnDisable()
    {
        _showPopUpEvt.RemoveEventListener(_onShow);
        _hidePopUpEvt.RemoveEventListener(_onHide);
    }

    private static void SetTakesTouches(MenuData data, bool takes)
    {
        if (data.PopUp?.GetComponent<CanvasGroup>() is { } group)
        {
            group.Interactable = takes;
        }
    }

    private void RunQueue()
    {
        if (_isBusy || _actionList.Count == 0 || !_cache.TryGetValue(_actionList[0]._popUp, out var data))
        {
            return;
        }

        _isBusy = true;
        if (_actionList[0]._action)
        {
            ShowSlide(data);
        }
        else
        {
            StartRoutine(HideSlide(data));
        }
    }

    private void ShowSlide(MenuData data)
    {
        if (data.PopUp is not { } panel)
        {
            // Without a rectangle there is no slide to wait for, so the entry ends here; otherwise
            // the queue would stay busy.
            FinishAction();
            return;
        }

        panel.SceneObject.SetActive(true);
        panel.GetComponent<IPopUp>()?.OnShow();
        UiMoveTween.Move(panel, data.EndPivot?.AnchoredPosition ?? panel.AnchoredPosition, ShowSeconds, FinishAction);
        SetTakesTouches(data, false);
        _currentPopUp = data.PopUpID;
    }

    private IEnumerator HideSlide(MenuData data)
    {
        if (data.PopUp is not { } panel)
        {
            CloseEndedAction();
            yield break;
        }

        var closed = false;
        void Close()
        {
            // Both the tween's end and the timed wait below call this. The first call wins; a
            // second FinishAction would drop the next request from the list.
            if (closed)
            {
                return;
            }

            closed = true;
            _currentPopUp = null;
            FinishAction();
            panel.SceneObject.SetActive(false);
        }

        UiMoveTween.Move(panel, data.StartPivot?.AnchoredPosition ?? panel.AnchoredPosition, HideSeconds, Close);
        panel.GetComponent<IPopUp>()?.OnHide();
        SetTakesTouches(data, false);
        yield return new WaitForSeconds(HideSeconds);
        Close();
    }

    private void FinishAction()
    {
        // Cleared before RunQueue is called below, which would otherwise return without starting
        // the next entry.
        _isBusy = false;
        // A hide started through HidePopUp has no entry of its own, so the list can be empty here.
        if (_actionList.Count == 0)
        {
            return;
        }

        if (_cache.TryGetValue(_actionList[0]._popUp, out var data))
        {
            SetTakesTouches(data, true);
        }

        _actionList.RemoveAt(0);
        RunQueue();
    }
}
