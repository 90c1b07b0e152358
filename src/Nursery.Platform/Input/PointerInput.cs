using System.Numerics;

namespace Nursery.Platform.Input;

/// <summary>
/// The pointer module: turns the mouse and the fingers into pointer notifications for interface
/// elements (down, up, click, enter, exit, begin-drag, drag, end-drag, drop, scroll) and keeps the
/// raw touches and mouse buttons of the frame for gesture components. The host feeds samples in
/// canvas units (1920 x 1080, origin bottom-left, y up) between frames, on the main thread; the
/// module handles them in order at the start of the next frame, before any component updates. The
/// mouse is pointer <see cref="MouseId"/> and its left button makes the pointer notifications (the
/// other buttons are only reported raw); a finger is a pointer numbered from 0.
/// </summary>
public partial class PointerInput : IEngineModule
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int MouseId = -1;

    private const int MouseButtonCount = 3;

    private readonly Dictionary<int, PointerEventData> _pointers = [];
    private readonly List<PointerEventData> _pointerList = [];
    private readonly List<IHitTester> _hitTesters = [new InterfaceRaycaster(), new WorldRaycaster()];
    private readonly List<TouchState> _touches = [];
    private readonly bool[] _mouseHeld = new bool[MouseButtonCount];
    private readonly bool[] _mouseDown = new bool[MouseButtonCount];
    private readonly bool[] _mouseUp = new bool[MouseButtonCount];
    private List<Sample> _queue = [];
    private List<Sample> _handling = [];
    private Vector2 _fedMousePosition;
    private Engine? _engine;

    /// <summary>The engine's pointer module, added to the engine the first time it is asked for.</summary>
    public static PointerInput Of(Engine engine)
    {
        if (engine.GetModule<PointerInput>() is { } existing)
        {
            return existing;
        }

        var module = new PointerInput();
        engine.AddModule(module);
        return module;
    }

    /// <summary>How far, in canvas units, a pressed pointer must move from the press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// What pointers are tested against, in order; the first tester that finds something gives the
    /// hit. The interface comes first, then the world's colliders.
    /// </summary>
    public IList<IHitTester> HitTesters => _hitTesters;

    /// <summary>Every pointer seen so far, in the order they first appeared.</summary>
    public IReadOnlyList<PointerEventData> Pointers => _pointerList;

    /// <summary>Where the mouse was at its last sample.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse wheel turned this frame.</summary>
    public Vector2 MouseScrollDelta { get; private set; }

    /// <summary>Fingers on the screen this frame, including those that left it this frame.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>Queues a sample of a pointer: where it is and whether it is down.</summary>
    public void Feed(int pointerId, Vector2 position, bool pressed)
    {
        if (pointerId == MouseId)
        {
            _fedMousePosition = position;
        }

        _queue.Add(new Sample(SampleKind.Pointer, pointerId, position, pressed, PointerButton.Left));
    }

    /// <summary>Queues a change of a mouse button at the last fed mouse position.</summary>
    public void FeedMouseButton(PointerButton button, bool pressed)
    {
        if (button == PointerButton.Left)
        {
            Feed(MouseId, _fedMousePosition, pressed);
            return;
        }

        _queue.Add(new Sample(SampleKind.Button, MouseId, _fedMousePosition, pressed, button));
    }

    /// <summary>Queues a turn of the mouse wheel over the last fed mouse position.</summary>
    public void FeedScroll(Vector2 delta) =>
        _queue.Add(new Sample(SampleKind.Scroll, MouseId, delta, false, PointerButton.Left));

    /// <summary>The finger at <paramref name="index"/> this frame, in the order the fingers touched.</summary>
    public Touch GetTouch(int index)
    {
        var t = _touches[index];
        return new Touch(t.FingerId, t.Position, t.Delta, t.Phase);
    }

    /// <summary>Whether a mouse button (0 left, 1 right, 2 middle) is held.</summary>
    public bool GetMouseButton(int button) => InRange(button) && _mouseHeld[button];

    /// <summary>Whether a mouse button went down this frame.</summary>
    public bool GetMouseButtonDown(int button) => InRange(button) && _mouseDown[button];

    /// <summary>Whether a mouse button went up this frame.</summary>
    public bool GetMouseButtonUp(int button) => InRange(button) && _mouseUp[button];

    /// <summary>The data of a pointer as its last sample left it, or none for a pointer never seen.</summary>
    public PointerEventData? GetLastPointerEventData(int pointerId) =>
        _pointers.TryGetValue(pointerId, out var data) ? data : null;

    /// <summary>Whether the pointer's last sample was over an interface touch target.</summary>
    public bool IsPointerOverInterface(int pointerId) => GetLastPointerEventData(pointerId)?.HitGraphic is not null;

    public void BeginFrame(Engine engine)
    {
        _engine = engine;
        AgeRawState();
        (_queue, _handling) = (_handling, _queue);
        for (var i = 0; i < _handling.Count; i++)
        {
            Handle(_handling[i]);
        }

        _handling.Clear();
    }

    public void EndFrame(Engine engine)
    {
    }

    private static bool InRange(int button) => button is >= 0 and < MouseButtonCount;

    private void AgeRawState()
    {
        Array.Clear(_mouseDown);
        Array.Clear(_mouseUp);
        MouseScrollDelta = Vector2.Zero;
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.Phase == TouchPhase.Ended)
            {
                _touches.RemoveAt(i);
                continue;
            }

            t.Phase = t.EndPending ? TouchPhase.Ended : TouchPhase.Stationary;
            t.EndPending = false;
            t.Delta = Vector2.Zero;
            _touches[i] = t;
        }
    }

    private void Handle(Sample sample)
    {
        switch (sample.Kind)
        {
            case SampleKind.Pointer:
                if (sample.PointerId == MouseId)
                {
                    MousePosition = sample.Value;
                    SetMouseButton(PointerButton.Left, sample.Pressed);
                }
                else
                {
                    UpdateTouch(sample.PointerId, sample.Value, sample.Pressed);
                }

                HandlePointer(sample.PointerId, sample.Value, sample.Pressed);
                break;
            case SampleKind.Button:
                SetMouseButton(sample.Button, sample.Pressed);
                break;
            case SampleKind.Scroll:
                MouseScrollDelta += sample.Value;
                HandleScroll(sample.Value);
                break;
        }
    }

    private void SetMouseButton(PointerButton button, bool pressed)
    {
        var b = (int)button;
        if (pressed && !_mouseHeld[b])
        {
            _mouseDown[b] = true;
        }
        else if (!pressed && _mouseHeld[b])
        {
            _mouseUp[b] = true;
        }

        _mouseHeld[b] = pressed;
    }

    private void UpdateTouch(int fingerId, Vector2 position, bool pressed)
    {
        var index = -1;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId && _touches[i].Phase != TouchPhase.Ended && !_touches[i].EndPending)
            {
                index = i;
                break;
            }
        }

        if (index < 0)
        {
            if (pressed)
            {
                _touches.Add(new TouchState { FingerId = fingerId, Position = position, Phase = TouchPhase.Began });
            }

            return;
        }

        var t = _touches[index];
        t.Delta += position - t.Position;
        t.Position = position;
        if (!pressed)
        {
            // A tap that begins and ends within one frame still shows its beginning first.
            if (t.Phase == TouchPhase.Began)
            {
                t.EndPending = true;
            }
            else
            {
                t.Phase = TouchPhase.Ended;
            }
        }
        else if (t.Phase == TouchPhase.Stationary && t.Delta != Vector2.Zero)
        {
            t.Phase = TouchPhase.Moved;
        }

        _touches[index] = t;
    }

    private enum SampleKind
    {
        Pointer,
        Button,
        Scroll,
    }

    private readonly record struct Sample(SampleKind Kind, int PointerId, Vector2 Value, bool Pressed, PointerButton Button);

    private struct TouchState
    {
        public int FingerId;
        public Vector2 Position;
        public Vector2 Delta;
        public TouchPhase Phase;
        public bool EndPending;
    }
}
