using System.Numerics;
using Nursery.Platform.Input;

namespace Nursery.Tests.Support;

/// <summary>
/// Plays a pointer the way a player would, one engine frame per sample: press at a canvas point,
/// move or drag to another over a number of frames, release. Points are canvas units (origin
/// bottom-left, y up). Drives the mouse unless given a finger number.
/// </summary>
public sealed class PointerDriver
{
    private readonly TestGame _game;

    public PointerDriver(TestGame game, int pointerId = PointerInput.MouseId)
    {
        _game = game;
        PointerId = pointerId;
        Input = PointerInput.Of(game.Engine);
    }

    public PointerInput Input { get; }

    public int PointerId { get; }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public PointerEventData? Data => Input.GetLastPointerEventData(PointerId);

    public PointerDriver Press(Vector2 at)
    {
        Position = at;
        IsDown = true;
        Step();
        return this;
    }

    public PointerDriver Press(float x, float y) => Press(new Vector2(x, y));

    /// <summary>Moves in equal steps to <paramref name="to"/>, one frame each, keeping the button as it is.</summary>
    public PointerDriver MoveTo(Vector2 to, int frames = 1)
    {
        var from = Position;
        for (var i = 1; i <= frames; i++)
        {
            Position = Vector2.Lerp(from, to, (float)i / frames);
            Step();
        }

        return this;
    }

    public PointerDriver MoveTo(float x, float y, int frames = 1) => MoveTo(new Vector2(x, y), frames);

    /// <summary>Moves by an offset in equal steps.</summary>
    public PointerDriver MoveBy(Vector2 offset, int frames = 1) => MoveTo(Position + offset, frames);

    public PointerDriver Release()
    {
        IsDown = false;
        Step();
        return this;
    }

    public PointerDriver Click(Vector2 at) => Press(at).Release();

    /// <summary>Presses at <paramref name="from"/>, drags to <paramref name="to"/> over <paramref name="frames"/> frames and releases there.</summary>
    public PointerDriver Drag(Vector2 from, Vector2 to, int frames = 5) => Press(from).MoveTo(to, frames).Release();

    /// <summary>Holds the pointer still for some frames (a sample each frame).</summary>
    public PointerDriver Hold(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }

        return this;
    }

    private void Step()
    {
        Input.Feed(PointerId, Position, IsDown);
        _game.Frame();
    }
}
