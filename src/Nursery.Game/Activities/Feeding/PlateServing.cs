using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// Brings the plate (and the little table under it) out when the spoon is picked up, and fills
/// the plate afresh when the spoon is picked up again once it was eaten up. Another tool taken
/// puts them away (<see cref="PutAway"/>, on the plate's unload event).
/// </summary>
public sealed class PlateServing : Component
{
    private readonly List<SceneObject> _shown = [];
    private readonly ResponseList _onBroughtOut = new();
    private readonly ResponseList _onRefilled = new();

    /// <summary>The plate's food and what is left of it.</summary>
    public BabyFoodHandler? Plate { get; set; }

    /// <summary>The tool that brings the plate out.</summary>
    public ToolIDAsset? Spoon { get; set; }

    /// <summary>What comes out with the plate, the plate included.</summary>
    public List<SceneObject> Shown => _shown;

    /// <summary>Run when the plate comes out (a pop).</summary>
    public ResponseList OnBroughtOut => _onBroughtOut;

    /// <summary>Run when an eaten-up plate comes full again (a sparkle).</summary>
    public ResponseList OnRefilled => _onRefilled;

    /// <summary>Whether the plate is out on its table.</summary>
    public bool IsOut => _shown.Count > 0 && _shown.TrueForAll(static o => o.ActiveSelf);

    /// <summary>A tool was picked up or put down; the tool selection event calls it.</summary>
    public void ToolSelected(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        if (tool is null || tool != Spoon || !selected)
        {
            return;
        }

        if (!IsOut)
        {
            SetShown(true);
            _onBroughtOut.Invoke();
        }
        else if (Plate?.babiesSceneRuntimeData is { foodLevel: 0, spoonFilled: false })
        {
            Plate.ResetPlateData();
            Plate.RefreshFoodLevel();
            _onRefilled.Invoke();
        }
    }

    /// <summary>Takes the plate and its table away.</summary>
    public void PutAway() => SetShown(false);

    private void SetShown(bool shown)
    {
        foreach (var obj in _shown)
        {
            obj.SetActive(shown);
        }
    }
}
