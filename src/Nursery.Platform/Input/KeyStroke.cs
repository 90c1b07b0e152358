namespace Nursery.Platform.Input;

/// <summary>One thing typed: a character (its code point) or, when the code point is 0, an editing key.</summary>
public readonly record struct KeyStroke(int Codepoint, EditKey Key)
{
    public bool IsCharacter => Codepoint != 0;
}
