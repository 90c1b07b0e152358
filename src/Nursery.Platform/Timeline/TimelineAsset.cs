using Nursery.Platform.Assets;

namespace Nursery.Platform.Timeline;

/// <summary>An authored sequence in time: how long it lasts and the markers placed along it, in time order.</summary>
public sealed class TimelineAsset : SharedAsset
{
    private readonly List<Marker> _markers = [];

    public float Duration { get; set; }

    public IReadOnlyList<Marker> Markers => _markers;

    /// <summary>Places a marker; markers at the same time keep the order they were added in.</summary>
    public TimelineAsset AddMarker(Marker marker)
    {
        var index = _markers.Count;
        while (index > 0 && _markers[index - 1].Time > marker.Time)
        {
            index--;
        }

        _markers.Insert(index, marker);
        return this;
    }
}
