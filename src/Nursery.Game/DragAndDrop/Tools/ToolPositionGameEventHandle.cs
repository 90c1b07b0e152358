using System.Numerics;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>A handle on a <see cref="ToolPositionGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class ToolPositionGameEventHandle : GameEvent2Handle<ToolIDAsset, Vector3, ToolPositionGameEvent>;
