/*
 * Tests buttons and canvas groups by driving a simulated pointer over a small canvas. Pointer
 * actions reach the button through the game, which then runs OnClick or changes the image's Tint.
 * CanvasGroup settings on the objects above decide whether the button reacts and how strongly
 * things below are faded.
 */
using System.Numerics;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.UI;

public class ButtonTests
{
    [Theory]
    [InlineData("tap", 1)]
    [InlineData("button not interactable", 0)]
    [InlineData("group above not interactable", 0)]
    [InlineData("group above not interactable, ignored by a nearer group", 1)]
    [InlineData("drag off and release elsewhere", 0)]
    public void A_tap_runs_the_click_list_only_while_interactable(string situation, int clicks)
    {
        using var game = new TestGame();
        var canvas = game.Canvas();
        var panel = canvas.Box("Panel", 0, 0, 800, 800, image: false);
        var obj = panel.Box("Play", 100, 100, 200, 100);
        var button = obj.AddComponent<Button>();
        var count = 0;
        button.OnClick.Add(() => count++);
        var mouse = new PointerDriver(game);
        // The tap and drag situations match no case, so they run with the button fully
        // interactable.
        switch (situation)
        {
            case "button not interactable":
                button.Interactable = false;
                break;
            case "group above not interactable":
                panel.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "group above not interactable, ignored by a nearer group":
                panel.AddComponent<CanvasGroup>().Interactable = false;
                // The nearer group cuts off the locked one on the panel, so the click gets
                // through.
                obj.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
        }

        if (situation.StartsWith("drag", StringComparison.Ordinal))
        {
            // The press lands on the button and the release outside it but still within the panel,
            // so it must not count as a click.
            mouse.Press(150, 150).MoveTo(600, 600).Release();
        }
        else
        {
            mouse.Click(new Vector2(150, 150));
        }

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void The_graphic_is_shaded_by_hover_press_and_lock_without_losing_its_own_colour()
    {
        using var game = new TestGame();
        var obj = game.Canvas().Box("Play", 100, 100, 200, 100);
        var image = obj.GetComponent<Image>()!;
        image.Color = new Nursery.Platform.Graphics.Color(1f, 0f, 0f);
        var button = obj.AddComponent<Button>();
        var mouse = new PointerDriver(game);
        game.Frame();
        Assert.Equal(button.NormalColor, image.Tint);

        mouse.MoveTo(150, 150);
        Assert.Equal(button.HighlightedColor, image.Tint);
        mouse.Press(150, 150);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.Tint);
        mouse.Release();
        // The pointer still rests on the button after the release, so it returns to the
        // highlighted shade and not the normal one.
        Assert.Equal(button.HighlightedColor, image.Tint);

        button.Interactable = false;
        game.Frame();
        Assert.Equal(button.DisabledColor, image.Tint);
        // The shading went into Tint alone; the red set on the image is untouched.
        Assert.Equal(new Nursery.Platform.Graphics.Color(1f, 0f, 0f), image.Color);
    }

    [Fact]
    public void A_canvas_group_fades_everything_below_it()
    {
        using var game = new TestGame();
        var panel = game.Canvas().Box("Panel", 0, 0, 400, 400);
        var child = panel.Box("Child", 0, 0, 100, 100);
        var inner = child.Box("Inner", 0, 0, 50, 50);
        panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
        child.AddComponent<CanvasGroup>().Alpha = 0.5f;

        Assert.Equal(0.5f, CanvasGroup.EffectiveAlpha(panel), 3);
        // Alphas multiply up the parents: 0.5 from the child's group times 0.5 from the panel's
        // gives 0.25.
        Assert.Equal(0.25f, CanvasGroup.EffectiveAlpha(inner), 3);
        child.GetComponent<CanvasGroup>()!.IgnoreParentGroups = true;
        // With the panel's group ignored, the child's own 0.5 is what remains.
        Assert.Equal(0.5f, CanvasGroup.EffectiveAlpha(inner), 3);
        child.GetComponent<CanvasGroup>()!.Enabled = false;
        // A disabled group neither fades nor cuts off its parents. The 0.5 now comes from the
        // panel; if the ignore setting still held, the result would be 1.
        Assert.Equal(0.5f, CanvasGroup.EffectiveAlpha(inner), 3);
    }
}
