/*
 * Checks that the shared scene data finds a baby's entry by its character id and that the setters
 * change that entry's mouth and diaper fields. The tests keep references to the BabyData objects
 * placed in the list and read them after each group of calls.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;
using BabyData = Nursery.Game.Characters.RuntimeData.BabiesSceneRuntimeDataAsset.BabyData;

namespace Nursery.Tests.Game.Characters.RuntimeData;

public sealed class BabiesSceneRuntimeDataAssetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Setters_change_the_first_entry_of_the_baby_and_nothing_for_a_stranger()
    {
        var twin = new CharacterRig(_game, "Twin");
        var stranger = new CharacterRig(_game, "Stranger");
        var first = new BabyData { charID = SharedAsset.Create<TNS2CharacterIDAsset>("Twin") };
        // Carries the same id as the first entry, so a setter that wrote to every match would be
        // caught.
        var duplicate = new BabyData { charID = first.charID };
        var asset = new BabiesSceneRuntimeDataAsset { BabiesData = [first, duplicate] };

        Assert.Same(first, asset.GetBabyData(twin.Actor));
        asset.SetMouthOpen(twin.Actor);
        asset.SetDiaperOpen(twin.Actor);
        asset.SetMouthDirty(twin.Actor);
        // An actor without an entry and a null actor must both pass without an exception or a
        // change.
        asset.SetMouthOpen(stranger.Actor);
        asset.SetMouthOpen(null);

        Assert.True(first.mouthOpen && first.diaperOpen && first.mouthDirty);
        Assert.False(duplicate.mouthOpen || duplicate.diaperOpen || duplicate.mouthDirty);
        Assert.Null(asset.GetBabyData(stranger.Actor));
        Assert.Null(new BabiesSceneRuntimeDataAsset().GetBabyData(twin.Actor));

        asset.SetMouthClosed(twin.Actor);
        asset.SetDiaperClosed(twin.Actor);
        asset.SetMouthClean(twin.Actor);
        Assert.False(first.mouthOpen || first.diaperOpen || first.mouthDirty);
    }

    [Fact]
    public void A_dirty_diaper_is_wet_or_soiled_and_cleaning_empties_it()
    {
        var twin = new CharacterRig(_game, "Twin");
        var baby = new BabyData { charID = twin.Actor.CharacterID };
        var asset = new BabiesSceneRuntimeDataAsset { BabiesData = [baby] };
        var seen = new HashSet<Diaper>();

        // The result varies between calls, so forty are made to let both dirty kinds turn up; a
        // single call could show just one.
        for (var i = 0; i < 40; i++)
        {
            asset.SetDiaperDirty(twin.Actor);
            seen.Add(baby.diaperState);
        }

        // Sorting removes the set's own order from the comparison, and a Clean among the results
        // would fail it.
        Assert.Equal([Diaper.Piss, Diaper.Poop], seen.Order());
        asset.SetDiaperClean(twin.Actor);
        Assert.Equal(Diaper.Clean, baby.diaperState);
    }
}
