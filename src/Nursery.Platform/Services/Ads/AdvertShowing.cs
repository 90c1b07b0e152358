namespace Nursery.Platform.Services.Ads;

/// <summary>
/// One full-screen advert of the local service as it is shown: the presenter draws it and ends it
/// once (closed, and whether it was watched to the end); the service may end it itself (closed
/// early). Whichever ends it first decides; later ends are ignored.
/// </summary>
public sealed class AdvertShowing
{
    private readonly Action<bool> _ended;
    private int _over;

    internal AdvertShowing(AdvertKind kind, string adUnitId, float seconds, Action<bool> ended)
    {
        Kind = kind;
        AdUnitId = adUnitId;
        Seconds = seconds;
        _ended = ended;
    }

    public AdvertKind Kind { get; }

    public string AdUnitId { get; }

    /// <summary>How long the advert runs: the countdown of a rewarded one, the wait for the close button of an interstitial.</summary>
    public float Seconds { get; }

    /// <summary>Whether it has ended; the presenter takes its card down then.</summary>
    public bool IsOver => Volatile.Read(ref _over) != 0;

    /// <summary>Ends the advert; true for the call that ended it, false when it had ended already.</summary>
    public bool End(bool watchedToEnd)
    {
        if (Interlocked.Exchange(ref _over, 1) != 0)
        {
            return false;
        }

        _ended(watchedToEnd);
        return true;
    }
}
