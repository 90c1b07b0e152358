using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Animation;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// Animates the tool tray and the camera around tool use: picking a tool up plays its trigger,
/// putting it down or turning the tray's page plays "TriggerOut", and using a tool plays its action
/// triggers. Scenes wire <see cref="ReceivedSelectEvent"/> and <see cref="ReceivedToolIDActionEvent"/>
/// to listeners of the selection and action events.
/// </summary>
public class UIController : Component
{
    private static readonly int TriggerOut = Animator.StringToHash("TriggerOut");
    private static readonly Action<UIController, int> PageChanged = static (c, page) => c.ScrollPageChange(page);

    /// <summary>The tray's animation controller.</summary>
    public Animator? animator;

    /// <summary>The camera's animation controller.</summary>
    public Animator? cameraAnimator;

    /// <summary>Per tool, what to play when it is picked up.</summary>
    public List<ToolTriggerData> toolTriggerDatas = [];

    /// <summary>Per tool, what to play when it is used.</summary>
    public List<ToolAction> toolTriggerActions = [];

    /// <summary>The tray's page-snapping scroll view.</summary>
    public ScrollRect? toolScroll;

    /// <summary>Turning the tray's page puts the tool away, as putting it down does.</summary>
    public void ScrollPageChange(int page) => PlayTriggerOut();

    public void ReceivedSelectEvent(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        if (!selected)
        {
            PlayTriggerOut();
            return;
        }

        foreach (var data in toolTriggerDatas)
        {
            if (data.toolIdAsset == tool)
            {
                animator?.SetTrigger(data.trigger);
                if (!string.IsNullOrEmpty(data.camTrigger))
                {
                    cameraAnimator?.SetTrigger(data.camTrigger);
                }

                return;
            }
        }
    }

    public void ReceivedToolIDActionEvent(ToolIDAsset? tool, DragAndDropTarget? target, bool actionIn)
    {
        Log.Info("action " + target + (actionIn ? "True" : "False"), this);
        foreach (var action in toolTriggerActions)
        {
            if (action.toolIdAsset != tool)
            {
                continue;
            }

            if (action.MultiActions is null)
            {
                animator?.SetTrigger(actionIn ? action.actionIn : action.actionOut);
                return;
            }

            foreach (var multi in action.MultiActions)
            {
                if (ReferenceEquals(multi.Target, target))
                {
                    animator?.SetTrigger(actionIn ? multi.actionIn : multi.actionOut);
                }
            }

            return;
        }
    }

    protected override void Awake()
    {
        // A copy made from a template already carries the template's entry, pointed at the copy.
        toolScroll?.OnPageChanged.Remove(this, PageChanged);
        toolScroll?.OnPageChanged.Add(this, PageChanged);
    }

    private void PlayTriggerOut()
    {
        animator?.SetTrigger(TriggerOut);
        cameraAnimator?.SetTrigger(TriggerOut);
    }
}
