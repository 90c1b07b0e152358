/*
 * Plays the clinic scene through the pointer and checks how the mother, the panels and the
 * clinic's data answer each instrument. A test names an instrument by its index, and the table
 * turns that into scene paths for its slot and its place on her. Use then presses the slot,
 * carries the instrument to the place, lets go and runs two frames so the results can be read. The
 * fever count lives in the clinic's asset, which the scene changes and the tests read directly.
 */
using System.Numerics;
using Nursery.Content;
using Nursery.Content.Art.Characters;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Game.Activities.Clinic;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The clinic played through the pointer: instruments brought to the mother and let go.</summary>
public sealed class ClinicRoomTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PointerDriver _pointer;
    private readonly ActivityAssets _assets;

    public ClinicRoomTests()
    {
        // The content goes into the engine before the scene is loaded. The activity assets are
        // kept because the tests compare the scene with the fever limits and the meter in them.
        _assets = GameContent.Install(_game.Engine, _game.DataDirectory).Activities;
        _game.LoadScene(StateAssets.ClinicName);
        _game.Frames(2);
        _pointer = new PointerDriver(_game);
    }

    public void Dispose() => _game.Dispose();

    // Each instrument and the place on her it is used, where the clinic's file puts them.
    private static readonly (string Instrument, string Place)[] Instruments =
        [("Thermometer", "Mouth"), ("Stethoscope", "Chest"), ("Cuff", "Arm"), ("ColdCloth", "Forehead"), ("Probe", "Belly")];

    /// <summary>
    /// These numbers are row positions in the table above, so the two must be reordered together: 3
    /// gives "ColdCloth" and "Forehead".
    /// </summary>
    private const int Thermometer = 0;
    private const int Stethoscope = 1;
    private const int Cuff = 2;
    private const int ColdCloth = 3;
    private const int Probe = 4;

    private Vector2 SlotAt(int instrument) => At(Instruments[instrument].Instrument);

    private Vector2 PlaceAt(int instrument) => At("Places/" + Instruments[instrument].Place);

    /// <summary>Where on its place an instrument settles.</summary>
    private Vector2 PivotAt(int instrument) => At("Places/" + Instruments[instrument].Place + "/Pivot");

    private Vector2 At(string path) => Canvas.Find(path)!.GetComponent<RectTransform>()!.CanvasPosition;

    private SceneObject Canvas => _game.Scene.Roots.Single(static r => r.Name == "Canvas");

    /// <summary>
    /// She is found as the one child of the world that has an animator. Single throws if there is
    /// none or a second one, so adding another animated object there breaks these tests.
    /// </summary>
    private Animator Mother => _game.Scene.Roots.Single(static r => r.Name == "World").Children.Select(static c => c.GetComponent<Animator>()).Single(static a => a is not null)!;

    [Fact]
    public void She_comes_in_feverish_and_each_cold_cloth_cools_her_until_the_fever_is_gone_with_a_cheer()
    {
        var data = _assets.Clinic.data;
        var flush = _game.Scene.Roots.Single(static r => r.Name == "World").Children
            .Select(static c => c.GetComponent<SkeletonRenderer>()).Single(static r => r is not null)!.Skeleton!.FindSlot(MotherSkeleton.FeverFlushSlot)!;
        Assert.True(flush.Color.A > 0f);
        Assert.InRange(data.FeverMeter, _assets.Clinic.startHavingFever, _assets.Clinic.maxFever);
        Assert.Equal(BabyLooks.Sleepy, Mother.CurrentState?.Name);
        Assert.Equal("Hidden", Canvas.Get<Animator>("Cheer").CurrentState?.Name);
        var bar = Canvas.Get<Slider>("FeverBar");
        // The bar shows the reverse of the meter, so it fills as she cools: with a maximum of 10
        // and a meter of 7 it stands at 3.
        Assert.Equal(_assets.Clinic.maxFever - data.FeverMeter, bar.Value);

        Use(Thermometer);
        Assert.Equal("H", Canvas.Get<Label>("StateFirst").Text);

        // Each pass must lower the meter by exactly one, and a cloth that does nothing fails the
        // check inside instead of looping forever. From 7 with a threshold of 5, cloths are used
        // at 7, 6 and 5, and the loop ends at 4.
        while (data.FeverMeter >= _assets.Clinic.startHavingFever)
        {
            var before = data.FeverMeter;
            Use(ColdCloth);
            Assert.Equal(before - 1, data.FeverMeter);
            Assert.Equal(_assets.Clinic.maxFever - data.FeverMeter, bar.Value);
        }

        // The last cloth alone brings the cheer, and it is read right after, before the
        // thermometer is used again and changes her state.
        Assert.Equal(BabyLooks.Happy, Mother.CurrentState?.Name);
        Assert.Equal(KitchenAnimations.Burst, Canvas.Get<Animator>("Cheer").CurrentState?.Name);
        Assert.Equal(0f, flush.Color.A);
        // With her fever gone the thermometer's reading leaves her calm, no longer sleepy.
        Use(Thermometer);
        Assert.Equal(BabyLooks.Idle, Mother.CurrentState?.Name);
        // The readings are split over pairs of labels: "S" and "AFE" make up the state, where a
        // fever had put "H" in the first one.
        Assert.Equal(["S", "AFE", "09", "8F"], new[] { "StateFirst", "StateSecond", "TemperatureFirst", "TemperatureSecond" }.Select(n => Canvas.Get<Label>(n).Text));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_stethoscope_opens_its_heart_while_held_and_the_cuff_pumps_up_blob_by_blob_on_her_arm()
    {
        var heart = Canvas.Get<Animator>("HeartPanel");
        // The pointer stays pressed for another 30 frames, which gives the instrument time to
        // settle.
        _pointer.Press(SlotAt(Stethoscope)).MoveTo(PlaceAt(Stethoscope), frames: 10).Hold(30);
        Assert.True(heart.GetBool("Stethoscope"));
        var moving = Canvas.FindInChildren("StethoscopePicture")!.GetComponent<RectTransform>()!;
        // The picture must rest on the place's pivot, not under the pointer, which is at the place
        // itself.
        Assert.Equal(PivotAt(Stethoscope), moving.CanvasPosition);
        // After the release the picture gets 60 frames to be back at its slot.
        _pointer.Release().Hold(60);
        Assert.False(heart.GetBool("Stethoscope"));
        Assert.Equal(SlotAt(Stethoscope), moving.CanvasPosition);

        Use(Cuff);
        var panel = Canvas.FindInChildren("CuffPanel")!;
        // Unlike the heart, the cuff's panel is open after the instrument has been let go, which
        // is what allows the bulb to be clicked.
        Assert.True(panel.ActiveSelf);
        var cuff = Canvas.Get<TensiometerBlobsHandler>("Gauge");
        for (var i = 0; i < 3; i++)
        {
            _pointer.Click(At("CuffPanel/Bulb"));
        }

        Assert.Equal(3, cuff.Blobs);
        Assert.True(Canvas.FindInChildren("Strap")!.Transform.LocalScale.X > 1.1f);

        // Taking another instrument takes the cuff off, empty for next time.
        _pointer.Press(SlotAt(Probe)).MoveTo(900f, 700f, frames: 4).Release();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, cuff.Blobs);
    }

    [Fact]
    public void The_scanner_on_her_belly_shows_the_saved_babies()
    {
        Use(Probe);
        var scan = Canvas.FindInChildren("Scan")!;
        Assert.True(scan.ActiveInHierarchy);
        // This test saves no family of its own, so it takes the number of babies from the game's
        // data. The second picture must be on for two babies and off otherwise.
        var babies = GameAssets.Of(_game.Engine).Family.UserData.GetMotherBabies()!;
        Assert.Equal(babies.Count == 2, Canvas.FindInChildren("BottomFetus")!.ActiveSelf);
        Assert.Single(scan.Children, static c => c.Name.StartsWith("Announce", StringComparison.Ordinal) && c.ActiveSelf);
    }

    /// <summary>
    /// The two frames after the release let the drop reach the animators and labels before a test
    /// reads them.
    /// </summary>
    private void Use(int instrument)
    {
        _pointer.Press(SlotAt(instrument)).MoveTo(PlaceAt(instrument), frames: 8).Release();
        _game.Frames(2);
    }
}
