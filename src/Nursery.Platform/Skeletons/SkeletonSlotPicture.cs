using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A picture worn on a character's skeleton: while this component is enabled and holds a picture,
/// the renderer draws one of the skeleton's materials with that picture; otherwise the material is
/// drawn fully transparent. A baby wears a garment piece this way, so that it follows the bones.
/// While the picture shows, the skeleton's slots it is worn over are covered.
/// </summary>
public sealed class SkeletonSlotPicture : Component, IPictureView
{
    private Picture? _picture;

    /// <summary>The renderer whose substitution table is edited.</summary>
    public SkeletonRenderer? Renderer { get; set; }

    /// <summary>The skeleton's material that shows the picture.</summary>
    public Material? Material { get; set; }

    /// <summary>The skeleton's own slots hidden while the picture shows, such as the shirt under a bodysuit.</summary>
    public IReadOnlyList<string> Covers { get; set; } = [];

    public Picture? Picture
    {
        get => _picture;
        set
        {
            _picture = value;
            Apply(IsActiveAndEnabled);
        }
    }

    protected override void OnEnable() => Apply(true);

    protected override void OnDisable() => Apply(false);

    private void Apply(bool shown)
    {
        if (Renderer is null || Material is null)
        {
            return;
        }

        var worn = shown && _picture is not null;
        var copy = Material.Copy();
        copy.MainPicture = _picture ?? Material.MainPicture;
        copy.Color = Material.Color.WithAlpha(worn ? 1f : 0f);
        Renderer.MaterialOverrides[Material] = copy;
        if (Renderer.Skeleton is not { } skeleton)
        {
            return;
        }

        for (var i = 0; i < Covers.Count; i++)
        {
            if (skeleton.FindSlot(Covers[i]) is { } covered)
            {
                covered.Covered = worn;
            }
        }
    }
}
