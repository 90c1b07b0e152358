using Nursery.Platform.Objects;

namespace Nursery.Desktop.Rendering;

/// <summary>Draws one kind of component (a sprite, a skeleton, a picture on a canvas, a label).</summary>
public interface IComponentDrawer
{
    /// <summary>The kind of component drawn; subclasses of it are drawn too unless they have a drawer of their own.</summary>
    Type ComponentType { get; }

    void Draw(Component component, DrawContext context);
}
