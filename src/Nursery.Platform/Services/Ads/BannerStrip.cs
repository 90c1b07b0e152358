namespace Nursery.Platform.Services.Ads;

/// <summary>Where the banner strip is seen, in screen pixels: its left edge, its top edge from the top of the screen, its height.</summary>
public readonly record struct BannerStrip(int X, int Top, int Height);
