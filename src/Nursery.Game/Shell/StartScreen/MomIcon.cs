using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>The portrait shown for one mother.</summary>
[Serializable]
public sealed record MomIcon(Race momRace, SceneObject momIcon);
