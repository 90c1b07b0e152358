namespace Nursery.Platform.Services.Ads;

/// <summary>Where a banner stands: along the top or the bottom edge, or at a point given in pixels.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    Custom = 2,
}
