/*
 * Covers two parts of the mother's fever: FeverFlush, which turns a number into the alpha of one
 * skeleton slot, and FeverMeterMomController, which picks her starting fever and writes it to the
 * clinic's data. The flush is called directly, while the controller has to be activated and run
 * for a frame before its result can be read.
 */
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Actor;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Clinic;

/// <summary>How the mother looks as she comes into the clinic and while her fever changes.</summary>
public sealed class FeverFlushTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Values outside 0 to 1 are held at the nearer end: 1.4 gives 1 and -0.3 gives 0. NaN needs
    /// care of its own, as it passes through an ordinary clamp unchanged; here it must give 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.4f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_flush_on_her_cheeks_is_as_strong_as_she_looks_feverish_within_clear_and_full(float feverish, float strength)
    {
        var data = new SkeletonData { Name = "Mother" };
        data.AddBone("root");
        data.AddSlot("flush", "root").Color = new Color(1f, 0.4f, 0.4f, 0f);
        var mother = _game.CreateObject("Mother");
        mother.AddComponent<SkeletonRenderer>().SkeletonData = data;
        var flush = mother.AddComponent<FeverFlush>();
        flush.SlotName = "flush";

        flush.Show(feverish);

        Assert.Equal(strength, flush.Strength);
        // Only the alpha may change; the slot's tint stays as it was set.
        Assert.Equal(0.4f, mother.GetComponent<SkeletonRenderer>()!.Skeleton!.FindSlot("flush")!.Color.G);
    }

    [Fact]
    public void Without_her_skeleton_or_its_slot_the_flush_shows_nothing_and_nothing_breaks()
    {
        // This object has no SkeletonRenderer at all, and Show still has to return quietly.
        var bare = _game.CreateObject("Bare").AddComponent<FeverFlush>();
        bare.SlotName = "flush";
        bare.Show(1f);
        Assert.Equal(0f, bare.Strength);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Coming_in_feverish_she_starts_somewhere_in_the_feverish_range_whatever_range_is_set()
    {
        var clinic = new ClinicSceneRuntimeDataAsset { startHavingFever = 2, maxFever = 5 };
        var seen = new HashSet<int>();
        // Sixty draws make a missed value very unlikely: if the four values are equally likely,
        // one of them stays away with a chance of 0.75 to the 60th, about 3 in 100 million.
        for (var i = 0; i < 60; i++)
        {
            var mother = _game.CreateObject("Mother" + i);
            mother.SetActive(false);
            var fever = mother.AddComponent<FeverMeterMomController>();
            fever.momDataAsset = clinic;
            fever.character = mother.AddComponent<FSMBase>();
            fever.comesInFeverish = true;
            // A range wholly below the feverish one, so a draw that used it would show up as 0 or
            // 1.
            fever.minRange = 0;
            fever.maxRange = 1;
            mother.SetActive(true);
            _game.Frame();
            seen.Add(clinic.data.FeverMeter);
            // Every mother writes to the same clinic data, so each is removed before the next
            // comes in.
            SceneObject.Destroy(mother);
        }

        // Both ends, startHavingFever and maxFever, can be drawn.
        Assert.Equal([2, 3, 4, 5], seen.Order());
    }
}
