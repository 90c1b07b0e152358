using Nursery.Game.Shell.States;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// A page arrow: turns its paged view one page forward or back, and past the last page (or before
/// the first) asks for its state instead, the room next door.
/// </summary>
public sealed class ArrowNavigator : Component
{
    private ScrollRect? _scrollSnap;
    private StateGameEventCaller? _caller;
    private bool _isForward;

    public ScrollRect? ScrollSnap
    {
        get => _scrollSnap;
        set => _scrollSnap = value;
    }

    /// <summary>Raised past the end of the pages.</summary>
    public StateGameEventCaller? Caller
    {
        get => _caller;
        set => _caller = value;
    }

    public bool IsForward
    {
        get => _isForward;
        set => _isForward = value;
    }

    public void ArrowClick()
    {
        if (_scrollSnap is null)
        {
            _caller?.Raise();
            return;
        }

        var page = _scrollSnap.CurrentPage;
        if (_isForward && page < _scrollSnap.PageCount - 1)
        {
            _scrollSnap.NextPage();
        }
        else if (!_isForward && page > 0)
        {
            _scrollSnap.PreviousPage();
        }
        else
        {
            _caller?.Raise();
        }
    }
}
