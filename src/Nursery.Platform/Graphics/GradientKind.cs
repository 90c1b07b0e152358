namespace Nursery.Platform.Graphics;

/// <summary>How a <see cref="Gradient"/> runs through its own space.</summary>
public enum GradientKind
{
    /// <summary>Along x, from 0 at x = 0 to 1 at x = 1, the same on every line across.</summary>
    Linear,

    /// <summary>Out from the origin, from 0 at its middle to 1 at distance 1.</summary>
    Radial,
}
