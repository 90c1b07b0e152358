/*
 * Checks how TwinPlaces.OnTheLeft combines a baby's id, the number of babies and the first twin's
 * identity.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Family;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;

namespace Nursery.Tests.Game.DressUp.Family;

public sealed class TwinPlacesTests
{
    /// <summary>
    /// Babe_2 and the null id each appear with both counts, showing that the count alone moves them
    /// to the left.
    /// </summary>
    [Theory]
    [InlineData("Babe_1", 2, true)]
    [InlineData("Babe_2", 2, false)]
    [InlineData("Babe_2", 1, true)]
    [InlineData(null, 1, true)]
    [InlineData(null, 2, false)]
    public void The_first_twin_and_a_baby_without_a_twin_sit_on_the_left(string? id, int babies, bool left)
    {
        var first = SharedAsset.Create<TNS2CharacterIDAsset>("Babe_1");

        Assert.Equal(left, TwinPlaces.OnTheLeft(new BabyData(id, "Ana", BabyGender.FEMALE, Race.RED), babies, first));
    }
}
