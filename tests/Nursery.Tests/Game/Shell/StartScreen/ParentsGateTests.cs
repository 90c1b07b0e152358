/*
 * Tests a gate that asks for the sum of two numbers and takes the answer digit by digit. The
 * constructor counts the gate's passed and failed events in _passed and _failed. Each test calls
 * OnShow to get a fresh sum, types through Digit, and then compares the counts and the typed text.
 */
using System.Globalization;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class ParentsGateTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly ParentsGate _gate;
    private readonly Label _typed;
    private int _passed;
    private int _failed;

    public ParentsGateTests()
    {
        _gate = _game.Add<ParentsGate>("Gate");
        _typed = _game.Add<Label>("Typed");
        _gate._typed = _typed;
        _gate._onPassed.Add(_gate, _ => _passed++);
        _gate._onFailed.Add(_gate, _ => _failed++);
        _game.Frame();
    }

    public void Dispose() => _game.Dispose();

    private void Type(string digits)
    {
        foreach (var digit in digits)
        {
            _gate.Digit(digit - '0');
        }
    }

    /// <summary>
    /// Read again after each OnShow, since a new showing asks a new sum.
    /// </summary>
    private string Answer => _gate.Answer.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Every_sum_asked_has_two_digits_from_numbers_a_grown_up_adds_at_a_glance()
    {
        for (var i = 0; i < 500; i++)
        {
            _gate.OnShow();
            Assert.InRange(_gate.First, ParentsGate.Smallest, ParentsGate.Largest);
            Assert.InRange(_gate.Second, ParentsGate.Smallest, ParentsGate.Largest);
            Assert.InRange(_gate.Answer, 10, 99);
        }
    }

    [Theory]
    [InlineData("right", 1, 0)]
    [InlineData("first wrong", 0, 1)]
    [InlineData("second wrong", 0, 1)]
    [InlineData("right then more", 1, 0)]
    public void The_right_sum_opens_the_corner_and_the_first_wrong_digit_closes_it(string typing, int passed, int failed)
    {
        _gate.OnShow();
        var answer = Answer;
        // For an answer of 47 the four cases type "47", "0", "48" and "471". A sum of at least 10
        // never starts with 0, so "0" is wrong at once, and the modulo turns a last digit of 9
        // into 0.
        var typed = typing switch
        {
            "right" => answer,
            "first wrong" => "0",
            "second wrong" => answer[..1] + (char)('0' + ((answer[1] - '0' + 1) % 10)),
            _ => answer + "1",
        };
        Type(typed);

        Assert.Equal((passed, failed), (_passed, _failed));
        // The text stops at two digits: the extra tap of "471" leaves "47" and raises no second
        // event.
        Assert.Equal(typed[..Math.Min(2, typed.Length)], _typed.Text);
    }

    [Fact]
    public void A_new_showing_asks_afresh_and_forgets_what_was_typed()
    {
        _gate.OnShow();
        Type("0");
        _gate.OnShow();
        Assert.Equal(string.Empty, _typed.Text);
        Type(Answer);
        // The failure comes from the 0 typed in the first showing and the pass from the second, so
        // a failed try does not block the next.
        Assert.Equal((1, 1), (_passed, _failed));
    }

    // A small child taps keys at random until the question closes; over many showings almost none gets in.
    [Fact]
    public void Random_taps_open_the_corner_about_once_in_a_hundred_tries()
    {
        // The fixed seed repeats the same taps on each run on the same runtime.
        var random = new Random(21);
        const int Tries = 5000;
        for (var i = 0; i < Tries; i++)
        {
            _gate.OnShow();
            var before = _passed + _failed;
            // Ends at the first wrong digit or after a right second one, so each showing adds
            // exactly one to the two counts.
            while (_passed + _failed == before)
            {
                _gate.Digit(random.Next(10));
            }
        }

        Assert.Equal(Tries, _passed + _failed);
        // Both digits must match, 1/10 times 1/10, so about 50 of 5000 tries pass; the limit of
        // 100 leaves room for chance.
        Assert.InRange(_passed, 1, Tries * 2 / 100);
    }
}
