using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>
/// The age question: the wheel starts at the year that makes a person exactly the allowed age this
/// year; the arrows turn it a year at a time, each step once the last has come to rest; the accept
/// button answers whether the chosen year makes the person old enough.
/// </summary>
public sealed class UiAgeGate : Component
{
    /// <summary>Invoked with the answer: true when the chosen year makes the person at least the allowed age.</summary>
    public ResponseList<bool> ageEvent { get; } = new();

    public UiAgeRotation? ageRotation;

    public int ageYear;

    public int currentYear;

    public int minYear = 1900;

    public int allowedAge = 15;

    public bool isAllowedToMove;

    public bool isAgeAllowed => currentYear - ageYear >= allowedAge;

    public void NextYear()
    {
        if (!isAllowedToMove)
        {
            return;
        }

        isAllowedToMove = false;
        ageYear = ageYear == currentYear ? minYear : ageYear + 1;
        Turn(static r => r.Next());
    }

    public void PreviousYear()
    {
        if (!isAllowedToMove)
        {
            return;
        }

        isAllowedToMove = false;
        ageYear = ageYear == minYear ? currentYear : ageYear - 1;
        Turn(static r => r.Prev());
    }

    public void AllowToMoveEventReciver() => isAllowedToMove = true;

    /// <summary>Puts the wheel on <paramref name="year"/> (kept between the first year and this one), when it is at rest.</summary>
    public void ShowYear(int year)
    {
        // Before the gate's first frame it knows no year yet; it starts at its own year then.
        if (!isAllowedToMove || ageRotation is null || currentYear < minYear)
        {
            return;
        }

        ageYear = Math.Clamp(year, minYear, currentYear);
        ageRotation.Init(ageYear, minYear, currentYear);
    }

    public void Accept()
    {
        if (isAllowedToMove && ageEvent.Count > 0)
        {
            ageEvent.Invoke(isAgeAllowed);
        }
    }

    protected override void Start()
    {
        currentYear = Time.Today.Year;
        ageYear = currentYear - allowedAge;
        ageRotation?.Init(ageYear, minYear, currentYear);
        isAllowedToMove = true;
    }

    private void Turn(Action<UiAgeRotation> step)
    {
        if (ageRotation is null)
        {
            Log.Warning("The age gate has no wheel to turn.", this);
            isAllowedToMove = true;
            return;
        }

        step(ageRotation);
    }
}
