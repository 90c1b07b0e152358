namespace Nursery.Platform.UI;

/// <summary>What a scroll view does when its content is pulled past its edges.</summary>
public enum ScrollMovement
{
    /// <summary>The content moves freely.</summary>
    Unrestricted,

    /// <summary>The content stretches past an edge with growing resistance and springs back on release.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}
