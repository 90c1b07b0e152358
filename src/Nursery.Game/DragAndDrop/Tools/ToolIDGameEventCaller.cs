using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Raises a <see cref="ToolIDGameEvent"/> with the value set on it.</summary>
public class ToolIDGameEventCaller : GameEvent1Caller<ToolIDAsset, ToolIDGameEvent>;
