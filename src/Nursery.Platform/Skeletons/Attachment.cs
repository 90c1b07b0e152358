using Nursery.Platform.Graphics;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A picture a slot can show, drawn through a material and placed relative to the slot's bone. The
/// same attachment may sit in several skins; skins only say which one a slot finds under a name.
/// </summary>
public sealed class Attachment
{
    public Attachment(string name, Material? material)
    {
        Name = name;
        Material = material;
    }

    public string Name { get; }

    /// <summary>What the attachment is drawn with; the renderer's substitution table may swap it.</summary>
    public Material? Material { get; }

    public float X { get; init; }

    public float Y { get; init; }

    /// <summary>Degrees, counter-clockwise, relative to the bone.</summary>
    public float Rotation { get; init; }

    /// <summary>The size the picture is drawn at, in skeleton units, centred on (<see cref="X"/>, <see cref="Y"/>) in the bone's frame.</summary>
    public float Width { get; init; } = 1f;

    public float Height { get; init; } = 1f;
}
