namespace Nursery.Platform.Animation;

/// <summary>What an animator is playing: the state, how far into it (1 = one play of its clip) and its clip's length.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, bool Loop, float Speed)
{
    public bool IsName(string name) => NameHash == Animator.StringToHash(name);
}
