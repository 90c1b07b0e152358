using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.States;

/// <summary>A response list called with a state: what runs as a change of state begins or ends.</summary>
public class StateUEvent : ResponseList<StateIDAsset>;
