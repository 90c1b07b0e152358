namespace Nursery.Content.Art.Garments;

/// <summary>The bright patterns a garment is printed with.</summary>
public enum GarmentPattern
{
    Plain,
    Dots,
    Stripes,
    Stars,
    Hearts,
    Checks,
    Flowers,
    Rainbow,
    Moons,
}
