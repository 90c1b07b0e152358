using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>One number key of the parents' question: a tap types its digit.</summary>
public sealed class DigitKey : Component
{
    public ParentsGate? _gate;

    public int _digit;

    public void Press() => _gate?.Digit(_digit);
}
