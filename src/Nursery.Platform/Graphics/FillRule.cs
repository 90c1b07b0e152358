namespace Nursery.Platform.Graphics;

/// <summary>Which points a filled outline covers where its outlines cross or nest, as in SVG.</summary>
public enum FillRule
{
    /// <summary>Inside where the outlines wind round the point any number of times but none.</summary>
    NonZero,

    /// <summary>Inside where a ray from the point crosses the outlines an odd number of times: holes come out.</summary>
    EvenOdd,
}
