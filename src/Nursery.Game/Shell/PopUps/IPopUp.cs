namespace Nursery.Game.Shell.PopUps;

/// <summary>A panel told when the pop-up manager starts to slide it in or out.</summary>
public interface IPopUp
{
    void OnShow();

    void OnHide();
}
