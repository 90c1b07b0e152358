namespace Nursery.Game.Shell.Transitions;

/// <summary>Where the transition curtain is, or is going: away to the right, or over the whole screen.</summary>
public enum CurtainState
{
    OFF_SCREEN = 0,
    ON_SCREEN = 1,
}
