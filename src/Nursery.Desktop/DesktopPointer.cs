using System.Numerics;
using Nursery.Platform.Input;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The mouse as the game's pointer: each frame its position, mapped back through the letterbox onto
/// the canvas, its buttons and its wheel go to the engine's pointer module. A touch screen reaches
/// the game the same way, because the window library reports a finger as the mouse.
/// </summary>
public sealed class DesktopPointer
{
    private static readonly (MouseButton Mouse, PointerButton Pointer)[] OtherButtons =
    [
        (MouseButton.Right, PointerButton.Right),
        (MouseButton.Middle, PointerButton.Middle),
    ];

    private readonly bool[] _otherHeld = new bool[OtherButtons.Length];

    /// <summary>Where the pointer is, in canvas units (y up from the bottom-left corner).</summary>
    public Vector2 CanvasPosition { get; private set; }

    /// <summary>False while the pointer is over the bars around the canvas.</summary>
    public bool IsOnCanvas { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the player moved the mouse, held or let go of a button or turned the wheel this frame.</summary>
    public bool Touched { get; private set; }

    /// <summary>Reads the mouse for this frame and hands it to <paramref name="input"/>.</summary>
    public void Update(Letterbox letterbox, PointerInput input)
    {
        var position = letterbox.WindowToCanvas(Raylib.GetMousePosition());
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        Touched = position != CanvasPosition || down || IsDown;
        CanvasPosition = position;
        IsOnCanvas = letterbox.IsOnCanvas(CanvasPosition);
        IsDown = down;
        input.Feed(PointerInput.MouseId, CanvasPosition, IsDown);

        for (var i = 0; i < OtherButtons.Length; i++)
        {
            var held = Raylib.IsMouseButtonDown(OtherButtons[i].Mouse);
            Touched |= held || _otherHeld[i];
            if (held != _otherHeld[i])
            {
                _otherHeld[i] = held;
                input.FeedMouseButton(OtherButtons[i].Pointer, held);
            }
        }

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            Touched = true;
            input.FeedScroll(wheel);
        }
    }
}
