namespace Nursery.Game.Characters.Plugins;

/// <summary>Keeps the last body value of its property.</summary>
public class PropertyBodyPlugin : PropertyBasePlugin
{
    private float _ratio;

    /// <summary>The last body value received (authored as the starting value).</summary>
    public float Ratio
    {
        get => _ratio;
        set => _ratio = value;
    }

    protected override void HandleSetPartProperty(float value) => _ratio = value;
}
