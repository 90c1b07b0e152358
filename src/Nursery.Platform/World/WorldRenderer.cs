using Nursery.Platform.Objects;

namespace Nursery.Platform.World;

/// <summary>
/// Something drawn in the world (a sprite, a skeleton): placed by its object's transform and drawn
/// under the interface, in <see cref="SortingOrder"/> and, among equal orders, in the order the
/// renderers were made. While enabled it is listed in the engine's <see cref="WorldRegistry"/>.
/// </summary>
public abstract class WorldRenderer : Component
{
    private static long _made;

    // Every renderer, copies of templates included, gets its own number when it is made.
    [NonSerialized]
    private readonly long _creationIndex = Interlocked.Increment(ref _made);

    /// <summary>Renderers with a higher order draw on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Which was made first, among renderers of equal order.</summary>
    public long CreationIndex => _creationIndex;

    /// <summary>Subclasses that override this call it first.</summary>
    protected override void OnEnable() => WorldRegistry.Of(Engine).AddRenderer(this);

    /// <summary>Subclasses that override this call it first.</summary>
    protected override void OnDisable() => WorldRegistry.Of(Engine).RemoveRenderer(this);

    /// <summary>Draws before <paramref name="other"/>: a lower order, or the same order and made earlier.</summary>
    public bool DrawsBefore(WorldRenderer other) =>
        SortingOrder != other.SortingOrder ? SortingOrder < other.SortingOrder : _creationIndex < other._creationIndex;
}
