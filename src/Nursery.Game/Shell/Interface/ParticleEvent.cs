using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// Relays an animation's events to the scene: a puff of particles, a piece finished, the drawer
/// shut. A clip names them as this relay's operations: "EnableParticleSystem", "FinishKnit",
/// "EndDrawerAnim".
/// </summary>
public sealed class ParticleEvent : Component, IAnimationEventReceiver
{
    private SceneObject? _particleSystem;

    public ResponseList _enableParticleSystemUEvt { get; } = new();

    public ResponseList _finishKnitUEvt { get; } = new();

    public ResponseList _endDrawerAnimUEvt { get; } = new();

    public SceneObject? ParticleSystem
    {
        get => _particleSystem;
        set => _particleSystem = value;
    }

    public void EnableParticleSystem()
    {
        _particleSystem?.SetActive(true);
        _enableParticleSystemUEvt.Invoke();
    }

    public void FinishKnit() => _finishKnitUEvt.Invoke();

    public void EndDrawerAnim() => _endDrawerAnimUEvt.Invoke();

    public bool Receive(string name)
    {
        switch (name)
        {
            case nameof(EnableParticleSystem):
                EnableParticleSystem();
                return true;
            case nameof(FinishKnit):
                FinishKnit();
                return true;
            case nameof(EndDrawerAnim):
                EndDrawerAnim();
                return true;
            default:
                return false;
        }
    }
}
