using System.Numerics;

namespace Nursery.Game.Shell.Transitions;

/// <summary>
/// The game's one easing curve: sliding curtains, sliding panels and the age wheel all move a value
/// from a start to an end over a duration, slow at both ends and fastest in the middle, and land on
/// the end value exactly once the duration has passed.
/// </summary>
public static class CosineEase
{
    /// <summary>Share of the way covered at phase <paramref name="phase"/> (π t ÷ T): 0 at the start, 1 at π.</summary>
    public static float Weight(float phase) => (1f - MathF.Cos(phase)) / 2f;

    /// <summary>The value <paramref name="elapsed"/> seconds into a move of <paramref name="duration"/> seconds.</summary>
    public static float Evaluate(float start, float end, float elapsed, float duration) =>
        elapsed < duration ? start + ((end - start) * Weight(MathF.PI * elapsed / duration)) : end;

    /// <inheritdoc cref="Evaluate(float, float, float, float)"/>
    public static Vector2 Evaluate(Vector2 start, Vector2 end, float elapsed, float duration) =>
        elapsed < duration ? start + ((end - start) * Weight(MathF.PI * elapsed / duration)) : end;
}
