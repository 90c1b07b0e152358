/*
 * Works the parents' pop-ups of the start screen by clicking the centres of named controls, then
 * starts the game again on the same data folder to see what was kept. Opening, closing and
 * answering are followed by Settle, which lets two seconds of game time pass before the next step.
 * Volumes are checked through a RecordingAudio module, which is added to the engine before the
 * start screen is run. Where a test starts a second game, the first is disposed before the folder
 * is read again.
 */
using System.Globalization;
using Nursery.Content.Scenes;
using Nursery.Content.Scenes.StartScreen;
using Nursery.Content.Sounds;
using Nursery.Game.Shell.Audio;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Platform.UI;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content;

/// <summary>The parents' corner of the real start screen: behind its sum, the language, the sound and music levels and a new family.</summary>
public sealed class ParentsCornerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-parents-").FullName;

    public ParentsCornerTests()
    {
        // Saved before a game opens the folder, so each start in these tests finds this key
        // already set to 1.
        var preferences = new PreferenceStore(_folder);
        preferences.SetInt(StartGame.ViewedTrackingKey, 1);
        preferences.Save();
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static PopUpsManager PopUps(RealGame game) => game.Game.Scene.Find("PopUps")!.GetComponent<PopUpsManager>()!;

    /// <summary>
    /// An empty panel name looks for the control on the start screen's Canvas; otherwise the name
    /// is that of a panel under PopUps.
    /// </summary>
    private static void Tap(RealGame game, string panel, string name)
    {
        var root = panel.Length == 0 ? game.Game.Scene.Find("Canvas")! : game.Game.Scene.Find("PopUps")!.Find(panel)!;
        new PointerDriver(game.Game).Click(root.Get<RectTransform>(name).CanvasRect.Center);
    }

    private static void Settle(RealGame game) => game.Game.Advance(2f);

    private static void Answer(RealGame game, int answer)
    {
        // Types the number one key at a time, from the left: 12 taps Key1 and then Key2.
        foreach (var digit in answer.ToString(CultureInfo.InvariantCulture))
        {
            Tap(game, "ParentsGatePopUp", "Key" + digit);
        }
    }

    [Fact]
    public void The_corner_opens_only_for_the_right_sum_a_wrong_one_closes_quietly_and_the_language_changes_for_the_next_start_too()
    {
        using (var game = new RealGame(_folder))
        {
            game.RunUntilShown(MainScene.Name);
            Tap(game, string.Empty, "ParentsButton");
            Settle(game);
            var gate = game.Game.Scene.Find("PopUps")!.Get<ParentsGate>("ParentsGatePopUp");
            var question = game.Game.Scene.Find("PopUps")!.Find("ParentsGatePopUp/HeadingBox")!.Get<Label>("Heading").Text;
            Assert.Equal($"Para entrar, ¿cuánto es {gate.First} + {gate.Second}?", question);

            // Ten more is wrong for whatever sum was drawn, yet ends in the same digit: 14 becomes
            // 24. A gate that compared only the last digit would let it through.
            Answer(game, gate.Answer + 10);
            Settle(game);
            Assert.Null(PopUps(game).CurrentPopUp);
            Assert.Empty(game.Game.Errors);

            Tap(game, string.Empty, "ParentsButton");
            Settle(game);
            Answer(game, gate.Answer);
            Settle(game);
            Assert.Equal("ParentsPopUp", PopUps(game).CurrentPopUp?.name);

            Tap(game, "ParentsPopUp", "English");
            Assert.Equal("Parents' corner", game.Game.Scene.Find("PopUps")!.Find("ParentsPopUp/HeadingBox")!.Get<Label>("Heading").Text);
            Assert.Equal("Nursery", game.Game.Scene.Find("Canvas")!.Get<Label>("Title").Text);
            Tap(game, "ParentsPopUp", "Close");
            Settle(game);
            Tap(game, string.Empty, "ParentsButton");
            Settle(game);
            // The numbers are read from the gate again at this point, so the check holds whether
            // or not reopening drew a new sum.
            Assert.Equal($"To come in: how much is {gate.First} + {gate.Second}?", game.Game.Scene.Find("PopUps")!.Find("ParentsGatePopUp/HeadingBox")!.Get<Label>("Heading").Text);
        }

        // The system language given is Spanish, so the English title must come from the saved
        // choice.
        using var again = new RealGame(_folder, "es_ES.UTF-8");
        again.RunUntilShown(MainScene.Name);
        Assert.Equal("Nursery", again.Game.Scene.Find("Canvas")!.Get<Label>("Title").Text);
    }

    // The start screen's music once its fade-in is over, as a recording output hears it.
    private static RecordingAudio.VoiceState MusicHeard(RealGame game, RecordingAudio audio)
    {
        // The audio module must already be in the engine, or the wait for "music.play" would have
        // nothing to find. The crossfade time and 0.1 s more then pass, so the volume returned is
        // the settled one and not a step of the fade.
        game.RunUntilShown(MainScene.Name);
        game.RunUntil(() => audio.PlayedNames.Contains("music.play"), "the start screen's music");
        game.Game.Advance(GameSounds.CrossfadeSeconds + 0.1f);
        var music = audio.Played.Last(p => p.Clip.Name == "music.play");
        Assert.True(audio.IsPlaying(music.Voice));
        return audio.Voice(music.Voice);
    }

    private static void Press(RealGame game, string row, string button) =>
        new PointerDriver(game.Game).Click(game.Game.Scene.Find("PopUps")!.Find("ParentsPopUp/" + row)!.Get<RectTransform>(button).CanvasRect.Center);

    [Fact]
    public void The_sound_and_music_levels_change_what_plays_at_once_and_are_heard_again_after_a_restart()
    {
        using (var game = new RealGame(_folder))
        {
            var audio = new RecordingAudio();
            game.Game.Engine.AddModule(audio);
            Assert.Equal(GameSounds.MusicVolume, MusicHeard(game, audio).Volume, 0.001f);
            // Shows the pop-up directly, without the sum, which has its own test.
            PopUps(game).HandleShowPopUp(game.Assets.PopUps.Parents);
            Settle(game);
            var bar = game.Game.Scene.Find("PopUps")!.Find("ParentsPopUp/MusicVolume")!.Get<Slider>("Bar");
            Assert.Equal(55f, bar.Value);

            // Two presses take the bar from 55 to 75, so one step is ten. The voice already
            // playing must follow to 0.75 without being started again.
            Press(game, "MusicVolume", "Louder");
            Press(game, "MusicVolume", "Louder");
            var music = audio.Played.Last(p => p.Clip.Name == "music.play");
            Assert.Equal(0.75f, audio.Voice(music.Voice).Volume, 0.001f);
            Assert.Equal(75f, bar.Value);

            Press(game, "SoundVolume", "Quieter");
            Press(game, "SoundVolume", "Quieter");
            Press(game, "SoundVolume", "Quieter");
            Assert.Equal(0.7f, audio.Played.Last(p => p.Clip.Name == "tap").Volume, 0.001f);
        }

        var saved = new PreferenceStore(_folder);
        // Levels are stored as whole percentages, so a volume of 0.75 is saved as 75.
        Assert.Equal((75, 70), (saved.GetInt(AudioVolumes.MusicVolumeKey), saved.GetInt(AudioVolumes.SoundVolumeKey)));

        using var again = new RealGame(_folder);
        var heard = new RecordingAudio();
        again.Game.Engine.AddModule(heard);
        Assert.Equal(0.75f, MusicHeard(again, heard).Volume, 0.001f);
        // A click is needed to make the restarted game play a tap, whose volume shows the saved
        // sound level in use.
        new PointerDriver(again.Game).Click(again.Game.Scene.Find("Canvas")!.Get<RectTransform>("ParentsButton").CanvasRect.Center);
        Assert.Equal(0.7f, heard.Played.Last(p => p.Clip.Name == "tap").Volume, 0.001f);
    }

    [Fact]
    public void The_adverts_switch_turned_off_is_kept_and_the_next_start_shows_it_off()
    {
        using (var game = new RealGame(_folder))
        {
            game.RunUntilShown(MainScene.Name);
            PopUps(game).HandleShowPopUp(game.Assets.PopUps.Parents);
            Settle(game);
            var row = game.Game.Scene.Find("PopUps")!.Find("ParentsPopUp/Adverts")!;
            Assert.True(row.Find("On/Chosen")!.ActiveSelf);
            Assert.False(row.Find("Off/Chosen")!.ActiveSelf);

            Press(game, "Adverts", "Off");
            Assert.False(row.Find("On/Chosen")!.ActiveSelf);
            Assert.True(row.Find("Off/Chosen")!.ActiveSelf);
            Assert.False(Nursery.Game.Ads.AdsLoader.Instance!.AdsEnabled);
        }

        // The default passed is 1, so a switch that was never saved would read as on and fail
        // here.
        Assert.Equal(0, new PreferenceStore(_folder).GetInt(Nursery.Game.Ads.AdsLoader.AdsEnabledKey, 1));
        using var again = new RealGame(_folder);
        again.RunUntilShown(MainScene.Name);
        PopUps(again).HandleShowPopUp(again.Assets.PopUps.Parents);
        Settle(again);
        Assert.True(again.Game.Scene.Find("PopUps")!.Find("ParentsPopUp/Adverts/Off/Chosen")!.ActiveSelf);
        Assert.Empty(again.Game.Errors);
    }

    /// <summary>
    /// With a null text the number is stored, once above and once below the range of levels. With
    /// "loud" a text is stored where a number belongs, and the number in that row is not used.
    /// </summary>
    [Theory]
    [InlineData(null, 250)]
    [InlineData(null, -5)]
    [InlineData("loud", 0)]
    public void A_saved_music_level_that_is_no_level_falls_back_to_the_default_with_a_warning(string? text, int number)
    {
        var preferences = new PreferenceStore(_folder);
        if (text is null)
        {
            preferences.SetInt(AudioVolumes.MusicVolumeKey, number);
        }
        else
        {
            preferences.SetString(AudioVolumes.MusicVolumeKey, text);
        }

        preferences.Save();
        using var game = new RealGame(_folder);
        var audio = new RecordingAudio();
        game.Game.Engine.AddModule(audio);

        Assert.Equal(GameSounds.MusicVolume, MusicHeard(game, audio).Volume, 0.001f);
        // The warning has to name the preference key, so a reader of the log can tell which saved
        // value was set aside.
        Assert.Contains(game.Game.LogSink.Messages(LogLevel.Warning), m => m.Contains(AudioVolumes.MusicVolumeKey, StringComparison.Ordinal));
    }
}
