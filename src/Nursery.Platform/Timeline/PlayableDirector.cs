using Nursery.Platform.Objects;

namespace Nursery.Platform.Timeline;

/// <summary>
/// Plays a timeline on its object in game time. Each frame it advances and sends every notification
/// marker it has passed, in time order, to the enabled receivers on the same object. A marker is sent
/// once per pass; one that asks to be sent once is never sent again by this director. Playback that
/// starts past a marker skips it unless the marker is retroactive. At the end the director stops, or
/// starts a new pass when it loops.
/// </summary>
public sealed class PlayableDirector : Component
{
    private bool[] _passed = [];
    private bool[] _sentOnce = [];
    private TimelineAsset? _timeline;

    public TimelineAsset? Timeline
    {
        get => _timeline;
        set
        {
            _timeline = value;
            IsPlaying = false;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Seconds since the start of the timeline.</summary>
    public float PlaybackTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play(float from = 0f)
    {
        if (_timeline is null)
        {
            return;
        }

        var count = _timeline.Markers.Count;
        if (_passed.Length != count)
        {
            _passed = new bool[count];
            _sentOnce = new bool[count];
        }

        IsPlaying = true;
        PlaybackTime = Math.Clamp(from, 0f, _timeline.Duration);
        for (var i = 0; i < count; i++)
        {
            var marker = _timeline.Markers[i];
            _passed[i] = false;
            if (marker.Time < PlaybackTime)
            {
                if (HasFlag(marker, NotificationFlags.Retroactive))
                {
                    Send(i);
                }
                else
                {
                    _passed[i] = true;
                }
            }
        }
    }

    public void Stop() => IsPlaying = false;

    protected override void Update()
    {
        if (!IsPlaying || _timeline is null)
        {
            return;
        }

        PlaybackTime += Time.DeltaTime;
        var duration = _timeline.Duration;
        if (PlaybackTime < duration)
        {
            SendPassed();
            return;
        }

        var overshoot = PlaybackTime - duration;
        PlaybackTime = duration;
        SendPassed();
        if (!Loop || duration <= 0f)
        {
            IsPlaying = false;
            return;
        }

        Array.Clear(_passed);
        PlaybackTime = overshoot % duration;
        SendPassed();
    }

    private void SendPassed()
    {
        var markers = _timeline!.Markers;
        for (var i = 0; i < markers.Count && i < _passed.Length && IsPlaying; i++)
        {
            if (!_passed[i] && markers[i].Time <= PlaybackTime)
            {
                Send(i);
            }
        }
    }

    private void Send(int index)
    {
        _passed[index] = true;
        if (_timeline!.Markers[index] is not INotification notification)
        {
            return;
        }

        if (HasFlag(notification, NotificationFlags.TriggerOnce))
        {
            if (_sentOnce[index])
            {
                return;
            }

            _sentOnce[index] = true;
        }

        var components = SceneObject.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is INotificationReceiver receiver && components[i].IsActiveAndEnabled)
            {
                receiver.OnNotify(this, notification, _timeline);
            }
        }
    }

    private static bool HasFlag(object marker, NotificationFlags flag) =>
        marker is INotificationOptionProvider provider && (provider.Flags & flag) != 0;
}
