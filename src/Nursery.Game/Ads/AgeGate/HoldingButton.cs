using Nursery.Platform.Graphics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>
/// An arrow of the age wheel that keeps asking while the finger stays on it: every frame while it is
/// held it invokes its list, shaded in its pressed colour, until the finger lifts or slides off.
/// </summary>
public sealed class HoldingButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public ResponseList eventButton { get; } = new();

    public Color pressColor = new(0.8f, 0.8f, 0.8f);

    public Color baseColor = Color.White;

    public bool isActive;

    public Graphic? image;

    public void OnPointerDown(PointerEventData eventData)
    {
        eventData.Use();
        isActive = true;
        if (image is not null)
        {
            image.Color = pressColor;
        }
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerExit(PointerEventData eventData) => Release();

    protected override void Start()
    {
        image ??= GetComponent<Graphic>();
        if (image is not null)
        {
            baseColor = image.Color;
        }
    }

    protected override void Update()
    {
        if (isActive)
        {
            eventButton.Invoke();
        }
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        if (image is not null)
        {
            image.Color = baseColor;
        }
    }
}
