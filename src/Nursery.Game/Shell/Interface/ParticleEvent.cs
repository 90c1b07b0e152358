using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Interface;

/// <summary>Relays an animation's events to the scene: a puff of particles, a piece finished, the drawer shut.</summary>
public sealed class ParticleEvent : Component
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
}
