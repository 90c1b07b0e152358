using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.UserData;

namespace Nursery.Game.DressUp.Family;

/// <summary>Where the saved babies of a mother sit in an activity room: the first twin on the left, the second on the right.</summary>
public static class TwinPlaces
{
    /// <summary>Whether <paramref name="baby"/>, one of <paramref name="babies"/> of its mother, takes the left place: the first twin does, and so does a baby without a twin, whatever it is called.</summary>
    public static bool OnTheLeft(BabyData baby, int babies, IDAsset firstTwin)
    {
        ArgumentNullException.ThrowIfNull(firstTwin);
        return babies == 1 || baby.babeID == firstTwin.name;
    }
}
