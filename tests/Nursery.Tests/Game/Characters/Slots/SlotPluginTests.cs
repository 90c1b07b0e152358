/*
 * Checks the plugins that turn property events into the opacity of skeleton slots. PropertyRig
 * supplies a skeleton with the named slots, fully shown at first; a test attaches that skeleton
 * and the part records to a plugin, starts the rig so slot names are resolved to indexes, raises
 * events and reads opacities back. The plugins treat the number differently: some add it to a
 * clamped ratio, one takes it as a count of slots to show, and the body plugin shows it as it is.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Slots;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Slots;

public sealed class SlotPluginTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_event_steps_the_part_within_zero_and_one_and_shows_it_on_its_slot()
    {
        var rig = new PropertyRig(_game, "dirt_face", "dirt_belly");
        var plugin = rig.PartPlugin<SlotToPropertyPartPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new SlotPartData { babyPart = rig.Face, partSlot = "dirt_face", ratio = 0.95f });
        plugin.Parts.Add(new SlotPartData { babyPart = rig.Belly, partSlot = "dirt_belly", ratio = 0.05f });
        rig.Start();

        // Starting the rig has filled in the indexes, which follow the order the slots were added
        // to the skeleton.
        Assert.Equal([0, 1], plugin.Parts.Select(p => p.partSlotIndex!.Value));
        // Values are steps here: 0.95 + 0.1 is held at 1, and 0.05 - 0.1 is held at 0.
        rig.Part(0.1f, rig.Face);
        rig.Part(-0.1f, rig.Belly);
        Assert.Equal("dirt_face=1 dirt_belly=0", rig.Opacities("dirt_face", "dirt_belly"));

        rig.Part(-0.5f, rig.Hair);
        Assert.Equal("dirt_face=1 dirt_belly=0", rig.Opacities("dirt_face", "dirt_belly"));

        // The body value is also a step, added to each part: Face stays at its limit of 1 while
        // Belly goes from 0 to 0.3.
        rig.Body(0.3f);
        Assert.Equal("dirt_face=1 dirt_belly=0.3", rig.Opacities("dirt_face", "dirt_belly"));
    }

    [Fact]
    public void A_slot_the_skeleton_lacks_is_logged_once_and_the_value_still_kept()
    {
        var rig = new PropertyRig(_game, "dirt_face");
        var plugin = rig.PartPlugin<SlotToPropertyPartPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new SlotPartData { babyPart = rig.Face, partSlot = "dirt_nose" });
        rig.Start();

        rig.Part(0.25f, rig.Face);
        rig.Part(0.25f, rig.Face);

        // The ratio starts at 0 and takes both steps of 0.25, although there is no slot to show it
        // on.
        Assert.Equal(0.5f, plugin.Parts[0].ratio);
        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m == "slot dirt_nose not found");
    }

    [Theory]
    [InlineData(0.4f, "Face failed False")]
    [InlineData(0.5f, "Face surpassed True, Face failed False")]
    [InlineData(0.6f, "Face surpassed True")]
    public void Threshold_responses_follow_where_the_value_stands(float value, string expected)
    {
        // The ratio starts at 0, so the single step is also the value compared with 0.5. Standing
        // exactly on the threshold runs both lists, surpassed first, since both comparisons
        // include equality.
        var (rig, heard) = ThresholdRig(0.5f);

        rig.Part(value, rig.Face);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void Threshold_responses_run_on_every_event_up_and_down_across_the_threshold()
    {
        var (rig, heard) = ThresholdRig(0.5f);

        var perEvent = new List<string>();
        // The running values are 0.3, 0.6, 0.9 and 0.3. The third event repeats the surpassed
        // response without a new crossing, so the position after each event decides, not a change
        // of side.
        foreach (var step in new[] { 0.3f, 0.3f, 0.3f, -0.6f })
        {
            rig.Part(step, rig.Face);
            perEvent.Add(string.Join(", ", heard));
            // Emptied after each step so that an entry holds just the responses of one event.
            heard.Clear();
        }

        Assert.Equal(["Face failed False", "Face surpassed True", "Face surpassed True", "Face failed False"], perEvent);
        Assert.Equal(0.3f, rig.Opacity("dirt_face"), 5);
    }

    [Fact]
    public void Several_slots_of_a_part_all_show_its_value()
    {
        var rig = new PropertyRig(_game, "food_1", "food_2", "food_3");
        var plugin = rig.PartPlugin<MultipleSlotsToPartPropertyPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new MultipleSlotPartData { babyPart = rig.Face, partSlots = ["food_1", "food_missing", "food_3"] });
        rig.Start();

        rig.Part(0.6f, rig.Face);
        rig.Part(0.6f, rig.Face);

        // The missing name keeps its place in the array as -1, so the later index still lines up
        // with its slot name.
        Assert.Equal([0, -1, 2], plugin.Parts[0].partSlotIndex!);
        Assert.Equal("food_1=1 food_2=1 food_3=1", rig.Opacities("food_1", "food_2", "food_3"));
        // The two earlier steps of 0.6 were held at 1, so this leaves 0.25; an unclamped 1.2 would
        // have left 0.45. food_2 is not listed in the record and keeps its set-up opacity.
        rig.Part(-0.75f, rig.Face);
        Assert.Equal("food_1=0.25 food_2=1 food_3=0.25", rig.Opacities("food_1", "food_2", "food_3"));
        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m == "slot food_missing not found");
    }

    [Theory]
    [InlineData(2.7f, "hair_1=1 hair_2=1 hair_3=0")]
    [InlineData(-1f, "hair_1=0 hair_2=0 hair_3=0")]
    [InlineData(0.99f, "hair_1=0 hair_2=0 hair_3=0")]
    [InlineData(9f, "hair_1=1 hair_2=1 hair_3=1")]
    public void A_level_shows_the_first_slots_of_the_part(float level, string expected)
    {
        var rig = new PropertyRig(_game, "hair_1", "hair_2", "hair_3");
        var plugin = rig.PartPlugin<SlotStatePropertyPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new SlotStatePartData { babyPart = rig.Hair, partSlot = ["hair_1", "hair_2", "hair_3"], ratio = 0.2f });
        rig.Start();

        // The level is cut down to a whole number of slots: 2.7 shows two and 0.99 none. Below
        // zero hides them all, and 9 shows the three there are.
        rig.Part(level, rig.Hair);

        Assert.Equal(expected, rig.Opacities("hair_1", "hair_2", "hair_3"));
        // A level is applied to the slots without being stored, so the ratio set above survives.
        // Indexes are looked up by slot name in this record.
        Assert.Equal(0.2f, plugin.Parts[0].ratio);
        Assert.Equal(2, plugin.Parts[0].partSlotIndex!["hair_3"]);
    }

    [Fact]
    public void Levels_without_a_skeleton_log_it_once_and_a_missing_slot_is_skipped()
    {
        var rig = new PropertyRig(_game, "hair_1", "hair_3");
        // Shares the baby and both events with the second plugin but gets no skeleton, so its
        // failure must not keep the other from working.
        var orphan = rig.PartPlugin<SlotStatePropertyPlugin>();
        orphan.Parts.Add(new SlotStatePartData { babyPart = rig.Hair, partSlot = ["hair_1"] });
        var plugin = rig.PartPlugin<SlotStatePropertyPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.Add(new SlotStatePartData { babyPart = rig.Hair, partSlot = ["hair_1", "hair_2", "hair_3"] });
        rig.Start();

        // Level 0 hides the slots first, so the final opacities of 1 come from the second event.
        // With hair_2 missing in the middle, hair_3 must still be reached.
        rig.Part(0f, rig.Hair);
        rig.Part(3f, rig.Hair);

        Assert.Equal("hair_1=1 hair_3=1", rig.Opacities("hair_1", "hair_3"));
        Assert.Single(_game.Errors, m => m == "Missing skeleton");
        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m == "slot hair_2 not found");
    }

    [Fact]
    public void A_body_value_is_shown_unchanged_on_every_listed_slot()
    {
        var rig = new PropertyRig(_game, "flush_left", "flush_right");
        var plugin = rig.BodyPlugin<SlotPropertyBodyPlugin>(rig.Fever);
        plugin.SkeletonRenderer = rig.Skeleton;
        plugin.Parts.AddRange([new SlotData { partSlot = "flush_left" }, new SlotData { partSlot = "flush_right" }]);
        rig.Start();

        // 1.5 goes to both slots without clamping, and the plugin's Ratio stays at 0 because the
        // value is not kept.
        rig.Body(1.5f, rig.Fever);

        Assert.Equal("flush_left=1.5 flush_right=1.5", rig.Opacities("flush_left", "flush_right"));
        Assert.Equal(0f, plugin.Ratio);
    }

    /// <summary>
    /// Builds and starts a rig with one Face record whose two response lists write to the returned
    /// list. A caller can raise events at once, and the ratio begins at 0.
    /// </summary>
    private (PropertyRig Rig, List<string> Heard) ThresholdRig(float threshold)
    {
        var rig = new PropertyRig(_game, "dirt_face");
        var plugin = rig.PartPlugin<SlotToPropertyThresholdPlugin>();
        plugin.SkeletonRenderer = rig.Skeleton;
        var record = new SlotPartDataThresholdEvent { babyPart = rig.Face, partSlot = "dirt_face", Threshold = threshold };
        var heard = new List<string>();
        record.ThresholdSurpassedEvent.Add((BabyPartAsset? part, bool up) => heard.Add($"{part!.name} surpassed {up}"));
        record.ThresholdFailedEvent.Add((BabyPartAsset? part, bool up) => heard.Add($"{part!.name} failed {up}"));
        plugin.Parts.Add(record);
        rig.Start();
        return (rig, heard);
    }
}
