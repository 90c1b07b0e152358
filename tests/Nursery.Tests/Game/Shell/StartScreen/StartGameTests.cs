/*
 * Checks the order of the first screens: the age question, the tracking question and the flows
 * that follow them. Start builds a StartGame whose flows write to _journal when they run, and the
 * tests answer through its button methods or let time pass. The entries include the stored
 * preferences at that moment, which shows that answers are saved before the next flow begins.
 */
using Nursery.Game.Framework.Sequences;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Services.Analytics;
using Nursery.Tests.Game.Shell.UserData;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class StartGameTests : IDisposable
{
    private readonly UserDataFixture _fixture = new();
    private readonly List<string> _journal = [];
    private readonly LocalAnalyticsService _analytics;

    public StartGameTests()
    {
        _analytics = new LocalAnalyticsService(_fixture.Game.DataDirectory);
        _fixture.Game.Engine.AddModule(_analytics);
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Everything is connected while the object is inactive, because activating it starts the
    /// choice between the age question and the common flow. Preferences that should affect that
    /// choice must be set before this call.
    /// </summary>
    private StartGame Start()
    {
        var obj = _fixture.Game.CreateObject("StartGame");
        obj.SetActive(false);
        var start = obj.AddComponent<StartGame>();
        start._config = _fixture.UserData;
        start._callAgeGateUEvt.Add(() => _journal.Add("age gate"));
        start._commonFlowSeq = Flow(obj, "common");
        start._ageGateYesSeq = Flow(obj, "tracking question");
        start._afterTrackingInfoSeq = Flow(obj, "after tracking");
        start._ageGateNoSeq = Flow(obj, "refused");
        obj.SetActive(true);
        return start;
    }

    /// <summary>
    /// Builds a sequence with one step that records the flow's name and the preferences as they are
    /// when it runs. Tracking reads -1 if it was never stored, which keeps "not answered" apart
    /// from 0, "refused".
    /// </summary>
    private Sequence Flow(Nursery.Platform.Objects.SceneObject parent, string name)
    {
        var sequence = new Nursery.Platform.Objects.SceneObject(name, parent).AddComponent<Sequence>();
        var step = new SequenceItem();
        step._event.Add(() => _journal.Add(
            $"{name} (viewed {_fixture.Preferences.GetInt(StartGame.ViewedTrackingKey)}, tracking {_fixture.Preferences.GetInt(TNS2UserDataAsset.TrackingEnabledKey, -1)})"));
        sequence._sequenceData._items.Add(step);
        return sequence;
    }

    [Fact]
    public void A_first_start_asks_the_age_a_second_after_the_screen_shows()
    {
        Start();
        // Nothing may happen at 0.9 s; at 1.1 s in all, the one-second wait is over.
        _fixture.Game.Advance(0.9f);
        Assert.Empty(_journal);

        _fixture.Game.Advance(0.2f);
        Assert.Equal(["age gate"], _journal);
    }

    [Fact]
    public void A_later_start_runs_the_common_flow_in_the_first_frame_and_never_asks()
    {
        // A stored 1 marks the questions as already seen, so the start goes straight to the common
        // flow.
        _fixture.Preferences.SetInt(StartGame.ViewedTrackingKey, 1);
        Start();
        _fixture.Game.Frame();
        Assert.Equal(["common (viewed 1, tracking -1)"], _journal);

        // Runs well past the one-second wait, to show that no age question comes late.
        _fixture.Game.Advance(3f);
        Assert.Single(_journal);
    }

    [Theory]
    [InlineData("too young", "refused (viewed 1, tracking 0)", false)]
    [InlineData("old enough, no", "after tracking (viewed 1, tracking 0)", false)]
    [InlineData("old enough, yes", "after tracking (viewed 1, tracking 1)", true)]
    public void The_answers_are_recorded_before_the_next_flow_runs_and_analytics_follow_them(string answer, string flow, bool collecting)
    {
        var start = Start();
        // Switched on beforehand, so the two refusing cases prove that collection is turned off
        // and was not merely off from the start.
        _analytics.SetAnalyticsCollectionEnabled(true);

        // For "too young" no tracking button is pressed afterwards, yet tracking must be stored as
        // 0 and not left at -1.
        start.AcceptAgeGateBtn(answer != "too young");
        if (answer == "old enough, yes")
        {
            start.TrackingWindowClickedYes();
        }
        else if (answer == "old enough, no")
        {
            start.TrackingWindowClickedNo();
        }

        start.SetTracking();
        Assert.Equal(flow, _journal[^1]);
        Assert.Equal(collecting, _analytics.IsCollectionEnabled);
        // The log holds the answer to the age question, not to the tracking one: "old enough, no"
        // still logs True.
        Assert.Contains(answer == "too young" ? "False" : "True", _fixture.Game.LogSink.Messages(Nursery.Platform.Logging.LogLevel.Info));
    }
}
