using Nursery.Game.Shell.PopUps;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.StartScreen;

/// <summary>
/// The question in front of the parents' corner: a sum of two small numbers to be answered on a
/// row of number keys. It needs reading and a little arithmetic, so a grown-up gets in at once and
/// a small child tapping at random almost never does: every sum has two digits, and the first wrong
/// digit closes the question quietly. Each showing asks a new sum.
/// </summary>
public sealed class ParentsGate : Component, IPopUp
{
    /// <summary>The smallest and largest number added; their sum always has two digits.</summary>
    public const int Smallest = 4;
    public const int Largest = 9;

    /// <summary>Shows the sum; its text carries the two numbers as {0} and {1}.</summary>
    public ParentsQuestionText? _question;

    /// <summary>Shows the digits typed so far.</summary>
    public Label? _typed;

    /// <summary>The right answer: the corner opens.</summary>
    public ResponseList _onPassed { get; } = new();

    /// <summary>A wrong digit: the question closes, with nothing said.</summary>
    public ResponseList _onFailed { get; } = new();

    private int _answered;
    private int _digits;

    public int First { get; private set; }

    public int Second { get; private set; }

    public int Answer => First + Second;

    public void OnShow() => Ask();

    public void OnHide()
    {
    }

    /// <summary>A new sum, with nothing typed yet.</summary>
    public void Ask()
    {
        var random = Engine.Random;
        First = random.Range(Smallest, Largest + 1);
        Second = random.Range(Math.Max(Smallest, 10 - First), Largest + 1);
        _answered = 0;
        _digits = 0;
        if (_typed is not null)
        {
            _typed.Text = string.Empty;
        }

        _question?.Show(First, Second);
    }

    /// <summary>A number key: a digit that does not match ends the question; the last right one opens the corner.</summary>
    public void Digit(int digit)
    {
        if (_digits >= 2 || digit is < 0 or > 9)
        {
            return;
        }

        _answered = (_answered * 10) + digit;
        _digits++;
        if (_typed is not null)
        {
            _typed.Text = _answered.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var expected = _digits == 1 ? Answer / 10 : Answer;
        if (_answered != expected)
        {
            _digits = 2;
            _onFailed.Invoke();
        }
        else if (_digits == 2)
        {
            _onPassed.Invoke();
        }
    }
}
