using System.Numerics;
using Nursery.Platform.Responses;

namespace Nursery.Platform.UI;

/// <summary>Page snapping: pages of the viewport's size along the scrolling axis, settled on after each drag.</summary>
public sealed partial class ScrollRect
{
    [NonSerialized]
    private bool _snapping;

    [NonSerialized]
    private Vector2 _snapFrom;

    [NonSerialized]
    private Vector2 _snapTo;

    [NonSerialized]
    private float _snapElapsed;

    /// <summary>Whether the view settles on whole pages; pages run along the horizontal axis when it scrolls horizontally, else the vertical one.</summary>
    public bool PageSnapping { get; set; }

    /// <summary>Seconds the content takes to settle on a page.</summary>
    public float SnapDuration { get; set; } = 0.25f;

    /// <summary>Release speed (canvas units per second) above which a drag turns the page in its direction even short of half a page.</summary>
    public float FlickSpeed { get; set; } = 300f;

    /// <summary>The page shown, or being settled on, counted from 0 at the left (or bottom).</summary>
    public int CurrentPage { get; private set; }

    /// <summary>How many viewport-sized pages the content holds, at least 1.</summary>
    public int PageCount
    {
        get
        {
            if (Content is null)
            {
                return 1;
            }

            var view = ViewRect.Size[PageAxis];
            return view <= 0f ? 1 : Math.Max(1, (int)MathF.Round(Content.CanvasRect.Size[PageAxis] / view));
        }
    }

    /// <summary>Called with the new page whenever the current page changes, by a drag or by code.</summary>
    public ResponseList<int> OnPageChanged { get; } = new();

    private int PageAxis => Horizontal ? 0 : 1;

    /// <summary>Settles on a page (clamped to the pages there are), gliding there or at once.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        if (Content is null)
        {
            return;
        }

        var count = PageCount;
        page = Math.Clamp(page, 0, count - 1);
        var target = PositionForNormalized(Content.AnchoredPosition, PageAxis, count > 1 ? (float)page / (count - 1) : 0f);
        Velocity = Vector2.Zero;
        _snapping = false;
        if (animate && IsActiveAndEnabled && SnapDuration > 0f)
        {
            _snapping = true;
            _snapFrom = Content.AnchoredPosition;
            _snapTo = target;
            _snapElapsed = 0f;
        }
        else
        {
            SetContentPosition(target);
        }

        if (page != CurrentPage)
        {
            CurrentPage = page;
            OnPageChanged.Invoke(page);
        }
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    /// <summary>After a drag: the nearest page, or the next one in the direction of a flick.</summary>
    private void SnapAfterRelease()
    {
        var count = PageCount;
        var page = count > 1 ? NormalizedAxis(PageAxis) * (count - 1) : 0f;
        var speed = Velocity[PageAxis];

        // Content moving towards lower coordinates reveals the later pages.
        var target = speed <= -FlickSpeed ? (int)MathF.Floor(page) + 1
            : speed >= FlickSpeed ? (int)MathF.Ceiling(page) - 1
            : (int)MathF.Round(page, MidpointRounding.AwayFromZero);
        GoToPage(target);
    }

    private void StepSnap(float dt)
    {
        _snapElapsed += dt;
        if (_snapElapsed >= SnapDuration)
        {
            _snapping = false;
            SetContentPosition(_snapTo);
            return;
        }

        var eased = (1f - MathF.Cos(MathF.PI * _snapElapsed / SnapDuration)) / 2f;
        SetContentPosition(_snapFrom + ((_snapTo - _snapFrom) * eased));
    }
}
