/*
 * Tests the mother's fever at the clinic in two ways: through tools dragged onto her, and by
 * direct steps on the runtime data asset. In the first, a drop calls the fever controller, which
 * changes the shared ClinicSceneRuntimeDataAsset and raises the face event; the bar listens to
 * that event, and the thermometer reads the same asset when it is shown. FeverClinic wires these
 * parts together and records the face values. The second test needs no scene around the data, only
 * an actor whose identity does or does not match the mother's.
 */
using System.Numerics;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Game.DragAndDrop;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Activities.Clinic;

public class FeverTests
{
    [Fact]
    public void The_fever_rises_and_falls_across_the_thresholds_and_the_bar_face_and_thermometer_follow()
    {
        using var game = new TestGame();
        var clinic = new FeverClinic(game, startFever: 3);
        Assert.Equal(3, clinic.Data.data.FeverMeter);
        // One value is recorded on start-up. The face runs from 0 at meter 1 to 1 at meter 5, so 3
        // gives (3 - 1) / 4 = 0.5.
        Assert.Equal([0.5f], clinic.Faces);
        // The bar shows what is left up to the maximum of 5, here 5 - 3 = 2, so it is fuller the
        // better she is.
        Assert.Equal(2f, clinic.Bar.Value);

        clinic.Measure();
        Assert.Equal("H IGH 10 1F", clinic.Reading);

        // Cooled down step by step: 2 still reads high, 1 is safe, and the floor holds.
        var expected = new (int Meter, float Face, string Reading)[] { (2, 0.25f, "H IGH 10 1F"), (1, 0f, "S AFE 09 8F"), (0, 0f, "S AFE 09 8F"), (0, 0f, "S AFE 09 8F") };
        foreach (var (meter, face, reading) in expected)
        {
            // The cloth comes before the measuring, since the thermometer's read-out is to show
            // the new fever. The fourth round starts at 0 and must leave the meter there.
            clinic.Use(clinic.ColdCloth);
            clinic.Measure();
            Assert.Equal(meter, clinic.Data.data.FeverMeter);
            Assert.Equal(face, clinic.Faces[^1]);
            Assert.Equal(clinic.Data.maxFever - meter, clinic.Bar.Value);
            Assert.Equal(reading, clinic.Reading);
        }

        Assert.Equal(1f, clinic.Bar.NormalizedValue);

        // Warmed up past the top: the meter stops at the maximum, the face at 1 and the bar at empty.
        for (var i = 0; i < 7; i++)
        {
            // From 0, five blankets reach the maximum and the last two must change nothing.
            clinic.Use(clinic.Blanket);
        }

        Assert.Equal(5, clinic.Data.data.FeverMeter);
        Assert.Equal(1f, clinic.Faces[^1]);
        Assert.Equal(0f, clinic.Bar.NormalizedValue);

        // A cloth dropped on nothing, or on her arm, does nothing.
        clinic.Room.Drag(clinic.ColdCloth, 1700f, 900f);
        Assert.Equal(5, clinic.Data.data.FeverMeter);
    }

