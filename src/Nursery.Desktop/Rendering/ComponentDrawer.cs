/*
 * Bridges untyped calls to a typed drawer: the public Draw casts the component, throwing if it is
 * not a T, then calls the override.
 */
using Nursery.Platform.Objects;

namespace Nursery.Desktop.Rendering;

/// <summary>A drawer of components of type <typeparamref name="T"/>.</summary>
public abstract class ComponentDrawer<T> : IComponentDrawer
    where T : Component
{
    public Type ComponentType => typeof(T);

    public void Draw(Component component, DrawContext context) => Draw((T)component, context);

    protected abstract void Draw(T component, DrawContext context);
}
