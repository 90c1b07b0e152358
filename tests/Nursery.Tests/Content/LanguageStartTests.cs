/*
 * Starts the whole game with a given system language and reads the labels under its Canvas. Each
 * test has a temporary data folder of its own, so the game finds no earlier choice there unless
 * the test has already run one. The last test uses just that: two games run one after the other on
 * one folder, and the first is disposed before the second starts.
 */
using System.Numerics;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The language of the real game: from the system at the first start, then as the player chose it.</summary>
public sealed class LanguageStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-language-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Label Find(RealGame game, string name) => game.Game.Scene.Find("Canvas")!.FindInChildren(name)!.GetComponent<Label>()!;

    /// <summary>
    /// The French row expects the English texts, so it covers the fallback for a system language
    /// other than the two the game is shown to read in.
    /// </summary>
    [Theory]
    [InlineData("es_MX.UTF-8", "Guardería", "¡Cuidemos a los bebés!")]
    [InlineData("en_US.UTF-8", "Nursery", "Let's look after the babies!")]
    [InlineData("fr_FR.UTF-8", "Nursery", "Let's look after the babies!")]
    public void A_first_start_reads_in_the_system_language(string system, string title, string subtitle)
    {
        using var game = new RealGame(_folder, system);
        game.RunUntilShown(MainScene.Name);

        Assert.Equal(title, Find(game, "Title").Text);
        Assert.Equal(subtitle, Find(game, "Subtitle").Text);
    }

    // She comes in feverish, so the thermometer in her mouth (where the clinic's file puts them) reads high.
    [Theory]
    [InlineData("es_ES.UTF-8", "A", "LTA")]
    [InlineData("en_US.UTF-8", "H", "IGH")]
    public void The_clinic_thermometer_reads_in_the_game_language(string system, string first, string second)
    {
        using var game = new RealGame(_folder, system, sceneAfterStartup: StateAssets.ClinicName);
        game.RunUntilShown(StateAssets.ClinicName);
        game.Game.Advance(1.5f);

        new PointerDriver(game.Game).Press(new Vector2(1040f, 130f)).MoveTo(new Vector2(700f, 770f), frames: 8).Release();
        game.Game.Frames(2);

        // The reading is split over two labels, the first letter and the rest: "H" and "IGH", or
        // "A" and "LTA".
        Assert.Equal([first, second], new[] { "StateFirst", "StateSecond" }.Select(n => Find(game, n).Text));
    }

    [Fact]
    public void The_language_button_changes_every_label_at_once_and_the_choice_holds_on_the_next_start()
    {
        using (var first = new RealGame(_folder, "es_ES.UTF-8"))
        {
            first.RunUntilShown(MainScene.Name);
            first.Game.Frames(40);
            var button = first.Game.Scene.Find("Canvas")!.FindInChildren("LanguageButton")!.GetComponent<RectTransform>()!;

            // The game starts in Spanish, so one click has to bring English; the caption then
            // reads "English".
            new PointerDriver(first.Game).Click(button.CanvasRect.Center);

            Assert.Equal(["Nursery", "Nursery", "Let's look after the babies!", "English"], new[] { "Title", "TitleShadow", "Subtitle", "Caption" }.Select(n => Find(first, n).Text));
        }

        // The system language is still Spanish, so an English title can only come from the choice
        // kept in the folder.
        using var second = new RealGame(_folder, "es_ES.UTF-8");
        second.RunUntilShown(MainScene.Name);
        Assert.Equal("Nursery", Find(second, "Title").Text);
        Assert.Empty(second.Game.Errors);
    }
}
