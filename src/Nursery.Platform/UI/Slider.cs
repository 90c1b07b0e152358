using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// A bar that shows a value between a minimum and a maximum (the fever bar): its fill rectangle
/// stretches from the left edge to the value's share of the width. It only shows; nobody drags it.
/// </summary>
public sealed class Slider : Component
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;

    /// <summary>The rectangle that is stretched to show the value; it spans its parent at full value.</summary>
    public RectTransform? FillRect { get; set; }

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Refresh();
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Refresh();
        }
    }

    /// <summary>The value shown, kept between the minimum and the maximum.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            Refresh();
        }
    }

    /// <summary>The value's share of the range, from 0 at the minimum to 1 at the maximum.</summary>
    public float NormalizedValue => _maxValue > _minValue ? Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f) : 0f;

    private void Refresh()
    {
        _value = _maxValue > _minValue ? Math.Clamp(_value, _minValue, _maxValue) : _minValue;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(NormalizedValue, 1f);
            fill.SizeDelta = Vector2.Zero;
            fill.AnchoredPosition = Vector2.Zero;
        }
    }
}
