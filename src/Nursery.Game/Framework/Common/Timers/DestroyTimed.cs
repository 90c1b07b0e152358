using System.Collections;
using Nursery.Platform.Objects;
using Nursery.Platform.Timing;

namespace Nursery.Game.Framework.Common.Timers;

/// <summary>Removes its scene object a set time after it was created (a splash of bubbles, a sparkle).</summary>
public sealed class DestroyTimed : Component
{
    private float _time;
    private Routine? destroyRoutine;
    private bool _unscaledTime;

    /// <summary>Seconds before the object goes; set it before the component is created.</summary>
    public float Delay
    {
        get => _time;
        set => _time = value;
    }

    /// <summary>Count real seconds, so the object goes even while the game is paused.</summary>
    public bool UseRealTime
    {
        get => _unscaledTime;
        set => _unscaledTime = value;
    }

    protected override void Awake() => destroyRoutine = StartRoutine(DestroyLater());

    protected override void OnDestroy()
    {
        if (destroyRoutine is { IsRunning: true })
        {
            StopRoutine(destroyRoutine);
        }
    }

    private IEnumerator DestroyLater()
    {
        yield return _unscaledTime ? new WaitForRealSeconds(_time) : new WaitForSeconds(_time);
        destroyRoutine = null;
        SceneObject.Destroy(SceneObject);
    }
}
