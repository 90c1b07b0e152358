/*
 * Checks when a fever checker looks at the clinic's meter and which of its two event lists it then
 * runs. Each test wires the data and listeners to an inactive host, then shows the host, reports a
 * fever change or asks for a check, and reads the words that the listeners wrote down. The order
 * matters, because by default the checker looks as soon as it is enabled.
 */
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Rules;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Rules;

public sealed class FeverStateCheckerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The threshold itself counts as fever: with a start of 2, a meter of 2 is feverish and 1 is
    /// safe.
    /// </summary>
    [Theory]
    [InlineData(1, "safe")]
    [InlineData(2, "feverish")]
    [InlineData(5, "feverish")]
    public void The_check_runs_one_list_by_the_meter_against_the_threshold(int meter, string expected)
    {
        var data = new ClinicSceneRuntimeDataAsset { startHavingFever = 2 };
        data.data.FeverMeter = meter;
        var host = _game.CreateObject("FeverCheck");
        host.SetActive(false);
        var checker = host.AddComponent<FeverStateChecker>();
        checker.DataAsset = data;
        var heard = new List<string>();
        checker.feverThresholdSurpassEvent.Add(() => heard.Add("feverish"));
        checker.feverThresholdFailEvent.Add(() => heard.Add("safe"));

        host.SetActive(true);
        checker.CheckFever();
        // Showing the host made the first entry and the direct call the second. A disabled checker
        // stays silent when asked, so the list ends at two.
        checker.Enabled = false;
        checker.CheckFever();

        Assert.Equal([expected, expected], heard);
    }

    [Fact]
    public void A_change_of_fever_shows_a_hidden_check_which_looks_once_and_a_shown_one_looks_again()
    {
        var data = new ClinicSceneRuntimeDataAsset { startHavingFever = 2 };
        data.data.FeverMeter = 3;
        var host = _game.CreateObject("FeverCheck");
        host.SetActive(false);
        var checker = host.AddComponent<FeverStateChecker>();
        checker.DataAsset = data;
        var heard = new List<string>();
        checker.feverThresholdSurpassEvent.Add(() => heard.Add("feverish"));
        checker.feverThresholdFailEvent.Add(() => heard.Add("safe"));

        // The host is hidden, so this call shows it, and the look made on enabling is the only
        // one. A second look within the same call would add another "feverish".
        checker.FeverChanged();
        Assert.True(host.ActiveSelf);
        Assert.Equal(["feverish"], heard);

        data.data.FeverMeter = 1;
        // The host is already shown, so no enabling takes place and the call itself has to look
        // again.
        checker.FeverChanged();
        Assert.Equal(["feverish", "safe"], heard);
    }

    [Fact]
    public void A_check_that_only_answers_when_asked_says_nothing_as_it_is_shown()
    {
        var data = new ClinicSceneRuntimeDataAsset { startHavingFever = 2 };
        var host = _game.CreateObject("ReadingLook");
        host.SetActive(false);
        var checker = host.AddComponent<FeverStateChecker>();
        checker.DataAsset = data;
        // Must be set while the host is inactive, since the look it turns off happens on enabling.
        checker.checkWhenEnabled = false;
        var heard = new List<string>();
        checker.feverThresholdFailEvent.Add(() => heard.Add("safe"));

        host.SetActive(true);
        Assert.Empty(heard);
        checker.CheckFever();
        Assert.Equal(["safe"], heard);
    }
}
