using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>Each time it is enabled, makes a target asset name this scene's drop target.</summary>
public sealed class SetTargetToAssetOnEnable : Component
{
    private DragAndDropTarget? _target;
    private DragAndDropTargetAsset? _asset;

    public DragAndDropTarget? Target
    {
        get => _target;
        set => _target = value;
    }

    public DragAndDropTargetAsset? Asset
    {
        get => _asset;
        set => _asset = value;
    }

    protected override void OnEnable()
    {
        if (_asset is not null)
        {
            _asset.target = _target;
        }
    }
}
