using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Skeletons;

/// <summary>
/// A picture worn on a character's skeleton: while this component is enabled and holds a picture,
/// the renderer draws one of the skeleton's materials with that picture; otherwise the material is
/// drawn fully transparent. A baby wears a garment piece this way, so that it follows the bones.
/// </summary>
public sealed class SkeletonSlotPicture : Component, IPictureView
{
    private Picture? _picture;

    /// <summary>The renderer whose substitution table is edited.</summary>
    public SkeletonRenderer? Renderer { get; set; }

    /// <summary>The skeleton's material that shows the picture.</summary>
    public Material? Material { get; set; }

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

        var copy = Material.Copy();
        copy.MainPicture = _picture ?? Material.MainPicture;
        copy.Color = Material.Color.WithAlpha(shown && _picture is not null ? 1f : 0f);
        Renderer.MaterialOverrides[Material] = copy;
    }
}
