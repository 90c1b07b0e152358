using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Platform.Input;

/// <summary>What a hit tester found: the object touched and, on the interface, the graphic that took the touch.</summary>
public readonly record struct PointerHit(SceneObject Object, Graphic? Graphic);
