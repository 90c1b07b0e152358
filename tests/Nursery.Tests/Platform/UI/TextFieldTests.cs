/*
 * Checks a text field's focus, editing, length limit, filtering, hint and caret. The constructor
 * builds a field with a label for its text and another for its hint, and xUnit creates a new
 * instance for each test, so no text or focus carries over. Input is fed to the engine's keyboard
 * and takes effect when the helper runs a frame.
 */
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TextField _field;
    private readonly Label _shown;
    private readonly Label _hint;

    public TextFieldTests()
    {
        var canvas = _game.Canvas();
        var box = canvas.Box("Name", 100, 100, 600, 120);
        _field = box.AddComponent<TextField>();
        _shown = box.Box("Text", 0, 0, 600, 120, image: false).AddComponent<Label>();
        _hint = box.Box("Hint", 0, 0, 600, 120, image: false).AddComponent<Label>();
        _hint.Text = "Bebé 1";
        _field.TextComponent = _shown;
        _field.Placeholder = _hint;
        _field.CharacterLimit = 8;
    }

    public void Dispose() => _game.Dispose();

    private KeyboardInput Keyboard => KeyboardInput.Of(_game.Engine);

    private void Type(string text)
    {
        Keyboard.FeedText(text);
        _game.Frame();
    }

    /// <summary>
    /// Feeds all the keys before running a single frame, so the field must handle several keys in
    /// one frame and in order.
    /// </summary>
    private void Press(params EditKey[] keys)
    {
        foreach (var key in keys)
        {
            Keyboard.FeedKey(key);
        }

        _game.Frame();
    }

    [Fact]
    public void A_tap_takes_the_keyboard_and_accented_letters_go_in_at_the_caret()
    {
        // Nothing has focus yet, so this text must be lost, not kept for later.
        Type("ignored");
        Assert.Equal(string.Empty, _field.Text);

        new PointerDriver(_game).Click(new Vector2(300, 150));
        Assert.True(_field.IsFocused);
        Assert.False(_hint.SceneObject.ActiveSelf);

        Type("Íñigo");
        // The caret moves from 5 to 3 and Backspace removes the "i", leaving "Íñgo" with the caret
        // at 2, where "ü" goes in. Home and Delete then remove "Í".
        Press(EditKey.Left, EditKey.Left, EditKey.Backspace);
        Type("ü");
        Press(EditKey.Home, EditKey.Delete, EditKey.End);
        Type("!");

        Assert.Equal("ñügo!", _field.Text);
        Assert.Equal(5, _field.CaretPosition);
    }

    [Fact]
    public void The_text_stops_at_the_limit_whether_typed_or_set()
    {
        _field.Focus();
        Type("Maximiliano");
        Assert.Equal("Maximili", _field.Text);

        _field.Text = "Guillermina";
        Assert.Equal("Guillerm", _field.Text);
    }

    [Fact]
    public void Markup_and_control_characters_are_kept_out_of_the_label_reading_and_only_printable_letters_go_in()
    {
        // Zero means no limit; the 21 characters expected below would not fit in the fixture's 8.
        _field.CharacterLimit = 0;
        _field.Focus();
        Type("<color=red>A\tB\u0001</color>");
        // Losing focus removes the caret mark, which could otherwise appear in the label's text.
        _field.Blur();
        _game.Frame();

        Assert.Equal("<color=red>AB</color>", _field.Text);
        Assert.Equal("<color=red>AB</color>", _shown.Text);
        // With rich text off, typed tags show as plain characters instead of styling the label.
        Assert.False(_shown.RichText);
    }

    [Fact]
    public void Enter_lets_go_of_the_keyboard_and_the_hint_comes_back_when_the_text_is_empty()
    {
        var submitted = new List<string>();
        _field.OnSubmit.Add(submitted.Add);
        _field.Focus();
        Type("Lu");
        Press(EditKey.Backspace, EditKey.Backspace, EditKey.Enter);
        // Typed after Enter, so it must not reach the field; the empty label below confirms it.
        Type("x");

        Assert.False(_field.IsFocused);
        Assert.Equal([string.Empty], submitted);
        Assert.Equal(string.Empty, _shown.Text);
        Assert.True(_hint.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_touch_elsewhere_lets_go_of_the_keyboard_and_a_touch_on_the_field_keeps_it()
    {
        var mouse = new PointerDriver(_game);
        mouse.Click(new Vector2(300, 150));
        mouse.Click(new Vector2(320, 160));
        Assert.True(_field.IsFocused);

        mouse.Click(new Vector2(1500, 900));
        Type("x");

        Assert.False(_field.IsFocused);
        Assert.Equal(string.Empty, _field.Text);
    }

    [Fact]
    public void The_caret_blinks_on_the_label_while_the_field_has_the_keyboard()
    {
        _field.Focus();
        Type("Ana");
        var seen = new HashSet<string>();
        // 70 frames last about 1.17 seconds, long enough to see the label both with and without
        // the caret.
        for (var i = 0; i < 70; i++)
        {
            _game.Frame();
            seen.Add(_shown.Text);
        }

        Assert.Equal(["Ana", "Ana|"], seen.Order());
    }
}
