using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Gestures;

/// <summary>
/// Reads the held pointer frame by frame: each frame it moved fires the list of its direction,
/// and once it has stayed still for <see cref="stationarySeconds"/> (or has just been let go)
/// <see cref="OnStationary"/> fires, every frame while it stays still. The directions are named
/// as the pointer's last position lies from its new one, so a move towards smaller x fires
/// <see cref="OnMoveRight"/> and one towards smaller y <see cref="OnMoveUp"/>. The first frame
/// of a press measures from where the previous press ended.
/// </summary>
public sealed class DragSpeedController : Component
{
    public float stationarySeconds = 0.1f;

    [NonSerialized]
    public Vector2 lastPos;

    [NonSerialized]
    public Vector2 currentPos;

    [NonSerialized]
    public float fingerMoveTime;

    [NonSerialized]
    public bool pressed;

    public ResponseList OnMoveLeft { get; } = new();

    public ResponseList OnMoveRight { get; } = new();

    public ResponseList OnMoveUp { get; } = new();

    public ResponseList OnMoveDown { get; } = new();

    public ResponseList OnStationary { get; } = new();

    protected override void Update()
    {
        var input = PointerInput.Of(Engine);
        var wasPressed = pressed;
        pressed = false;
        if (input.GetMouseButton(0))
        {
            Sample(input.MousePosition);
        }

        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                Sample(touch.Position);
                break;
            }
        }

        if (wasPressed && !pressed)
        {
            OnStationary.Invoke();
        }
    }

    private void Sample(Vector2 at)
    {
        pressed = true;
        lastPos = currentPos;
        currentPos = at;
        var now = Time.UnscaledTime;
        var dx = lastPos.X - currentPos.X;
        if (dx != 0f)
        {
            (dx > 0f ? OnMoveRight : OnMoveLeft).Invoke();
            fingerMoveTime = now;
        }

        var dy = lastPos.Y - currentPos.Y;
        if (dy != 0f)
        {
            (dy > 0f ? OnMoveUp : OnMoveDown).Invoke();
            fingerMoveTime = now;
        }

        if (now >= fingerMoveTime + stationarySeconds)
        {
            OnStationary.Invoke();
        }
    }
}
