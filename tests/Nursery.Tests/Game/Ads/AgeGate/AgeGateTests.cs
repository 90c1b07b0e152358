/*
 * Exercises the age gate and its year wheel inside a test game whose date is pinned. The
 * constructor wires the gate, the wheel, four year labels and an Up button on an inactive canvas,
 * then activates it and runs one frame, so each test starts on the year 2009. Tests turn the wheel
 * through the gate or the button and let game time pass so that the labels come to rest. They read
 * the outcome from ageYear, from the label texts in slot order and from the answers Accept adds to
 * _answers.
 */
using System.Numerics;
using Nursery.Game.Ads.AgeGate;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Ads.AgeGate;

public sealed class AgeGateTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<bool> _answers = [];
    private readonly UiAgeGate _gate;
    private readonly UiAgeRotation _wheel;
    private readonly SceneObject _up;

    public AgeGateTests()
    {
        // The expected years rest on this date: the gate opens on 2024 - 15 = 2009, and 2024 is
        // the last year before the wheel wraps to 1900.
        _game.Engine.Time.Today = new DateOnly(2024, 6, 1);
        var canvas = _game.Canvas();
        // The canvas stays inactive while the references below are set, so the components are
        // enabled with their wiring in place.
        canvas.SetActive(false);
        var wheelObject = canvas.Box("Wheel", 600, 300, 400, 400, image: false);
        _wheel = wheelObject.AddComponent<UiAgeRotation>();
        // _gate is still null at this point. The lambda reads the field when the event fires,
        // after the assignment below.
        _wheel.allowToMoveEvent.Add(() => _gate!.AllowToMoveEventReciver());
        for (var slot = 0; slot < 4; slot++)
        {
            // Slots 1, 2 and 3 lie at y 300, 200 and 100. Slot 0 is the spare label, at 150 and
            // fully transparent, which is why Shown skips position 0.
            var label = wheelObject.Box("Year" + slot, 100, slot == 0 ? 150 : 400 - (slot * 100), 200, 80, image: false);
            label.AddComponent<Label>().Color = new Nursery.Platform.Graphics.Color(0f, 0f, 0f, slot == 0 ? 0f : 1f);
            var element = label.AddComponent<ElementUiAgeRotation>();
            element.FinishMoveEvent.Add(_wheel, static w => w.FinishMoveEventReciver());
            _wheel.texts.Add(element);
        }

        _gate = canvas.AddComponent<UiAgeGate>();
        _gate.ageRotation = _wheel;
        _gate.ageEvent.Add(_answers.Add);
        _up = canvas.Box("Up", 1100, 500, 150, 150);
        _up.AddComponent<HoldingButton>().eventButton.Add(_gate, static g => g.NextYear());
        canvas.SetActive(true);
        _game.Frame();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The years in slots 1, 2 and 3: the year before the chosen one, the chosen one, the one after.</summary>
    private string[] Shown() =>
        [.. _wheel.texts.Where(t => t.GetPosition() > 0).OrderBy(t => t.GetPosition()).Select(t => t.Text!.Text)];

    /// <summary>
    /// The 0.25 s lets the glide finish. Without it the next arrow or Accept would reach a moving
    /// wheel and be ignored.
    /// </summary>
    private void Step(Action<UiAgeGate> arrow)
    {
        arrow(_gate);
        _game.Advance(0.25f);
    }

    [Fact]
    public void In_a_fixed_year_the_wheel_starts_at_the_allowed_age_and_one_year_later_is_too_young()
    {
        Assert.Equal(2009, _gate.ageYear);
        Assert.Equal(["2008", "2009", "2010"], Shown());
        _gate.Accept();

        Step(static g => g.NextYear());
        Assert.Equal(["2009", "2010", "2011"], Shown());
        _gate.Accept();

        Assert.Equal([true, false], _answers);
    }

    [Fact]
    public void The_years_wrap_from_this_year_to_the_first_and_back_and_the_labels_follow()
    {
        // 2009 + 15 steps = 2024, so one more step must wrap.
        for (var i = 0; i < 15; i++)
        {
            Step(static g => g.NextYear());
        }

        Assert.Equal(2024, _gate.ageYear);
        Assert.Equal(["2023", "2024", "1900"], Shown());

        Step(static g => g.NextYear());
        Assert.Equal(1900, _gate.ageYear);
        Assert.Equal(["2024", "1900", "1901"], Shown());

        Step(static g => g.PreviousYear());
        Step(static g => g.PreviousYear());
        Assert.Equal(2023, _gate.ageYear);
        Assert.Equal(["2022", "2023", "2024"], Shown());

        // Put straight on a year at either end, the wheel wraps its neighbours the same way.
        _gate.ShowYear(2024);
        Assert.Equal(["2023", "2024", "1900"], Shown());
        _gate.ShowYear(1900);
        Assert.Equal(["2024", "1900", "1901"], Shown());
    }

    [Fact]
    public void A_step_glides_the_labels_to_their_new_slots_and_accept_does_nothing_until_they_rest()
    {
        // A step forward moves the label in slot 2 to slot 1, whose resting place is
        // elementsData[1].
        var chosen = _wheel.texts.Single(t => t.GetPosition() == 2);
        var target = _wheel.elementsData[1].positionVector;

        _gate.NextYear();
        _game.Advance(0.1f);
        // This call and the next arrow come 0.1 s into the glide and are dropped: no answer is
        // recorded, and the year ends at 2010, not 2011.
        _gate.Accept();
        _gate.NextYear();
        var halfway = chosen.Rect!.AnchoredPosition;

        _game.Advance(0.15f);
        Assert.Empty(_answers);
        Assert.Equal(2010, _gate.ageYear);
        Assert.NotEqual(target, halfway);
        Assert.Equal(target, chosen.Rect.AnchoredPosition);
        Assert.Equal(1, chosen.GetPosition());
    }

    [Fact]
    public void Holding_an_arrow_turns_the_wheel_step_by_step_until_the_finger_lifts_or_slides_off()
    {
        var mouse = new PointerDriver(_game);
        // The point is the middle of the Up box: 1100 + 75 and 500 + 75.
        mouse.Press(new Vector2(1175, 575)).Hold(59);
        Assert.InRange(_gate.ageYear - 2009, 4, 5);

        mouse.Release();
        var afterLift = _gate.ageYear;
        _game.Advance(1f);
        Assert.Equal(afterLift, _gate.ageYear);

        // (300, 100) lies outside the box, so the turning must stop although the pointer is still
        // down.
        mouse.Press(new Vector2(1175, 575)).Hold(20).MoveTo(300, 100);
        var afterSlide = _gate.ageYear;
        Assert.True(afterSlide > afterLift);
        mouse.Hold(60);
        Assert.Equal(afterSlide, _gate.ageYear);
        Assert.Equal(Nursery.Platform.Graphics.Color.White, _up.GetComponent<Image>()!.Color);
    }
}
