using System.Numerics;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Game.Characters.ToolPosition;

/// <summary>
/// While its tool is dragged, tells every frame in which the tool moved where it is (plus an
/// offset, the tip of the sponge rather than its middle), so that nearby points can react. A tool
/// carried on the canvas is reported at the world point under it, where the babies' points are.
/// </summary>
public class ToolDragPositionNotifier : Component
{
    private ToolPositionGameEvent? _broadcastToolEvt;
    private bool _dragging;
    private Transform? _toolObject;
    private ToolIDAsset? _toolId;
    private Vector2 _offset;

    /// <summary>Where the tool was last reported, without the offset.</summary>
    [NonSerialized]
    public Vector3 lastPos;

    public ToolPositionGameEvent? BroadcastToolEvt
    {
        get => _broadcastToolEvt;
        set => _broadcastToolEvt = value;
    }

    /// <summary>Whether the tool is being dragged; reports are made only then.</summary>
    public bool Dragging
    {
        get => _dragging;
        set => _dragging = value;
    }

    public Transform? ToolObject
    {
        get => _toolObject;
        set => _toolObject = value;
    }

    public ToolIDAsset? ToolId
    {
        get => _toolId;
        set => _toolId = value;
    }

    public Vector2 Offset
    {
        get => _offset;
        set => _offset = value;
    }

    public void SetDragging(bool v) => _dragging = v;

    protected override void Update()
    {
        if (!_dragging || _toolObject is null || _toolId is null)
        {
            return;
        }

        var p = WorldPosition(_toolObject);
        if (Vector3.Distance(lastPos, p) <= float.Epsilon)
        {
            return;
        }

        _broadcastToolEvt?.Raise(_toolId, p + new Vector3(_offset.X, _offset.Y, 0f));
        lastPos = p;
    }

    private Vector3 WorldPosition(Transform tool)
    {
        if (tool.SceneObject.GetComponent<RectTransform>() is not { } rect)
        {
            return tool.Position;
        }

        var canvas = rect.CanvasPosition;
        return Camera2D.Main(Engine) is { } camera ? camera.CanvasToWorldPoint(canvas) : CameraView.Default.CanvasToWorldPoint(canvas);
    }
}
