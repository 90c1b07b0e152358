namespace Nursery.Platform.Input;

/// <summary>
/// The keyboard as the game hears it: the window (or a test) feeds the characters typed and the
/// editing keys pressed before a frame; during the frame the focused text field takes them, and
/// what nobody took is dropped when the frame ends. At most one field has the focus.
/// </summary>
public sealed class KeyboardInput : IEngineModule
{
    private readonly List<KeyStroke> _fed = [];
    private readonly List<KeyStroke> _strokes = [];

    /// <summary>The strokes of this frame, in the order they were typed.</summary>
    public IReadOnlyList<KeyStroke> Strokes => _strokes;

    /// <summary>The field that takes what is typed, if any.</summary>
    public object? Focused { get; private set; }

    /// <summary>The engine's keyboard module, added the first time it is asked for.</summary>
    public static KeyboardInput Of(Engine engine)
    {
        if (engine.GetModule<KeyboardInput>() is { } existing)
        {
            return existing;
        }

        var module = new KeyboardInput();
        engine.AddModule(module);
        return module;
    }

    public void FeedCharacter(int codepoint)
    {
        if (codepoint > 0)
        {
            _fed.Add(new KeyStroke(codepoint, default));
        }
    }

    /// <summary>Feeds every character of <paramref name="text"/>, as typing it would.</summary>
    public void FeedText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length)
            {
                FeedCharacter(char.ConvertToUtf32(text[i], text[++i]));
            }
            else
            {
                FeedCharacter(text[i]);
            }
        }
    }

    public void FeedKey(EditKey key) => _fed.Add(new KeyStroke(0, key));

    public void Focus(object field) => Focused = field;

    /// <summary>Takes the focus from <paramref name="field"/> when it has it.</summary>
    public void Blur(object field)
    {
        if (ReferenceEquals(Focused, field))
        {
            Focused = null;
        }
    }

    void IEngineModule.BeginFrame(Engine engine)
    {
        _strokes.Clear();
        _strokes.AddRange(_fed);
        _fed.Clear();
    }

    void IEngineModule.EndFrame(Engine engine) => _strokes.Clear();
}
