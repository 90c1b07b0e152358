namespace Nursery.Platform.Skeletons;

/// <summary>
/// A bone of one character's skeleton: its pose now, relative to its parent, and where that puts it
/// in the skeleton's space once <see cref="Skeleton.UpdateWorldTransform"/> has run.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }

    public Bone? Parent { get; }

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }

    public float ScaleY { get; set; }

    /// <summary>Position in the skeleton's space, as of the last world update.</summary>
    public float WorldX { get; private set; }

    public float WorldY { get; private set; }

    public float WorldRotation { get; private set; }

    public float WorldScaleX { get; private set; }

    public float WorldScaleY { get; private set; }

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Works out the world pose from the parent's, which must be up to date.</summary>
    internal void UpdateWorldTransform()
    {
        if (Parent is null)
        {
            WorldX = X;
            WorldY = Y;
            WorldRotation = Rotation;
            WorldScaleX = ScaleX;
            WorldScaleY = ScaleY;
            return;
        }

        var radians = Parent.WorldRotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var x = X * Parent.WorldScaleX;
        var y = Y * Parent.WorldScaleY;
        WorldX = Parent.WorldX + (x * cos) - (y * sin);
        WorldY = Parent.WorldY + (x * sin) + (y * cos);
        WorldRotation = Parent.WorldRotation + Rotation;
        WorldScaleX = Parent.WorldScaleX * ScaleX;
        WorldScaleY = Parent.WorldScaleY * ScaleY;
    }
}
