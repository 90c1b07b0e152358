using Nursery.Platform.Input;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>
/// The keyboard as the game's keyboard module hears it: each frame the characters the window
/// library queued (accented letters and ñ arrive as their own code points) and the editing keys
/// pressed or repeating while held.
/// </summary>
public static class DesktopKeyboard
{
    private static readonly (KeyboardKey Key, EditKey Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace),
        (KeyboardKey.Delete, EditKey.Delete),
        (KeyboardKey.Left, EditKey.Left),
        (KeyboardKey.Right, EditKey.Right),
        (KeyboardKey.Home, EditKey.Home),
        (KeyboardKey.End, EditKey.End),
        (KeyboardKey.Enter, EditKey.Enter),
        (KeyboardKey.KpEnter, EditKey.Enter),
        (KeyboardKey.Escape, EditKey.Escape),
    ];

    /// <summary>Feeds this frame's typing to <paramref name="input"/>; whether there was any.</summary>
    public static bool Update(KeyboardInput input)
    {
        var typed = false;
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            input.FeedCharacter(codepoint);
            typed = true;
        }

        foreach (var (key, edit) in EditKeys)
        {
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key))
            {
                input.FeedKey(edit);
                typed = true;
            }
        }

        return typed;
    }
}
