using Nursery.Platform.Graphics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.UI;

/// <summary>
/// A tappable interface element: play, language, close, arrows. A tap (press and release over it
/// with no drag in between) runs <see cref="OnClick"/> while the button and the canvas groups above
/// it are interactable. Its graphic is shaded while hovered, pressed or disabled, so a child sees
/// the button answer the finger.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    [NonSerialized]
    private bool _pressed;

    [NonSerialized]
    private bool _hovered;

    public ResponseList OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the button's state; the first graphic on its object when none is set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Interactable itself and under no canvas group that locks it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.IsInteractable(SceneObject);

    /// <summary>A pointer pressed on the button is held over it.</summary>
    public bool IsPressed => _pressed && _hovered && IsInteractable;

    public Color CurrentColor => !IsInteractable ? DisabledColor : _pressed && _hovered ? PressedColor : _hovered ? HighlightedColor : NormalColor;

    public void OnPointerDown(PointerEventData eventData)
    {
        _pressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            eventData.Use();
            OnClick.Invoke();
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        _hovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _hovered = false;
        ApplyTint();
    }

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        _pressed = false;
        _hovered = false;
        if (TargetGraphic is not null)
        {
            TargetGraphic.Tint = Color.White;
        }
    }

    // Canvas groups can lock the button at any time, so the shade follows every frame.
    protected override void Update() => ApplyTint();

    private void ApplyTint()
    {
        if (TargetGraphic is not null)
        {
            TargetGraphic.Tint = CurrentColor;
        }
    }
}
