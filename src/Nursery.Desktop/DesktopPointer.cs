using System.Numerics;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The mouse (or the first finger on a touch screen) as one pointer on the canvas: its position
/// mapped back through the letterbox, and whether it is pressed, went down or came up this frame.
/// </summary>
public sealed class DesktopPointer
{
    /// <summary>Where the pointer is, in canvas units (y up from the bottom-left corner).</summary>
    public Vector2 CanvasPosition { get; private set; }

    /// <summary>False while the pointer is over the bars around the canvas.</summary>
    public bool IsOnCanvas { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Reads the mouse or the first touch for this frame.</summary>
    public void Update(Letterbox letterbox)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var windowPoint = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        CanvasPosition = letterbox.WindowToCanvas(windowPoint);
        IsOnCanvas = letterbox.IsOnCanvas(CanvasPosition);
        WentDown = down && !IsDown;
        WentUp = !down && IsDown;
        IsDown = down;
    }
}
