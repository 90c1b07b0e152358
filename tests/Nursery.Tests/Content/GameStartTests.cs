/*
 * Starts the whole game on a temporary folder and checks what the start leaves on disk. The tests
 * vary what the start finds: no data, a failing remote configuration, a good save, or one damaged
 * at either of two levels. They run frames until the start screen shows, then mostly read through
 * a new PreferenceStore on the same folder, so that values held only in the running game's memory
 * do not count. The family is a JSON document stored as a string inside the preference file, which
 * is why the file and the document can be damaged separately.
 */
using System.Text.Json;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.Startup;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Content;

/// <summary>The real game from its first scene to the start screen, in a data folder of its own.</summary>
public sealed class GameStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-start-").FullName;

    private string PreferenceFile => Path.Combine(_folder, PreferenceStore.DefaultFileName);

    /// <summary>
    /// A Spanish system gives "ES"; an English one gives "EN", and so does a system that reports no
    /// language.
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", "ES")]
    [InlineData("en_GB.UTF-8", "EN")]
    [InlineData(null, "EN")]
    public void A_first_start_reaches_the_start_screen_and_saves_three_mothers_with_the_default_items(string? language, string expected)
    {
        using var game = new RealGame(_folder, language);

        game.RunUntilShown(MainScene.Name);

        using var document = JsonDocument.Parse(new PreferenceStore(_folder).GetString(TNS2UserDataAsset.ConfigKey));
        var root = document.RootElement;
        // The comparison is ordered, so moving, adding or renaming a property of the saved
        // document fails here.
        Assert.Equal(
            ["selectedMom", "motherDatas", "babiesDressUpData", "itemDatas", "localization", "completedTutorials"],
            root.EnumerateObject().Select(m => m.Name));
        Assert.Equal(0, root.GetProperty("selectedMom").GetInt32());
        var mothers = root.GetProperty("motherDatas").EnumerateArray().ToList();
        Assert.Equal([0, 1, 2], mothers.Select(m => m.GetProperty("momRace").GetInt32()));
        Assert.All(mothers, m => Assert.NotEmpty(m.GetProperty("dressupData").EnumerateArray()));
        // The number of babies may differ from mother to mother, so only the range is checked.
        Assert.All(mothers, m => Assert.InRange(m.GetProperty("babiesData").GetArrayLength(), 1, 2));
        // The saved items must also follow the order of the catalogue, as the two sequences are
        // compared element by element.
        var defaults = game.Assets.Catalogue.List.List.Where(i => i.AvailableByDefault).Select(i => i.Name);
        Assert.Equal(defaults, root.GetProperty("itemDatas").EnumerateArray().Select(i => i.GetString()));
        Assert.Equal(expected, root.GetProperty("localization").GetString());

        var remote = game.Assets.Family.UserData.RemoteConfig;
        Assert.Equal(TNS2RemoteConfigData.LocalValue, remote.adsBanner);
        Assert.Equal(TNS2RemoteConfigData.DefaultTimeBetweenAds, remote.timeBetweenAds);
        Assert.Empty(game.Game.Errors);
    }

    [Fact]
    public void Without_the_remote_configuration_the_start_screen_is_still_reached_with_the_advert_values_untouched()
    {
        // The failing service is added to the engine before the game is installed, so the start
        // meets it in place of a working one.
        using var game = new RealGame(_folder, withoutRemoteConfig: true);

        game.RunUntilShown(MainScene.Name);

        // The failure is reported exactly once and does not stop the start.
        var error = Assert.Single(game.Game.Errors);
        Assert.StartsWith("Could not resolve all RemoteConfig dependencies: ", error, StringComparison.Ordinal);
        Assert.Equal(TNS2RemoteConfigData.NotSet, game.Assets.Family.UserData.RemoteConfig.adsAppId);
        Assert.True(new PreferenceStore(_folder).HasKey(TNS2UserDataAsset.ConfigKey));
    }

    [Fact]
    public void A_second_start_reads_the_family_back_without_writing_and_quitting_flushes_only_what_changed()
    {
        string saved;
        using (var first = new RealGame(_folder))
        {
            first.RunUntilShown(MainScene.Name);
            saved = first.Preferences.GetString(TNS2UserDataAsset.ConfigKey);
            GameContent.Quit(first.Game.Engine);
        }

        // Taken after the first game has quit, these bytes are the baseline for the claim that a
        // second start writes nothing.
        var bytes = File.ReadAllBytes(PreferenceFile);
        // The system language now differs from the first start, so "ES" below can only come from
        // the saved family.
        using (var second = new RealGame(_folder, language: "en_GB.UTF-8"))
        {
            second.RunUntilShown(MainScene.Name);

            var userData = second.Assets.Family.UserData;
            // Writing the loaded data again must give the same text, which shows that nothing is
            // lost or reordered in reading.
            Assert.Equal(saved, SavedDataDocument.Write(userData.SaveData));
            Assert.Equal("ES", userData.Localization);
            GameContent.Quit(second.Game.Engine);
            Assert.Equal(bytes, File.ReadAllBytes(PreferenceFile));
            // Equal bytes alone would not reveal a rewrite with the same contents, so the absence
            // of a backup is checked too.
            Assert.False(File.Exists(PreferenceFile + ".bak"));

            // The answer reaches the disk when it is given, not only when the game quits.
            userData.SetTrackingEnabled(true);
            // Quit has already run, so it cannot be what brings this value to the disk.
            Assert.Equal(1, new PreferenceStore(_folder).GetInt(TNS2UserDataAsset.TrackingEnabledKey));
            second.Preferences.SetInt(GameContent.ViewedTrackingKey, 1);
            Assert.Equal(1, new PreferenceStore(_folder).GetInt(GameContent.ViewedTrackingKey));
            Assert.Empty(second.Game.Errors);
        }

        var reread = new PreferenceStore(_folder);
        Assert.Equal(1, reread.GetInt(TNS2UserDataAsset.TrackingEnabledKey));
        // Storing the two answers must leave the family document as it was.
        Assert.Equal(saved, reread.GetString(TNS2UserDataAsset.ConfigKey));
    }

    [Fact]
    public void A_preference_file_that_cannot_be_read_is_set_aside_whole_and_a_new_family_is_saved()
    {
        // The text breaks off inside the inner string, so the preference file itself is not valid
        // JSON.
        const string Damaged = "{\"config\": \"{\\\"selectedMom\\\":2";
        File.WriteAllText(PreferenceFile, Damaged);

        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);

        var aside = Assert.Single(Directory.GetFiles(_folder, PreferenceStore.DefaultFileName + ".corrupt-*"));
        Assert.Equal(Damaged, File.ReadAllText(aside));
        // The error names the file set aside, so its contents can still be found.
        Assert.Contains(game.Game.Errors, e => e.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(3, game.Assets.Family.UserData.SaveData.motherDatas.Count);
        Assert.True(new PreferenceStore(_folder).HasKey(TNS2UserDataAsset.ConfigKey));
    }

    [Fact]
    public void A_saved_document_that_cannot_be_read_is_kept_under_its_own_key_and_a_new_family_is_saved()
    {
        // Here the preference file is valid and only the family document inside it is cut short,
        // so the file stays and just that value is moved.
        const string Unreadable = "{\"selectedMom\":1,\"motherDatas\":[{\"momRace\":";
        var before = new PreferenceStore(_folder);
        before.SetString(TNS2UserDataAsset.ConfigKey, Unreadable);
        before.Save();

        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);

        var after = new PreferenceStore(_folder);
        Assert.Equal(Unreadable, after.GetString(TNS2UserDataAsset.UnreadableConfigKey));
        Assert.StartsWith("{\"selectedMom\":0,\"motherDatas\":[{\"momRace\":0", after.GetString(TNS2UserDataAsset.ConfigKey), StringComparison.Ordinal);
        // Other errors would be tolerated, but exactly one must name the key that holds the old
        // text.
        Assert.Single(game.Game.Errors, e => e.Contains(TNS2UserDataAsset.UnreadableConfigKey, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an input or output error is left behind, so
        // cleaning up does not fail a test that passed.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
