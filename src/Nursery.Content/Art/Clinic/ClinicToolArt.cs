using System.Numerics;
using Nursery.Content.Art.Tools;
using Nursery.Content.Assets;
using Nursery.Platform.Graphics;

namespace Nursery.Content.Art.Clinic;

/// <summary>
/// The clinic's instruments, each in a 200 x 200 box: the stethoscope, the blood-pressure cuff, a
/// cold cloth for a hot forehead and the scanner's probe. The thermometer is the care room's.
/// </summary>
public static class ClinicToolArt
{
    public static ShapePicture Thermometer { get; } = ArtFiles.Picture("Thermometer");

    public static ShapePicture Stethoscope { get; } = ArtFiles.Picture("Stethoscope");

    public static ShapePicture Cuff { get; } = ArtFiles.Picture("Cuff");

    public static ShapePicture ColdCloth { get; } = ArtFiles.Picture("ColdCloth");

    public static ShapePicture Probe { get; } = ArtFiles.Picture("ScanProbe");
}
