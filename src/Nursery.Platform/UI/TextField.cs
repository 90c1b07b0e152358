using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.UI;

/// <summary>
/// A box the player types into: a tap gives it the keyboard; letters (accented ones and ñ too) go in
/// at the caret, Backspace and Delete remove, the arrows, Home and End move the caret, Enter,
/// Escape or a touch anywhere else let go of the keyboard. The text never grows past <see cref="CharacterLimit"/>. It is
/// shown on its label exactly as typed, never read as markup; while empty, the placeholder shows.
/// </summary>
public sealed class TextField : Component, IPointerClickHandler
{
    private const float BlinkSeconds = 0.5f;
    private const char CaretMark = '|';

    private string _text = string.Empty;
    private int _caret;
    private string _shown = string.Empty;
    private string _shownWithCaret = string.Empty;
    private bool _dirty = true;
    private bool[] _wasPressed = new bool[4];

    /// <summary>The label the text is shown on.</summary>
    public Label? TextComponent { get; set; }

    /// <summary>The label shown while the text is empty (a hint such as a default name).</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Invoked with the new text after every change the player makes.</summary>
    public ResponseList<string> OnValueChanged { get; } = new();

    /// <summary>Invoked with the text when the player presses Enter.</summary>
    public ResponseList<string> OnSubmit { get; } = new();

    public bool IsFocused => SceneObject is not null && IsActiveAndEnabled && ReferenceEquals(KeyboardInput.Of(Engine).Focused, this);

    /// <summary>Where the caret is: how many characters stand before it.</summary>
    public int CaretPosition => _caret;

    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                value = value[..CharacterLimit];
            }

            _text = value;
            _caret = value.Length;
            _dirty = true;
            Refresh();
        }
    }

    public void Focus()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            KeyboardInput.Of(Engine).Focus(this);
            _caret = _text.Length;
            _dirty = true;
        }
    }

    public void Blur()
    {
        KeyboardInput.Of(Engine).Blur(this);
        Refresh();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        eventData.Use();
        Focus();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        KeyboardInput.Of(Engine).Blur(this);
        Refresh();
    }

    protected override void Update()
    {
        if (IsFocused && TouchedElsewhere())
        {
            KeyboardInput.Of(Engine).Blur(this);
        }

        if (!IsFocused)
        {
            Refresh();
            return;
        }

        var strokes = KeyboardInput.Of(Engine).Strokes;
        var changed = false;
        for (var i = 0; i < strokes.Count && IsFocused; i++)
        {
            changed |= Apply(strokes[i]);
        }

        if (changed)
        {
            OnValueChanged.Invoke(_text);
        }

        Refresh();
    }

    // A finger or button that went down this frame on something that is not this field (or on nothing).
    private bool TouchedElsewhere()
    {
        var pointers = PointerInput.Of(Engine).Pointers;
        if (_wasPressed.Length < pointers.Count)
        {
            Array.Resize(ref _wasPressed, Math.Max(pointers.Count, _wasPressed.Length * 2));
        }

        var elsewhere = false;
        for (var i = 0; i < pointers.Count; i++)
        {
            var pointer = pointers[i];
            if (pointer.Pressed && !_wasPressed[i] && !IsSelfOrChild(pointer.RawPointerPress ?? pointer.Hit))
            {
                elsewhere = true;
            }

            _wasPressed[i] = pointer.Pressed;
        }

        return elsewhere;
    }

    private bool IsSelfOrChild(SceneObject? obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o == SceneObject)
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanType(int codepoint) =>
        codepoint is >= 32 and <= 0xFFFF && !char.IsControl((char)codepoint) && !char.IsSurrogate((char)codepoint);

    private bool Apply(KeyStroke stroke)
    {
        if (stroke.IsCharacter)
        {
            if (!CanType(stroke.Codepoint) || (CharacterLimit > 0 && _text.Length >= CharacterLimit))
            {
                return false;
            }

            Edit(_text.Insert(_caret, ((char)stroke.Codepoint).ToString()), _caret + 1);
            return true;
        }

        switch (stroke.Key)
        {
            case EditKey.Backspace when _caret > 0:
                Edit(_text.Remove(_caret - 1, 1), _caret - 1);
                return true;
            case EditKey.Delete when _caret < _text.Length:
                Edit(_text.Remove(_caret, 1), _caret);
                return true;
            case EditKey.Left:
                Move(_caret - 1);
                break;
            case EditKey.Right:
                Move(_caret + 1);
                break;
            case EditKey.Home:
                Move(0);
                break;
            case EditKey.End:
                Move(_text.Length);
                break;
            case EditKey.Enter:
                KeyboardInput.Of(Engine).Blur(this);
                OnSubmit.Invoke(_text);
                break;
            case EditKey.Escape:
                KeyboardInput.Of(Engine).Blur(this);
                break;
        }

        return false;
    }

    private void Edit(string text, int caret)
    {
        _text = text;
        Move(caret);
    }

    private void Move(int caret)
    {
        _caret = Math.Clamp(caret, 0, _text.Length);
        _dirty = true;
    }

    // The two faces of the text (with and without the caret) are made only when it changes, so a
    // blinking caret costs nothing per frame.
    private void Refresh()
    {
        if (_dirty)
        {
            _dirty = false;
            _shown = _text;
            _shownWithCaret = _text.Insert(_caret, CaretMark.ToString());
        }

        var focused = SceneObject is not null && IsFocused;
        var caretOn = focused && (Time.UnscaledTime % (2f * BlinkSeconds)) < BlinkSeconds;
        if (TextComponent is { } label)
        {
            label.RichText = false;
            label.Text = caretOn ? _shownWithCaret : _shown;
        }

        Placeholder?.SceneObject.SetActive(_text.Length == 0 && !focused);
    }
}
