using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Shell.Audio;

/// <summary>Raises a <see cref="AudioGameEvent"/> with the values set on it.</summary>
public class AudioGameEventCaller : GameEvent2Caller<string, IDAsset?, AudioGameEvent>;
