using System.Numerics;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Plugins;

/// <summary>What grows with a property, how far, and what is raised when it is full grown.</summary>
[Serializable]
public sealed class ScaleData
{
    public Transform? scaleObject;

    /// <summary>The size at which growing is finished.</summary>
    public Vector3 maxScale = Vector3.One;

    public ToolActionGameEventCaller? onFinishScaleEvent;
}
