/*
 * Checks which timeline markers a PlayableDirector delivers, when and to whom. The constructor
 * puts a director and a receiver on one object, and Place adds notes to the one-second timeline.
 * Frames of chosen length then move playback, and the receivers write into the shared _heard list.
 * xUnit builds a new instance of the class for each test case, so markers and heard lines do not
 * carry over.
 */
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.Timeline;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Timeline;

public sealed class PlayableDirectorTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];
    private readonly TimelineAsset _timeline = SharedAsset.Create<TimelineAsset>("Cutscene");
    private readonly PlayableDirector _director;
    private readonly Receiver _receiver;

    public PlayableDirectorTests()
    {
        _timeline.Duration = 1f;
        var host = _game.CreateObject("Player");
        _director = host.AddComponent<PlayableDirector>();
        _director.Timeline = _timeline;
        _receiver = host.AddComponent<Receiver>();
        _receiver.Heard = _heard;
    }

    public void Dispose() => _game.Dispose();

    private sealed class Note(string id, NotificationFlags flags = NotificationFlags.None) : Marker, INotification, INotificationOptionProvider
    {
        public string Id { get; } = id;

        public NotificationFlags Flags { get; } = flags;
    }

    /// <summary>
    /// A marker without INotification: playback passes it and nothing is delivered.
    /// </summary>
    private sealed class SilentMarker : Marker;

    private sealed class Receiver : Component, INotificationReceiver
    {
        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// Writes the director's time at delivery, not the marker's own time, plus the timeline
        /// passed as context.
        /// </summary>
        public void OnNotify(PlayableDirector origin, INotification notification, object? context) =>
            Heard.Add($"{Name}:{notification.Id}@{origin.PlaybackTime:0.0}:{(context as TimelineAsset)?.Name}");
    }

    private void Place(float time, string id, NotificationFlags flags = NotificationFlags.None) =>
        _timeline.AddMarker(new Note(id, flags) { Time = time });

    [Fact]
    public void Markers_are_sent_in_time_order_as_playback_passes_them_and_playback_stops_at_the_end()
    {
        Place(0.5f, "half");
        Place(0f, "start");
        _timeline.AddMarker(new SilentMarker { Time = 0.2f });
        Place(1f, "end");

        _director.Play();
        _game.Frame(0.25f);
        // The marker at 0 goes out in the first frame, when playback is already at 0.25, which the
        // one-decimal format rounds to 0.3.
        Assert.Equal(["Player:start@0.3:Cutscene"], _heard);
        _game.Frame(0.25f);
        _game.Frames(4, 0.25f);

        Assert.Equal(["Player:start@0.3:Cutscene", "Player:half@0.5:Cutscene", "Player:end@1.0:Cutscene"], _heard);
        Assert.False(_director.IsPlaying);
    }

    [Fact]
    public void Only_enabled_receivers_on_the_playing_object_hear_it()
    {
        Place(0f, "start");
        var other = _game.Add<Receiver>("Elsewhere");
        other.Heard = _heard;
        // Three receivers share the list: one disabled, one on another object, and the second on
        // the playing object. A single line therefore means just that last one heard it.
        _receiver.Enabled = false;
        var second = _director.SceneObject.AddComponent<Receiver>();
        second.Heard = _heard;

        _director.Play();
        _game.Frame();

        Assert.Equal(["Player:start@0.0:Cutscene"], _heard);
    }

    /// <summary>
    /// Playback starts at 0.6, past the marker at 0.2. Retroactive delivers it once, stamped with
    /// the starting time; the other flags leave it unsent.
    /// </summary>
    [Theory]
    [InlineData(NotificationFlags.None, new string[0])]
    [InlineData(NotificationFlags.TriggerInEditMode, new string[0])]
    [InlineData(NotificationFlags.Retroactive, new[] { "Player:early@0.6:Cutscene" })]
    public void Starting_past_a_marker_sends_it_only_when_it_is_retroactive(NotificationFlags flags, string[] heard)
    {
        Place(0.2f, "early", flags);

        _director.Play(from: 0.6f);
        _game.Frames(3);

        Assert.Equal(heard, _heard);
    }

    [Theory]
    [InlineData(NotificationFlags.None, 4)]
    [InlineData(NotificationFlags.TriggerOnce, 1)]
    public void A_looping_director_sends_a_marker_every_pass_unless_it_is_sent_once(NotificationFlags flags, int times)
    {
        Place(0.5f, "beat", flags);
        _director.Loop = true;

        _director.Play();
        // Ten frames cover 2.5 seconds and pass the beat at 0.5, 1.5 and 2.5. The second Play
        // starts over and passes it once more, making 4; TriggerOnce stays at 1 even across that
        // new Play.
        _game.Frames(10, 0.25f);
        _director.Play();
        _game.Frames(2, 0.25f);

        Assert.Equal(times, _heard.Count);
        Assert.True(_director.IsPlaying);
    }
}
