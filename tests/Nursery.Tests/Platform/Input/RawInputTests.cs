/*
 * Checks the touch and mouse state that a game polls frame by frame. Input is fed through a
 * PointerDriver or straight into PointerInput, and a game frame then turns it into the phases,
 * deltas and button flags that the tests read.
 */
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Input;

public class RawInputTests
{
    [Fact]
    public void A_touch_reports_its_phase_and_movement_frame_by_frame()
    {
        using var game = new TestGame();
        var finger = new PointerDriver(game, pointerId: 2);
        var input = finger.Input;

        // GetTouch takes a place in the list of current touches, not a finger id, so finger 2
        // alone on the screen is read at 0.
        string Frame() => input.TouchCount == 0 ? "none" : $"{input.GetTouch(0).Phase} {input.GetTouch(0).DeltaPosition.X}";

        finger.Press(100, 100);
        Assert.Equal("Began 0", Frame());
        Assert.Equal(2, input.GetTouch(0).FingerId);
        finger.Hold(1);
        Assert.Equal("Stationary 0", Frame());
        finger.MoveTo(130, 100);
        Assert.Equal("Moved 30", Frame());
        Assert.Equal(new Vector2(130, 100), input.GetTouch(0).Position);
        finger.Release();
        Assert.Equal("Ended 0", Frame());
        // The ended touch is still listed in the frame of its release; one more frame removes it.
        game.Frame();
        Assert.Equal("none", Frame());
        Assert.False(input.GetMouseButton(0));
    }

    [Fact]
    public void A_tap_within_one_frame_shows_its_beginning_before_its_end()
    {
        using var game = new TestGame();
        var input = PointerInput.Of(game.Engine);
        input.Feed(0, new Vector2(10, 10), pressed: true);
        // Both changes of finger 0 arrive before a frame runs. The first frame shows the press and
        // the second the release, so a quick tap isn't lost, while finger 1 goes on to Stationary.
        input.Feed(0, new Vector2(10, 10), pressed: false);
        input.Feed(1, new Vector2(50, 50), pressed: true);

        game.Frame();
        Assert.Equal(2, input.TouchCount);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        game.Frame();
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.Equal(TouchPhase.Stationary, input.GetTouch(1).Phase);
        game.Frame();
        Assert.Equal(1, input.TouchCount);
    }

    [Fact]
    public void Mouse_buttons_report_held_and_the_frame_they_went_down_or_up()
    {
        using var game = new TestGame();
        var mouse = new PointerDriver(game);
        var input = mouse.Input;

        string Buttons(int b) => $"{input.GetMouseButtonDown(b)} {input.GetMouseButton(b)} {input.GetMouseButtonUp(b)}";

        mouse.MoveTo(300, 200);
        Assert.Equal("False False False", Buttons(0));
        Assert.Equal(new Vector2(300, 200), input.MousePosition);
        mouse.Press(300, 200);
        Assert.Equal("True True False", Buttons(0));
        mouse.Hold(1);
        Assert.Equal("False True False", Buttons(0));
        mouse.Release();
        Assert.Equal("False False True", Buttons(0));
        Assert.Equal(0, input.TouchCount);

        // The right button is read as button 1. A number without a button, such as 7 below, reads
        // as not held.
        input.FeedMouseButton(PointerButton.Right, pressed: true);
        game.Frame();
        Assert.Equal("True True False", Buttons(1));
        Assert.Equal("False False False", Buttons(0));
        Assert.False(input.GetMouseButton(7));
    }
}
