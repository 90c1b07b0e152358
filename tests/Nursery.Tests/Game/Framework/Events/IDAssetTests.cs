/*
 * Checks that an IDAsset is identified by its class and name rather than by object reference. The
 * operators, the Equals overloads, the guid and hashing must agree on this, including for null.
 * Name and guid are remembered once read, so the last test follows which changes get through and
 * when ResetData is needed.
 */
using Nursery.Game.Framework.Events;
using Nursery.Platform.Assets;

namespace Nursery.Tests.Game.Framework.Events;

public class IDAssetTests
{
    private sealed class ToolId : IDAsset;

    private sealed class StateId : IDAsset;

    [Theory]
    [InlineData("Spoon", "Spoon", true)]
    [InlineData("Spoon", "Sponge", false)]
    [InlineData("", "", true)]
    public void Assets_of_one_class_are_one_identity_exactly_when_their_names_match(string a, string b, bool same)
    {
        var left = SharedAsset.Create<ToolId>(a);
        var right = SharedAsset.Create<ToolId>(b);

        Assert.Equal(same, left == right);
        Assert.Equal(!same, left != right);
        Assert.Equal(same, left.Equals(right));
        Assert.Equal(same, left.Equals((object)right));
        Assert.Equal(same, left.Equals(left, right));
        Assert.Equal(same, left.guid == right.guid);
        // The set uses the assets' own Equals and GetHashCode, so two equal assets must also hash
        // alike to collapse into one entry.
        Assert.Equal(same ? 1 : 2, new HashSet<IDAsset> { left, right }.Count);
    }

    [Fact]
    public void Assets_of_different_classes_with_one_name_are_different_identities()
    {
        // Held as IDAsset so that the base class operators and Equals are the ones compared,
        // across two concrete classes.
        IDAsset tool = SharedAsset.Create<ToolId>("Bath");
        IDAsset state = SharedAsset.Create<StateId>("Bath");

        Assert.NotEqual(tool.guid, state.guid);
        Assert.False(tool == state);
        Assert.False(tool.Equals((object)state));
        Assert.False(tool.Equals(state));
    }

    [Fact]
    public void Absent_values_compare_as_the_operators_and_the_comparer_say()
    {
        var tool = SharedAsset.Create<ToolId>("Spoon");
        IDAsset? none = null;

        Assert.True(none == null);
        Assert.False(tool == none);
        Assert.False(none == tool);
        Assert.True(tool != none);
        Assert.False(tool.Equals(none));
        Assert.False(tool.Equals((object?)null));
        // In the two-argument form the asset acts only as a comparer: two nulls are equal, and a
        // null on either side alone is not.
        Assert.True(tool.Equals(null, null));
        Assert.False(tool.Equals(tool, null));
        Assert.False(tool.Equals(null, tool));
    }

    [Fact]
    public void The_comparer_puts_every_identity_in_one_bucket_and_tells_them_apart_by_number()
    {
        var comparer = SharedAsset.Create<ToolId>("Comparer");
        var spoon = SharedAsset.Create<ToolId>("Spoon");
        var sponge = SharedAsset.Create<StateId>("Sponge");

        // Every key gets one hash through the comparer, so lookups rely wholly on Equals. A new
        // asset named Spoon still finds the value 1.
        Assert.Equal(comparer.GetHashCode(spoon), comparer.GetHashCode(sponge));
        var map = new Dictionary<IDAsset, int>(comparer) { [spoon] = 1, [sponge] = 2 };
        Assert.Equal(1, map[SharedAsset.Create<ToolId>("Spoon")]);
        Assert.Equal(2, map.Count);
    }

    [Fact]
    public void The_name_is_remembered_on_first_read_and_the_number_on_first_use()
    {
        var tool = SharedAsset.Create<ToolId>("Spoon");
        var first = tool.guid;

        tool.Name = "Renamed by the engine";
        // Once read, name no longer follows Name, so a rename by the engine does not alter the
        // identity.
        Assert.Equal("Spoon", tool.name);

        tool.name = "Sponge";
        Assert.Equal("Sponge", tool.Name);
        // Assigning name does pass through to Name, but the guid already worked out stays until
        // ResetData discards it.
        Assert.Equal(first, tool.guid);

        tool.ResetData();
        Assert.Equal(SharedAsset.Create<ToolId>("Sponge").guid, tool.guid);
        Assert.NotEqual(first, tool.guid);
    }
}
