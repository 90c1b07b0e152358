namespace Nursery.Platform.Skeletons;

/// <summary>One bone of a skeleton as authored: its parent and its set-up pose relative to that parent.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    /// <summary>Position in the skeleton's bone list; a parent always comes before its children.</summary>
    public int Index { get; }

    public string Name { get; }

    /// <summary>The bone this one hangs from; none for the root.</summary>
    public BoneData? Parent { get; }

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;
}
