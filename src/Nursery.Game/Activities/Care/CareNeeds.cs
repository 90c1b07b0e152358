using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Care;

/// <summary>
/// Makes the babies need something again now and then, so that there is always something to
/// notice and fix: every so many seconds of game time (a random time between
/// <see cref="MinInterval"/> and <see cref="MaxInterval"/>) one need, taken at random from the
/// list, is invoked; the first comes after <see cref="FirstDelay"/>. A need's response list does
/// the showing (a soiled diaper, messy hair, a cry).
/// </summary>
public sealed class CareNeeds : Component
{
    private readonly List<ResponseList> _needs = [];
    private float _firstDelay = 2f;
    private float _minInterval = 8f;
    private float _maxInterval = 14f;
    private float _nextAt = -1f;

    public List<ResponseList> Needs => _needs;

    public float FirstDelay
    {
        get => _firstDelay;
        set => _firstDelay = value;
    }

    public float MinInterval
    {
        get => _minInterval;
        set => _minInterval = value;
    }

    public float MaxInterval
    {
        get => _maxInterval;
        set => _maxInterval = value;
    }

    /// <summary>Adds a need and gives back its response list to fill.</summary>
    public ResponseList AddNeed()
    {
        var need = new ResponseList();
        _needs.Add(need);
        return need;
    }

    protected override void OnEnable() => _nextAt = Time.Time + _firstDelay;

    protected override void Update()
    {
        if (_needs.Count == 0 || Time.Time < _nextAt)
        {
            return;
        }

        var random = Engine.Random;
        _nextAt = Time.Time + random.Range(_minInterval, MathF.Max(_minInterval, _maxInterval));
        _needs[random.Range(0, _needs.Count)].Invoke();
    }
}
