using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.PopUps;

/// <summary>
/// The dimmed screen behind the pop-ups: there while a panel is open or moving, so what lies beneath
/// cannot be tapped through it.
/// </summary>
public sealed class PopUpBackdrop : Component
{
    public PopUpsManager? _manager;

    public SceneObject? _backdrop;

    protected override void Update()
    {
        var open = _manager is { } manager && (manager.CurrentPopUp is not null || manager.IsBusy);
        if (_backdrop is not null && _backdrop.ActiveSelf != open)
        {
            _backdrop.SetActive(open);
        }
    }
}
