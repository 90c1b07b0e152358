using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>Keeps its object on another object (a read-out on its instrument), at once or at a set speed.</summary>
public class FollowPivot : Component
{
    private SceneObject? _target;
    private FollowMode _followMode = FollowMode.Position;
    private float _velocity;

    public SceneObject? Target
    {
        get => _target;
        set => _target = value;
    }

    public FollowMode Mode
    {
        get => _followMode;
        set => _followMode = value;
    }

    /// <summary>World units per frame in <see cref="FollowMode.Movement"/>.</summary>
    public float Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public void SetModePosition() => _followMode = FollowMode.Position;

    public void SetModeMovement() => _followMode = FollowMode.Movement;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void Update()
    {
        if (_target is null)
        {
            return;
        }

        var aim = WorldPoint.Of(_target);
        var next = _followMode == FollowMode.Position ? aim : WorldPoint.MoveTowards(WorldPoint.Of(SceneObject), aim, _velocity);
        WorldPoint.Set(SceneObject, next);
    }
}
