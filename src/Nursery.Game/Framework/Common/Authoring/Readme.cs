using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>A note left on a scene object for whoever sets up the scene; it does nothing in play.</summary>
public sealed class Readme : Component
{
    private string _description = string.Empty;
    private Color _color = Color.White;

    public string Description
    {
        get => _description;
        set => _description = value;
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }
}
