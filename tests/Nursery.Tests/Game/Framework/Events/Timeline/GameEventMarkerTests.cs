/*
 * Exercises timeline markers that carry game events, from their flags and identifiers to the
 * raising of the events during playback. In the playback test a PlayableDirector runs a timeline
 * and a GameEventsReceiver on the same object turns passed markers into raised events, which a
 * JournalListener writes to the shared journal. Listener tables outlive a single event instance,
 * so the constructor and Dispose clear them around each test.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Timeline;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;
using Nursery.Platform.Timeline;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Events.Timeline;

public sealed class GameEventMarkerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = [];

    public GameEventMarkerTests()
    {
        // ResetData on a throwaway instance is enough, because the listener table belongs to the
        // argument types and not to the instance.
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
    }

    public void Dispose()
    {
        new PairEvent().ResetData();
        _game.Dispose();
    }

    private sealed class PairEvent : GameEvent2<int, string>;

    private sealed class IntMarker : GameEvent1Marker<IntGameEvent, int>;

    private sealed class PairMarker : GameEvent2Marker<PairEvent, int, string>;

    private sealed class OtherNote : Marker, INotification
    {
        public string Id => "other";
    }

    /// <summary>
    /// The rows add up as bits: 1 is set in each of them, retroactive adds 2 and emitOnce adds 4,
    /// so both together give 7.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 5)]
    [InlineData(true, true, 7)]
    public void A_marker_reports_its_flags_as_options(bool retroactive, bool emitOnce, int options)
    {
        var marker = new GameEventMarker { retroactive = retroactive, emitOnce = emitOnce };
        var typed = new IntMarker { retroactive = retroactive, emitOnce = emitOnce };

        Assert.Equal(options, (int)marker.Flags);
        Assert.Equal(options, (int)typed.Flags);
    }

    [Fact]
    public void A_marker_is_named_after_its_event_or_has_the_empty_identifier()
    {
        Assert.Equal("Clap", new GameEventMarker { Evt = SharedAsset.Create<GameEvent>("Clap") }.Id);
        Assert.Equal(string.Empty, new GameEventMarker().Id);
        Assert.Equal(string.Empty, new IntMarker().Id);
    }

    [Fact]
    public void The_receiver_raises_the_events_of_passed_markers_with_their_arguments_and_ignores_other_notifications()
    {
        var clap = SharedAsset.Create<GameEvent>("Clap");
        var count = SharedAsset.Create<IntGameEvent>("Count");
        var pair = SharedAsset.Create<PairEvent>("Pair");
        // The event's own argument differs from the marker's param on purpose: "L:4" in the
        // journal proves that the marker's value is the one raised, not 99.
        count.arg0 = 99;
        var listener = new JournalListener(_journal, "L");
        clap.RegisterListener(listener);
        count.RegisterListener(listener);
        pair.RegisterListener(listener);
        var timeline = SharedAsset.Create<TimelineAsset>("Song");
        timeline.Duration = 1f;
        timeline
            .AddMarker(new GameEventMarker { Evt = clap, Time = 0.1f })
            .AddMarker(new IntMarker { Evt = count, param = 4, Time = 0.2f })
            .AddMarker(new PairMarker { Evt = pair, param = 5, param2 = "five", Time = 0.3f })
            .AddMarker(new OtherNote { Time = 0.4f })
            .AddMarker(new GameEventMarker { Time = 0.5f });
        var host = _game.CreateObject("Singer");
        host.AddComponent<GameEventsReceiver>();
        var director = host.AddComponent<PlayableDirector>();
        director.Timeline = timeline;

        director.Play();
        // Four steps of half a second cover 2 seconds, past the 1 second timeline, and each step
        // is longer than the 0.1 second gap between markers.
        _game.Frames(4, 0.5f);

        // The foreign notification and the marker without an event leave no entry, and the next
        // assertion shows that they cause no error either.
        Assert.Equal(["L", "L:4", "L:5,five"], _journal);
        Assert.Empty(_game.Errors);
    }
}
