using System.Numerics;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Raises a <see cref="ToolPositionGameEvent"/> with the values set on it.</summary>
public class ToolPositionGameEventCaller : GameEvent2Caller<ToolIDAsset, Vector3, ToolPositionGameEvent>;
