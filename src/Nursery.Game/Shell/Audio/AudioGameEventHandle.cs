using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Shell.Audio;

/// <summary>A handle on a <see cref="AudioGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class AudioGameEventHandle : GameEvent2Handle<string, IDAsset?, AudioGameEvent>;
