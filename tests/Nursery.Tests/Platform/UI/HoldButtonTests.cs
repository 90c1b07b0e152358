/*
 * Checks that a button counts as one hold however many fingers touch it, by listing each change it
 * reports. Pointer drivers supply the touches, one engine frame per step.
 */
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public class HoldButtonTests
{
    [Fact]
    public void The_button_is_held_from_the_first_finger_down_to_the_last_finger_up_and_lets_go_when_hidden()
    {
        using var game = new TestGame();
        var obj = game.Canvas().Box("Blend", 100, 100, 200, 200);
        var button = obj.AddComponent<HoldButton>();
        var heard = new List<bool>();
        button.OnHeld.Add(heard, static (h, held) => h.Add(held));
        var first = new PointerDriver(game, pointerId: 1);
        var second = new PointerDriver(game, pointerId: 2);

        first.Press(200, 200);
        // Finger 1 is still down, so the second finger's press and release add nothing to the
        // list.
        second.Press(210, 210).Release();
        Assert.Equal([true], heard);
        Assert.True(button.IsHeld);
        first.Release();
        Assert.Equal([true, false], heard);

        // A press that misses the button does nothing, and one cut short by hiding the button lets go.
        first.Press(900, 900).Release();
        first.Press(200, 200);
        // Hiding the button reports the release, so lifting the finger afterwards must not report
        // a second one.
        obj.SetActive(false);
        first.Release();
        Assert.Equal([true, false, true, false], heard);
    }
}