    /// <summary>
    /// The columns are the size of a step, the meter before it, 1 for the mother or 0 for another
    /// character, the direction, and then the expected meter, state and face fever. The face fever
    /// here is the meter divided by 5, unlike the values sent to the face in the test above. A step
    /// from 5 is refused, but one of 2 from 4 is not cut back: it ends at 6, with 6 / 5 = 1.2.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, "add", 5, FeverState.High, 1f)]
    [InlineData(1, 5, 1, "add", 5, FeverState.High, 1f)]
    [InlineData(2, 4, 1, "add", 6, FeverState.High, 1.2f)]
    [InlineData(1, 0, 1, "remove", 0, FeverState.Safe, 0f)]
    [InlineData(1, 2, 1, "remove", 1, FeverState.Safe, 0.2f)]
    [InlineData(1, 1, 1, "add", 2, FeverState.High, 0.4f)]
    [InlineData(1, 3, 0, "add", 3, FeverState.High, 0.6f)]
    [InlineData(1, 3, 0, "remove", 3, FeverState.High, 0.6f)]
    public void A_step_changes_only_the_mothers_fever_within_its_limits(int variation, int from, int mother, string step, int meter, FeverState state, float faceFever)
    {
        using var game = new TestGame();
        var mom = SharedAsset.Create<TNS2CharacterIDAsset>("Mom");
        var data = SharedAsset.Create<ClinicSceneRuntimeDataAsset>("Clinic");
        data.data.charID = mom;
        data.data.FeverMeter = from;
        data.feverVariation = variation;
        // The meter was set by hand, so state, degrees and face fever are brought into line with
        // it before the step. Rows in which the step changes nothing still have these values
        // checked.
        data.CheckFeverValues();
        var actor = game.Add<FSMBase>(mother == 1 ? "Mom" : "Twin");
        // The twin gets a newly created identity, which is not the one stored in the data; that is
        // what makes the step have no effect.
        actor.CharacterID = mother == 1 ? mom : SharedAsset.Create<TNS2CharacterIDAsset>("Twin");

        if (step == "add")
        {
            data.AddFeverMeter(actor);
        }
        else
        {
            data.SubstractFeverMeter(actor);
        }

        Assert.Equal(meter, data.data.FeverMeter);
        Assert.Equal(state, data.data.FeverState);
        Assert.Equal(state == FeverState.High ? "101" : "98", data.data.FeverDegrees);
        Assert.Equal(faceFever, data.data.faceFever, 4);
        // The cast picks the overload that takes an FSMBase; with no character given, the mother's
        // data still comes back.
        Assert.Same(data.data, data.GetMomData((FSMBase?)null));
    }

    /// <summary>
    /// The mother at the clinic with her fever controller, the fever bar, the thermometer read-out
    /// (shown while the thermometer is on her mouth), and a cold cloth and a warm blanket that lower
    /// and raise her fever when put on her forehead.
    /// </summary>
    private sealed class FeverClinic
    {
        private readonly SceneObject _readout;
        /// <summary>
        /// Kept in reading order, the two halves of the state and then the two of the temperature,
        /// which Reading relies on.
        /// </summary>
        private readonly Label[] _labels = new Label[4];

        public FeverClinic(TestGame game, int startFever)
        {
            Room = new DragRoom(game);
            var mom = SharedAsset.Create<TNS2CharacterIDAsset>("Mom");
            var face = SharedAsset.Create<BabyPropertyAsset>("FaceFever");
            var faceEvent = SharedAsset.Create<BabyPropertyGameEvent>("FaceFeverEvent");
            Data = SharedAsset.Create<ClinicSceneRuntimeDataAsset>("ClinicData");
            Data.data.charID = mom;
            // Listens before the mother is switched on, so that the value raised on start-up is
            // recorded too.
            new BabyPropertyGameEventHandle { Event = faceEvent }.AddEventListener((_, _, v) => Faces.Add(v));

            var mother = new SceneObject("Mother", Room.Canvas);
            // Kept inactive while components are added, so that none of them starts before its
            // fields are set.
            mother.SetActive(false);
            var actor = mother.AddComponent<FSMBase>();
            actor.CharacterID = mom;
            var caller = mother.AddComponent<BabyPropertyGameEventCaller>();
            caller.Event = faceEvent;
            caller.arg0 = mom;
            caller.arg1 = face;
            var fever = mother.AddComponent<FeverMeterMomController>();
            fever.momDataAsset = Data;
            fever.character = actor;
            fever.Caller = caller;
            // The range from this value to the next leaves the given fever as the starting meter,
            // so the tests can count on it.
            fever.minRange = startFever;
            fever.maxRange = startFever + 1;
            var forehead = Room.Target("Forehead", 1000f, 800f, size: 150f, parent: mother);
            var mouth = Room.Target("Mouth", 1000f, 550f, size: 150f, parent: mother);
            // A target on her body that is in no tool's list of usable targets.
            Room.Target("Arm", 700f, 400f, size: 150f, parent: mother);

            var barObject = new SceneObject("FeverBar", Room.Canvas);
            barObject.SetActive(false);
            barObject.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(300f, 1000f), new Vector2(400f, 40f));
            Bar = barObject.AddComponent<Slider>();
            Bar.FillRect = new SceneObject("Fill", barObject).AddComponent<RectTransform>();
            var meter = barObject.AddComponent<FeverMeter>();
            meter.momDataAsset = Data;
            meter.feverBar = Bar;
            // The bar has its own handle on the same event the mother's caller raises; a different
            // event asset would leave it unmoved.
            meter.Handle = new BabyPropertyGameEventHandle { Event = faceEvent };

