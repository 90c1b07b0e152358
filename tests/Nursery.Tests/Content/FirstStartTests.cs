/*
 * Plays the opening of the game as a new player would, and starts it again on the same folder to
 * see what it remembers. AnswerTheQuestions takes an empty folder through the age and tracking
 * questions; TellTheStory goes on from the choice of mother through clinic, scan, birth and naming
 * to the care room, checking each stop. The tests combine the two in that order, with a restart or
 * an early end where they need one. WaitForPopUp and RunUntilShown wait for a state, while Advance
 * lets a fixed stretch of game time pass.
 */
using System.Numerics;
using Nursery.Content.Art.StartScreen;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes;
using Nursery.Game.Ads.AgeGate;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The real game, headless, from its first start: the questions, then the family's story (the choice of mother, her check-up, the scan, the birth, the naming) up to the care room, played by the pointer and the keyboard.</summary>
public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// Nothing is in this folder at first, which is what makes the first game opened on it a first
    /// start.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-first-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static PopUpsManager PopUps(RealGame game) => game.Game.Scene.Find("PopUps")!.GetComponent<PopUpsManager>()!;

    private static void Tap(RealGame game, string name)
    {
        // Pop-ups are searched before the canvas, so a name used in both leads to the pop-up's
        // object.
        var target = game.Game.Scene.Find("PopUps")!.FindInChildren(name) ?? game.Game.Scene.Find("Canvas")!.FindInChildren(name);
        Assert.True(target is not null, $"Nothing called {name} on the start screen.");
        new PointerDriver(game.Game).Click(target.GetComponent<RectTransform>()!.CanvasRect.Center);
    }

    /// <summary>
    /// Waits for the manager to be idle as well as for the name, so that a tap that follows does
    /// not land in the middle of a change.
    /// </summary>
    private static void WaitForPopUp(RealGame game, string popUp) =>
        game.RunUntil(() => PopUps(game) is { IsBusy: false, CurrentPopUp: { } open } && open.name == popUp, $"the pop-up {popUp}");

    [Fact]
    public void A_first_start_asks_the_age_then_the_tracking_question_and_a_later_start_does_not_ask_again()
    {
        using (var first = new RealGame(_folder))
        {
            first.RunUntilShown(MainScene.Name);
            first.Game.Advance(0.9f);
            // The age question comes with a delay: 0.9 seconds in, nothing is open yet.
            Assert.Null(PopUps(first).CurrentPopUp);
            WaitForPopUp(first, "AgeGatePopUp");

            Tap(first, "Accept");
            WaitForPopUp(first, "TrackingPopUp");
            Tap(first, "No");
            WaitForPopUp(first, "MomChoicePopUp");
            Assert.Equal(1, first.Preferences.GetInt(StartGame.ViewedTrackingKey));
            // With -1 as the default, reading 0 proves that the refusal was stored and that the
            // key is not just missing.
            Assert.Equal(0, first.Preferences.GetInt(TNS2UserDataAsset.TrackingEnabledKey, -1));
            Nursery.Content.GameContent.Quit(first.Game.Engine);
        }

        // The story was left at the choice of mother, so it goes on there, without the questions.
        using var later = new RealGame(_folder);
        later.RunUntilShown(MainScene.Name);
        later.Game.Advance(3f);
        Assert.Equal("MomChoicePopUp", PopUps(later).CurrentPopUp?.name);
    }

    [Fact]
    public void A_child_under_age_is_not_asked_about_tracking_and_goes_on_to_the_mothers()
    {
        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        WaitForPopUp(game, "AgeGatePopUp");
        var gate = game.Game.Scene.Find("PopUps")!.Get<UiAgeGate>("AgeGatePopUp");
        // The year the gate opens with is accepted in the test above, and one year more makes the
        // child under age, so the starting year sits right at the limit.
        gate.NextYear();
        game.Game.Advance(0.3f);

        Tap(game, "Accept");
        WaitForPopUp(game, "MomChoicePopUp");
        Assert.Equal(0, game.Preferences.GetInt(TNS2UserDataAsset.TrackingEnabledKey, -1));
        // The tracking question counts as viewed although this child was led past it.
        Assert.Equal(1, game.Preferences.GetInt(StartGame.ViewedTrackingKey));
    }

    /// <summary>
    /// Looks in the scene active at the moment of the call, so a root has to be fetched again after
    /// each change of room. Two roots of one name would throw.
    /// </summary>
    private static SceneObject Scene(RealGame game, string root) => game.Game.Engine.Scenes.ActiveScene.Roots.Single(r => r.Name == root);

    private static void AnswerTheQuestions(RealGame game)
    {
        game.RunUntilShown(MainScene.Name);
        WaitForPopUp(game, "AgeGatePopUp");
        Tap(game, "Accept");
        WaitForPopUp(game, "TrackingPopUp");
        // Returns right after the tap; waiting for the choice of mother is left to the caller.
        Tap(game, "Yes");
    }

    // Where the clinic's file puts the scanner and the place on her belly it settles on, and how long
    // its story waits after the scan for the birth and after the birth for the naming.
    private static readonly Vector2 ScannerAt = new(1780f, 130f);
    private static readonly Vector2 BellyAt = new(740f, 450f);
    /// <summary>
    /// The story adds 1.2 seconds to each wait so that the pop-up has time to open: 2.5 + 1.2 = 3.7
    /// seconds after the scan, 4.5 + 1.2 = 5.7 after the birth.
    /// </summary>
    private const float ScanSeconds = 2.5f;
    private const float BirthSeconds = 4.5f;

    // From the choice of mother: the clinic, her scan, the birth and the naming, up to the care room.
    private static void TellTheStory(RealGame game, string mother, params string[] names)
    {
        game.RunUntilShown(MainScene.Name);
        WaitForPopUp(game, "MomChoicePopUp");
        Assert.True(Scene(game, "PopUps").Find("MomChoicePopUp/StoryHand")!.ActiveInHierarchy);
        Tap(game, mother);
        game.RunUntilShown(StateAssets.ClinicName);
        game.Game.Advance(2f);
        var canvas = Scene(game, "Canvas");
        Assert.True(canvas.FindInChildren("StoryHand")!.ActiveInHierarchy);
        Assert.Null(Scene(game, "PopUps").GetComponent<PopUpsManager>()!.CurrentPopUp);

        new PointerDriver(game.Game).Press(ScannerAt).MoveTo(BellyAt, frames: 8).Release();
        game.Game.Frames(2);
        Assert.True(canvas.FindInChildren("Scan")!.ActiveSelf);
        Assert.False(canvas.FindInChildren("StoryHand")!.ActiveSelf);
        game.Game.Advance(ScanSeconds + 1.2f);

        var popUps = Scene(game, "PopUps");
        Assert.Equal("BirthPopUp", popUps.GetComponent<PopUpsManager>()!.CurrentPopUp?.name);
        var babies = game.Assets.Family.UserData.GetMotherBabies()!;
        var birth = popUps.FindInChildren("BirthPopUp")!;
        // A mother may have one baby or two, and the pop-up must show just as many pictures.
        Assert.Equal(babies.Count, new[] { "Baby1", "Baby2" }.Count(b => birth.FindInChildren(b)!.ActiveSelf));
        var photo = birth.FindInChildren("Baby1")!.Get<PictureGraphic>("Portrait").Picture;
        Assert.Equal(PortraitArt.Baby(babies[0].Race, babies[0].babyGender), photo);

        game.Game.Advance(BirthSeconds + 1.2f);
        Assert.Equal("NamingPopUp", popUps.GetComponent<PopUpsManager>()!.CurrentPopUp?.name);
        var keyboard = KeyboardInput.Of(game.Game.Engine);
        for (var i = 0; i < names.Length; i++)
        {
            // The click gives the field the keyboard, and the frame after the text lets it arrive
            // before the next field is clicked. Fields count from 1, so names[0] goes to Text1.
            new PointerDriver(game.Game).Click(popUps.Get<RectTransform>("Text" + (i + 1)).CanvasRect.Center);
            keyboard.FeedText(names[i]);
            game.Game.Frame();
        }

        new PointerDriver(game.Game).Click(popUps.Get<RectTransform>("Done").CanvasRect.Center);
        game.RunUntilShown(BabiesRoom.Name);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void A_first_start_tells_the_story_from_the_mother_s_check_up_and_birth_to_the_care_room_and_later_starts_do_not()
    {
        using (var first = new RealGame(_folder))
        {
            AnswerTheQuestions(first);
            // The first name is too long and looks like markup, the second is only spaces. After
            // the restart the first is expected cut to 12 characters, the 11 of the colour tag and
            // the S, and the second, if there are two babies, replaced by Bebé 2.
            TellTheStory(first, "MomWHITE", "<color=red>Sofía", "     ");
            Assert.Equal(Race.WHITE, first.Assets.Family.UserData.SaveData.selectedMom);
            Assert.Equal(0, first.Preferences.GetInt(FirstStory.TellingKey));
        }

        using var second = new RealGame(_folder);
        second.RunUntilShown(MainScene.Name);
        second.Game.Advance(3f);
        Assert.Null(PopUps(second).CurrentPopUp);
        var babies = second.Assets.Family.UserData.GetMotherBabies()!;
        var expected = babies.Count == 2 ? new[] { "<color=red>S", "Bebé 2" } : ["<color=red>S"];
        Assert.Equal(expected, babies.Select(b => b.babyName));
        var canvas = second.Game.Scene.Find("Canvas")!;
        Assert.Equal("<color=red>S", canvas.Get<Label>("Babe1Name").Text);
        // Rich text is off, so the typed tag shows as letters and does not colour the name.
        Assert.False(canvas.Get<Label>("Babe1Name").RichText);
        Assert.True(canvas.FindInChildren("MomWHITE")!.ActiveSelf);
        Assert.False(canvas.FindInChildren("MomBLACK")!.ActiveSelf);

        // The clinic outside the story is just the clinic: no hand, and the scan brings no birth.
        second.Assets.States.ChangeState.Raise(second.Assets.States.Clinic);
        second.RunUntilShown(StateAssets.ClinicName);
        second.Game.Advance(2f);
        Assert.False(Scene(second, "Canvas").FindInChildren("StoryHand")!.ActiveInHierarchy);
        new PointerDriver(second.Game).Press(ScannerAt).MoveTo(BellyAt, frames: 8).Release();
        // 2.5 + 4.5 + 2 = 9 seconds, past both waits of the story, so a pop-up set off by the scan
        // would be open by now.
        second.Game.Advance(ScanSeconds + BirthSeconds + 2f);
        Assert.Null(Scene(second, "PopUps").GetComponent<PopUpsManager>()!.CurrentPopUp);
    }

    [Fact]
    public void A_story_cut_short_goes_on_from_the_choice_of_mother_at_the_next_start()
    {
        using (var first = new RealGame(_folder))
        {
            AnswerTheQuestions(first);
            WaitForPopUp(first, "MomChoicePopUp");
            Tap(first, "MomRED");
            first.RunUntilShown(StateAssets.ClinicName);
        }

        using var second = new RealGame(_folder);
        // TellTheStory begins by waiting for the choice of mother, so it also proves that the
        // story resumes there and asks no questions. The new choice must then replace MomRED.
        TellTheStory(second, "MomBLACK", "Ana");
        Assert.Equal(Race.BLACK, second.Assets.Family.UserData.SaveData.selectedMom);
    }

    [Theory]
    [InlineData("No", "ParentsPopUp", false)]
    [InlineData("Yes", "MomChoicePopUp", true)]
    public void A_new_family_is_made_only_once_confirmed_keeps_the_old_one_beside_the_file_and_hears_the_story_again(string answer, string next, bool renewed)
    {
        using (var first = new RealGame(_folder))
        {
            AnswerTheQuestions(first);
            TellTheStory(first, "MomRED", "Lola");
        }

        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);
        game.Game.Advance(2f);
        PopUps(game).HandleShowPopUp(game.Assets.PopUps.Parents);
        game.Game.Advance(2f);
        var popUps = Scene(game, "PopUps");
        new PointerDriver(game.Game).Click(popUps.Find("ParentsPopUp")!.Get<RectTransform>("NewFamily").CanvasRect.Center);
        WaitForPopUp(game, "NewFamilyPopUp");
        new PointerDriver(game.Game).Click(popUps.Find("NewFamilyPopUp")!.Get<RectTransform>(answer).CanvasRect.Center);
        WaitForPopUp(game, next);
        // renewed is compared with the change itself, so one line serves both answers: after No
        // the name must still be Lola, after Yes it must not.
        Assert.Equal(renewed, game.Assets.Family.UserData.GetMotherBabies()![0].babyName != "Lola");
        Assert.Equal(renewed, !game.Preferences.GetString("config").Contains("Lola", StringComparison.Ordinal));
        var kept = Directory.GetFiles(_folder, "preferences.json.family-*");
        // The old family goes to a file of its own when it is replaced; answering No must leave no
        // copy behind.
        Assert.Equal(renewed ? 1 : 0, kept.Length);
        if (renewed)
        {
            Assert.Contains("Lola", File.ReadAllText(kept[0]), StringComparison.Ordinal);
            // AnswerTheQuestions is not called here: the new family gets the story again, but not
            // the age and tracking questions.
            TellTheStory(game, "MomWHITE", "Eva");
            Assert.Equal("Eva", game.Assets.Family.UserData.GetMotherBabies()![0].babyName);
        }
    }
}
