/*
 * Checks the start screen's texts and pictures in a test game with the real content installed. The
 * constructor installs the content and then loads Spanish, before either test loads the scene, so
 * the labels begin in a known language. The language is held by a handler reached through a static
 * Instance, not by the scene.
 */
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.Localization;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

public sealed class StartScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public StartScreenTests()
    {
        GameContent.Install(_game.Engine, _game.DataDirectory);
        SimpleLocalizationHandler.Instance!.LoadLocalization("ES");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_start_screen_shows_the_title_on_a_canvas_in_the_language_shown_and_changes_it_at_once()
    {
        _game.LoadScene(MainScene.Name);

        var canvas = _game.Scene.Find("Canvas")?.GetComponent<Canvas>();
        Assert.NotNull(canvas);
        var labels = new List<Label>();
        canvas.SceneObject.GetComponentsInChildren(labels);
        var title = Assert.Single(labels, l => l.Name == "Title");
        Assert.Equal("Guardería", title.Text);
        Assert.True(title.IsActiveAndEnabled);
        Assert.Contains(labels, l => l.Text == "¡Cuidemos a los bebés!");

        // No scene is loaded and no frame is run after this call: the label found earlier must
        // change its text at once.
        SimpleLocalizationHandler.Instance!.LoadLocalization("EN");
        Assert.Equal("Nursery", title.Text);
        Assert.Contains(labels, l => l.Text == "Let's look after the babies!");
    }

    [Fact]
    public void Every_picture_of_the_start_screen_is_set_and_inside_the_canvas()
    {
        _game.LoadScene(MainScene.Name);

        var pictures = new List<PictureGraphic>();
        _game.Scene.Find("Canvas")!.GetComponentsInChildren(pictures);

        // Without this, a canvas with no pictures would pass, as the loop would check nothing.
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures)
        {
            Assert.NotNull(picture.Picture);
            var rect = picture.DrawRect;
            Assert.True(rect.Width > 0 && rect.Height > 0, $"{picture.Name} has no area.");
            // The canvas is 1920 by 1080; the extra 0.01 allows for float rounding at the right
            // and top edges.
            Assert.True(
                rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= 1920.01f && rect.Y + rect.Height <= 1080.01f,
                $"{picture.Name} reaches outside the canvas: {rect}.");
        }
    }
}
