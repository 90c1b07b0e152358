using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Knitting;

/// <summary>One mother's look in the knitting room: her background and her two hands.</summary>
[Serializable]
public sealed class GameSkin
{
    public Race mom;

    public SceneObject? background;

    public SceneObject? leftHand;

    public SceneObject? rightHand;
}