            _readout = new SceneObject("Readout", Room.Canvas);
            _readout.SetActive(false);
            var thermometer = _readout.AddComponent<ThermometerFever>();
            thermometer._dataAsset = Data;
            for (var i = 0; i < 4; i++)
            {
                _labels[i] = new SceneObject("Label" + i, _readout).AddComponent<Label>();
            }

            thermometer.stateFirstHalf = _labels[0];
            thermometer.stateSecondHalf = _labels[1];
            thermometer.temperatureFirstHalf = _labels[2];
            thermometer.temperatureSecondHalf = _labels[3];

            Thermometer = Tool("Thermometer", 200f, mouth);
            // A drop on the mouth shows the read-out and the next pick-up hides it, so it is
            // switched on afresh for each measurement.
            Thermometer.OnDropSuccessEvt.Add(_readout, static (r, _, _) => r.SetActive(true));
            Thermometer.OnDragStartedEvt.Add(_readout, static (r, _) => r.SetActive(false));
            ColdCloth = Tool("ColdCloth", 400f, forehead);
            // The controller is called, not the data, because the face and the bar must also hear
            // of the change.
            ColdCloth.OnDropSuccessEvt.Add(fever, static (f, _, _) => f.RemoveAndUpdateFeverState());
            Blanket = Tool("Blanket", 600f, forehead);
            Blanket.OnDropSuccessEvt.Add(fever, static (f, _, _) => f.AddAndUpdateFeverState());

            // Switched on only now that both are fully wired. The frame after it lets them start
            // before a test reads the first values.
            mother.SetActive(true);
            barObject.SetActive(true);
            game.Frame();
        }

        public DragRoom Room { get; }

        public ClinicSceneRuntimeDataAsset Data { get; }

        public Slider Bar { get; }

        public List<float> Faces { get; } = [];

        public DragAndDropSimpleSource Thermometer { get; }

        public DragAndDropSimpleSource ColdCloth { get; }

        public DragAndDropSimpleSource Blanket { get; }

        /// <summary>What the read-out says: the state's two halves, then the temperature's.</summary>
        public string Reading => $"{_labels[0].Text} {_labels[1].Text} {_labels[2].Text} {_labels[3].Text}";

        /// <summary>Puts the thermometer in her mouth.</summary>
        public void Measure() => Room.Drag(Thermometer, 1000f, 550f);

        /// <summary>
        /// Drops the tool at the centre of the forehead. The mouth lies 250 units lower, beyond the
        /// 150 unit size of either target.
        /// </summary>
        public void Use(DragAndDropSimpleSource tool) => Room.Drag(tool, 1000f, 800f);

        private DragAndDropSimpleSource Tool(string name, float x, DragAndDropTarget target) =>
            Room.Source<DragAndDropSimpleSource>(name, x, 150f, configure: s =>
            {
                s.UsableTargets.Add(target);
                // Puts the source back in order after each drag, as the tests use one tool many
                // times over.
                s.OnDragEndedEvt.Add(s, static (src, _) => src.ResetCurrent());
            });
    }
}
