using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Common.Timers;

/// <summary>One timer of a timer manager: what to call, how often, and when it fires next.</summary>
[Serializable]
public class TimeObject
{
    /// <summary>Called when the timer fires.</summary>
    public ResponseList? method;

    /// <summary>Called when the timer fires, after <see cref="method"/>.</summary>
    public Action? action;

    /// <summary>The period, in seconds.</summary>
    public float waitingTime;

    /// <summary>Game time at which the timer fires next.</summary>
    public float nextTime;

    /// <summary>Fire again every period; otherwise the timer is removed once it has fired.</summary>
    public bool isLoop;

    /// <summary>Only enabled timers fire.</summary>
    public bool enabled;
}
