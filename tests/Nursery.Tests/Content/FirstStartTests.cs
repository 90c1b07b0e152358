/*
 * Drives the start screen as a player would, from the age question to the named babies. A test
 * starts a RealGame on its temporary folder, waits for a named pop-up to be open and idle, then
 * clicks an object by name, and the next pop-up shows which branch was taken. Answers are checked
 * in the preferences, and two tests start a second game on the same folder to see what was kept.
 * The waits matter, because a tap is aimed at whatever is on the canvas at that moment.
 */
using Nursery.Content.Scenes;
using Nursery.Game.Ads.AgeGate;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Input;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The real start screen, headless: the first-start questions, the choice of mother and the naming, played by the pointer and the keyboard.</summary>
public sealed class FirstStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-first-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static PopUpsManager PopUps(RealGame game) => game.Game.Scene.Find("PopUps")!.GetComponent<PopUpsManager>()!;

    private static void Tap(RealGame game, string name)
    {
        // Pop-ups are searched before the canvas, so a name present in both resolves to the one in
        // the pop-up.
        var target = game.Game.Scene.Find("PopUps")!.FindInChildren(name) ?? game.Game.Scene.Find("Canvas")!.FindInChildren(name);
        Assert.True(target is not null, $"Nothing called {name} on the start screen.");
        new PointerDriver(game.Game).Click(target.GetComponent<RectTransform>()!.CanvasRect.Center);
    }

    /// <summary>
    /// A matching name is not enough: the manager must also have stopped being busy before the test
    /// goes on to tap.
    /// </summary>
    private static void WaitForPopUp(RealGame game, string popUp) =>
        game.RunUntil(() => PopUps(game) is { IsBusy: false, CurrentPopUp: { } open } && open.name == popUp, $"the pop-up {popUp}");

    [Fact]
    public void A_first_start_asks_the_age_then_the_tracking_question_and_a_later_start_asks_nothing()
    {
        using (var first = new RealGame(_folder))
        {
            first.RunUntilShown(MainScene.Name);
            // The age question does not come up at once: 0.9 seconds after the scene shows there
            // is still no pop-up.
            first.Game.Advance(0.9f);
            Assert.Null(PopUps(first).CurrentPopUp);
            WaitForPopUp(first, "AgeGatePopUp");

            Tap(first, "Accept");
            WaitForPopUp(first, "TrackingPopUp");
            Tap(first, "No");
            WaitForPopUp(first, "MomChoicePopUp");
            Assert.Equal(1, first.Preferences.GetInt(StartGame.ViewedTrackingKey));
            // The fallback of -1 tells a stored refusal, 0, from a key that was never written.
            Assert.Equal(0, first.Preferences.GetInt(TNS2UserDataAsset.TrackingEnabledKey, -1));
            Nursery.Content.GameContent.Quit(first.Game.Engine);
        }

        using var later = new RealGame(_folder);
        later.RunUntilShown(MainScene.Name);
        // Three seconds go well past the delay of the first start, so an empty manager here means
        // that no question is coming.
        later.Game.Advance(3f);
        Assert.Null(PopUps(later).CurrentPopUp);
    }

    [Fact]
    public void A_child_under_age_is_not_asked_about_tracking_and_goes_on_to_the_mothers()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        WaitForPopUp(game, "AgeGatePopUp");
        var gate = game.Game.Scene.Find("PopUps")!.Get<UiAgeGate>("AgeGatePopUp");
        // The first test accepts the preset year and is asked about tracking, so one year later is
        // enough to fall under the age limit.
        gate.NextYear();
        game.Game.Advance(0.3f);

        Tap(game, "Accept");
        WaitForPopUp(game, "MomChoicePopUp");
        // Tracking is stored as refused and also marked as viewed, although the question never
        // appeared.
        Assert.Equal(0, game.Preferences.GetInt(TNS2UserDataAsset.TrackingEnabledKey, -1));
        Assert.Equal(1, game.Preferences.GetInt(StartGame.ViewedTrackingKey));
    }

    [Fact]
    public void The_chosen_mother_s_babies_are_named_as_typed_and_the_names_survive_a_restart()
    {
        using (var first = new RealGame(_folder))
        {
            first.RunUntilShown(MainScene.Name);
            WaitForPopUp(first, "AgeGatePopUp");
            Tap(first, "Accept");
            WaitForPopUp(first, "TrackingPopUp");
            Tap(first, "Yes");
            WaitForPopUp(first, "MomChoicePopUp");
            Tap(first, "MomWHITE");
            WaitForPopUp(first, "NamingPopUp");
            Assert.Equal(Race.WHITE, first.Assets.Family.UserData.SaveData.selectedMom);

            var keyboard = KeyboardInput.Of(first.Game.Engine);
            Tap(first, "Text1");
            // The tag takes 11 characters, so the 12 that are kept end with the S of the name.
            keyboard.FeedText("<color=red>Sofía");
            first.Game.Frame();
            Tap(first, "Text2");
            // A name of spaces alone counts as no name, and the second baby reads back as "Bebé
            // 2".
            keyboard.FeedText("     ");
            first.Game.Frame();
            Tap(first, "Done");
            first.RunUntilShown(BabiesRoom.Name);
        }

        using var second = new RealGame(_folder);
        second.RunUntilShown(MainScene.Name);
        var babies = second.Assets.Family.UserData.GetMotherBabies()!;
        // A mother has one or two babies, so the expected list follows the count and the test
        // holds for both.
        var expected = babies.Count == 2 ? new[] { "<color=red>S", "Bebé 2" } : ["<color=red>S"];
        Assert.Equal(expected, babies.Select(b => b.babyName));
        var canvas = second.Game.Scene.Find("Canvas")!;
        Assert.Equal("<color=red>S", canvas.Get<Label>("Babe1Name").Text);
        // With rich text off, the typed tag is shown as plain letters and cannot colour the label.
        Assert.False(canvas.Get<Label>("Babe1Name").RichText);
        Assert.True(canvas.FindInChildren("MomWHITE")!.ActiveSelf);
        Assert.False(canvas.FindInChildren("MomBLACK")!.ActiveSelf);
    }
}
