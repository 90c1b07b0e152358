using System.Numerics;

namespace Nursery.Game.Characters.Plugins;

/// <summary>
/// Grows a scene object with its property (a bubble, a blob): a positive value adds to its scale
/// until it reaches the maximum, which raises the finish event once; −1 sets it back to full size
/// and −2 or less makes it vanish.
/// </summary>
public class PropertyPartScalePlugin : PropertyBodyPlugin
{
    private ScaleData _scaleData = new();

    public ScaleData ScaleData
    {
        get => _scaleData;
        set => _scaleData = value;
    }

    protected override void HandleSetPartProperty(float value)
    {
        if (_scaleData.scaleObject is not { } target)
        {
            return;
        }

        if (value < 0f)
        {
            target.LocalScale = value <= -2f ? Vector3.Zero : Vector3.One;
            return;
        }

        var max = _scaleData.maxScale.LengthSquared();
        if (target.LocalScale.LengthSquared() >= max)
        {
            return;
        }

        // Whole-vector lengths are compared, so the last step may carry the scale past the maximum.
        target.LocalScale += new Vector3(value);
        if (target.LocalScale.LengthSquared() >= max)
        {
            _scaleData.onFinishScaleEvent?.Raise();
        }
    }
}
