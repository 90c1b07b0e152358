using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Garments;

/// <summary>How a garment looks: its main colour, the colour of its trims and motifs, and its pattern.</summary>
public readonly record struct GarmentLook(Color Main, Color Trim, GarmentPattern Pattern)
{
    public static GarmentLook Of(string main, string trim, GarmentPattern pattern) => new(Color.FromHex(main), Color.FromHex(trim), pattern);
}
