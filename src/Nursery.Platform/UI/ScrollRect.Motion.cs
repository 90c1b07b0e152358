/*
 * Moves the scrolled content between and during drags, and translates its place to and from the 0
 * to 1 scale. Each frame, Update runs either the page snap or Glide, then samples the drag's speed
 * into Velocity, which Glide spends after release. EdgeOffset measures how far the content has
 * strayed from the viewport, comparing rectangles in canvas units and answering in anchored units.
 * Moves end in SetContentPosition, which ignores switched-off axes and notifies listeners.
 */
using System.Numerics;

namespace Nursery.Platform.UI;

/// <summary>Where the content stands against the viewport, and how it glides and springs back between drags.</summary>
public sealed partial class ScrollRect
{
    /// <summary>The content's position, 0 to 1 on each axis: (0, 0) shows its bottom-left corner, (1, 1) its top-right one.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(NormalizedAxis(0), NormalizedAxis(1));
        set
        {
            StopMovement();
            // The inner call solves x and the outer one y, both from the content's present
            // rectangle, so it is moved, and listeners told, only once.
            SetContentPosition(PositionForNormalized(PositionForNormalized(Content?.AnchoredPosition ?? Vector2.Zero, 0, value.X), 1, value.Y));
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedAxis(0);
        // The other axis is read and written back through the same clamp, so an overshoot on it is
        // pulled in too.
        set => NormalizedPosition = new Vector2(value, NormalizedAxis(1));
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedAxis(1);
        set => NormalizedPosition = new Vector2(NormalizedAxis(0), value);
    }

    private CanvasRect ViewRect =>
        (Viewport ?? SceneObject.GetComponent<RectTransform>())?.CanvasRect ?? default;

    /// <summary>Canvas units per unit of the content's anchored position.</summary>
    private Vector2 LocalScale => Content?.ParentScale ?? Vector2.One;

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        // A frame of no length would make the drag speed below divide by zero.
        if (Content is null || dt <= 0f)
        {
            return;
        }

        if (_snapping)
        {
            StepSnap(dt);
        }
        else
        {
            Glide(dt);
        }

        if (_dragging && Inertia)
        {
            var dragVelocity = (Content.AnchoredPosition - _previousPosition) / dt;
            // Blending evens out jerky pointer steps: a 0.02 s frame moves Velocity 20% of the way
            // to the new speed, one of 0.1 s or longer all the way.
            Velocity = Vector2.Lerp(Velocity, dragVelocity, MathF.Min(dt * 10f, 1f));
        }

        // Recorded on idle frames too, so a drag's first sample doesn't include earlier movement.
        _previousPosition = Content.AnchoredPosition;
    }

    /// <summary>The critically damped spring that brings an elastic overshoot back to the edge.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // Approximates e^-x without an exponential: smoothTime 0.1 and dt 0.02 give x = 0.4 and a
        // decay of about 0.67.
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);
        // A step that would pass the target ends on it at rest, so the spring doesn't oscillate.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }

        return result;
    }

    private void Glide(float dt)
    {
        var offset = EdgeOffset(Vector2.Zero);
        if (_dragging || (offset == Vector2.Zero && Velocity == Vector2.Zero))
        {
            return;
        }

        var position = Content!.AnchoredPosition;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            // The spring takes precedence over inertia, and works with Inertia off.
            if (MovementType == ScrollMovement.Elastic && offset[axis] != 0f)
            {
                var speed = velocity[axis];
                position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, Elasticity, dt);
                velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
            }
            else if (Inertia)
            {
                // Raising the rate to dt makes the slowdown independent of frame rate: at 0.135, a
                // speed of 1000 falls to 135 after one second.
                velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(velocity[axis]) < 1f)
                {
                    velocity[axis] = 0f;
                }

                position[axis] += velocity[axis] * dt;
            }
            else
            {
                velocity[axis] = 0f;
            }
        }

        if (MovementType == ScrollMovement.Clamped)
        {
            // Tests the proposed position, not the present one, so the content never shows past
            // its edge; an axis that hits loses its speed.
            var clamp = EdgeOffset(position - Content.AnchoredPosition);
            position += clamp;
            velocity.X = clamp.X != 0f ? 0f : velocity.X;
            velocity.Y = clamp.Y != 0f ? 0f : velocity.Y;
        }

        // Stored before the move, because a listener told of the move may stop it or set another
        // speed.
        Velocity = velocity;
        SetContentPosition(position);
    }

    private Vector2 CanvasToLocal(Vector2 canvasDelta) => canvasDelta / LocalScale;

    /// <summary>
    /// How far (in anchored units) the content, moved by <paramref name="localDelta"/>, must move
    /// back to sit inside the viewport. Content smaller than the view counts as view-sized about its pivot.
    /// </summary>
    private Vector2 EdgeOffset(Vector2 localDelta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content is null)
        {
            return Vector2.Zero;
        }

        var scale = LocalScale;
        var view = ViewRect;
        var content = Content.CanvasRect;
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if ((axis == 0 && !Horizontal) || (axis == 1 && !Vertical))
            {
                continue;
            }

            var min = content.Min[axis] + (localDelta[axis] * scale[axis]);
            var max = content.Max[axis] + (localDelta[axis] * scale[axis]);
            var excess = view.Size[axis] - (max - min);
            // With a view of 0 to 100, content at 20 to 60 and pivot 0.5, the span widens to -10
            // to 90; the offset of 10 then centres the content at 30 to 70.
            if (excess > 0f)
            {
                min -= excess * Content.Pivot[axis];
                max += excess * (1f - Content.Pivot[axis]);
            }

            if (min > view.Min[axis])
            {
                offset[axis] = (view.Min[axis] - min) / scale[axis];
            }
            else if (max < view.Max[axis])
            {
                offset[axis] = (view.Max[axis] - max) / scale[axis];
            }
        }

        return offset;
    }

    private float NormalizedAxis(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        var view = ViewRect;
        var content = Content.CanvasRect;
        var hidden = content.Size[axis] - view.Size[axis];
        // With nothing hidden there is no range to divide by, so the answer is just one end or the
        // other.
        if (hidden <= 0.001f)
        {
            return view.Min[axis] > content.Min[axis] ? 1f : 0f;
        }

        // Not clamped, so an overshoot reads below 0 or above 1. A view of 0 to 100 over content
        // from -50 to 250 gives 50 / 200 = 0.25.
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    /// <summary><paramref name="position"/> with one axis changed so that the content shows at <paramref name="value"/> on it.</summary>
    private Vector2 PositionForNormalized(Vector2 position, int axis, float value)
    {
        if (Content is null)
        {
            return position;
        }

        var view = ViewRect;
        var content = Content.CanvasRect;
        var hidden = content.Size[axis] - view.Size[axis];
        // Inverts NormalizedAxis: 0.25 of 200 hidden units puts the content's lower edge at -50.
        // Content smaller than the view lines up with the view's lower edge whatever the value.
        var wantedMin = view.Min[axis] - (Math.Clamp(value, 0f, 1f) * MathF.Max(hidden, 0f));
        position[axis] = Content.AnchoredPosition[axis] + ((wantedMin - content.Min[axis]) / LocalScale[axis]);
        return position;
    }
}
