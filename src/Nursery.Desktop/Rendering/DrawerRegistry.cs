namespace Nursery.Desktop.Rendering;

/// <summary>
/// Which drawer draws which kind of component. A kind without a drawer of its own is drawn by the
/// drawer of its nearest base type that has one; a kind with none is not drawn. Each kind is
/// resolved once, so a frame's look-ups allocate nothing.
/// </summary>
public sealed class DrawerRegistry
{
    private readonly Dictionary<Type, IComponentDrawer> _drawers = [];
    private readonly Dictionary<Type, IComponentDrawer?> _resolved = [];

    /// <summary>The drawers of every kind the game draws: world sprites and skeletons, canvas pictures, plain rectangles and labels.</summary>
    public static DrawerRegistry CreateDefault()
    {
        var registry = new DrawerRegistry();
        registry.Register(new SpriteDrawer());
        registry.Register(new SkeletonDrawer());
        registry.Register(new PictureGraphicDrawer());
        registry.Register(new ImageDrawer());
        registry.Register(new LabelDrawer());
        return registry;
    }

    /// <summary>Makes <paramref name="drawer"/> the one for its kind, in place of any before it.</summary>
    public void Register(IComponentDrawer drawer)
    {
        _drawers[drawer.ComponentType] = drawer;
        _resolved.Clear();
    }

    public IComponentDrawer? Find(Type componentType)
    {
        if (_resolved.TryGetValue(componentType, out var drawer))
        {
            return drawer;
        }

        for (var type = componentType; type is not null; type = type.BaseType)
        {
            if (_drawers.TryGetValue(type, out drawer))
            {
                break;
            }
        }

        _resolved[componentType] = drawer;
        return drawer;
    }
}
