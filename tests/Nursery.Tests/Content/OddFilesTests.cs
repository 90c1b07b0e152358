/*
 * Puts one odd entry into the data folder and checks that the game still starts, saves and quits.
 * The theory lets a first game write good saves, swaps the entry in, and runs a second game as a
 * task with a time limit. It then compares the babies' names, the state of the outside folder and
 * the logged messages with what was noted before. A separate test checks the access rights of a
 * newly made folder. Each test owns two temporary folders, one for the game and one that the game
 * must leave as it is.
 */
using System.Runtime.Versioning;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Tests.Platform.Preferences;

namespace Nursery.Tests.Content;

/// <summary>
/// Whatever odd entry sits in the data folder (a pipe, a device, a huge file, links leading out of
/// the folder), the game starts within seconds, says what it set aside in one line, keeps the
/// family of the last good save where one is left, and touches nothing outside the folder.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class OddFilesTests : IDisposable
{
    // A start stuck on a pipe never ends; the test gives up on it long before that.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-odd-").FullName;
    private readonly string _outsideFolder = Directory.CreateTempSubdirectory("nursery-outside-").FullName;

    private string Outside => Path.Combine(_outsideFolder, "someone-elses.json");

    /// <summary>
    /// An odd main file still gives "kept" because the backup holds the same family. The backup
    /// rows give "new" because the test also spoils the family in the main file, which leaves no
    /// good save to read.
    /// </summary>
    public static TheoryData<string, string, string> OddEntries => new()
    {
        // entry, what it is, the family the start shows
        { "preferences.json", "a named pipe", "kept" },
        { "preferences.json", "a link to /dev/zero", "kept" },
        { "preferences.json", "a file of 200 MB", "kept" },
        { "preferences.json", "a link to a good file", "kept" },
        { "preferences.json", "a folder", "kept" },
        { "preferences.json.bak", "a named pipe", "new" },
        { "preferences.json.bak", "a link to /dev/zero", "new" },
        { "preferences.json.bak", "a link to a good file", "new" },
        { "preferences.json.tmp", "a link to a good file", "kept" },
        { "preferences.json.bak.tmp", "a link to a good file", "kept" },
        { "remote-config.json", "a named pipe", "kept" },
        { "remote-config.json", "a link to /dev/zero", "kept" },
        { "remote-config.json", "a file of 200 MB", "kept" },
        { "remote-config.json", "a link to a good file", "kept" },
        { "ads-settings.json", "a named pipe", "kept" },
        { "ads-settings.json", "a link to /dev/zero", "kept" },
    };

    [Theory]
    [MemberData(nameof(OddEntries))]
    public async Task The_game_starts_past_an_odd_entry_and_touches_nothing_outside_its_folder(string entry, string what, string family)
    {
        var names = PrepareGoodSaves();
        var mainPath = Path.Combine(_folder, PreferenceStore.DefaultFileName);
        if (entry.EndsWith(".bak", StringComparison.Ordinal))
        {
            // The backup is only read when the file's family cannot be used.
            var store = new PreferenceStore(_folder);
            // Only the family's text is spoiled, and it is written through the store itself, so
            // what fails is reading the family and not opening the file.
            store.SetString(TNS2UserDataAsset.ConfigKey, "not json {");
            Assert.True(store.Save());
        }

        var path = Path.Combine(_folder, entry);
        // The good file has to go first, so that the odd entry can be made under the same name.
        if (File.Exists(path))
        {
            File.Delete(path);
        }

        DataFileTests.MakeOdd(_folder, entry, what, Outside);
        // Noted after the odd entry is made and just before the game runs, so a later difference
        // comes from the game.
        var outsideBefore = File.ReadAllBytes(Outside);
        var outsideWritten = File.GetLastWriteTimeUtc(Outside);

        // A read blocked on a pipe cannot be cancelled from here, so the game runs as a task and
        // the test stops waiting for it when the time is up.
        var run = Task.Run(() =>
        {
            using var game = new RealGame(_folder);
            game.RunUntilShown(MainScene.Name);
            var userData = game.Assets.Family.UserData;
            var shown = BabyNames(userData.SaveData);
            // Each of the two saves has a change of its own before it, so writing is tried twice
            // with the odd entry in the folder.
            userData.SaveData.completedTutorials.Add("AfterTheOddStart");
            userData.Save();
            userData.SaveData.completedTutorials.Add("AndAgain");
            userData.Save();
            GameContent.Quit(game.Game.Engine);
            // The messages are copied into lists because the game is disposed on leaving this
            // block.
            return (shown, Errors: game.Game.Errors.ToList(), Warnings: game.Game.LogSink.Messages(LogLevel.Warning).ToList());
        });

        var finished = await Task.WhenAny(run, Task.Delay(Patience));
        Assert.True(ReferenceEquals(finished, run), $"The start with {what} as {entry} did not reach the start screen.");
        // The task has already ended here; awaiting it brings out its result, or throws what the
        // game threw.
        var (shownNames, errors, warnings) = await run;
        if (family == "kept")
        {
            Assert.Equal(names, shownNames);
        }
        else
        {
            Assert.NotEqual(names, shownNames);
        }

        Assert.Equal(outsideBefore, File.ReadAllBytes(Outside));
        Assert.Equal(outsideWritten, File.GetLastWriteTimeUtc(Outside));
        Assert.Equal([Outside], Directory.GetFileSystemEntries(_outsideFolder));
        if (entry.EndsWith(".tmp", StringComparison.Ordinal))
        {
            Assert.Empty(errors);
        }
        else
        {
            // Exactly one message among errors and warnings may match. && binds tighter than ||,
            // so a match either names the path and has "could not be read (" somewhere, or has the
            // path followed directly by "could not be read: ".
            Assert.Single(errors.Concat(warnings), m => m.Contains($"'{path}'", StringComparison.Ordinal) && m.Contains("could not be read (", StringComparison.Ordinal) || m.Contains($"'{path}' could not be read: ", StringComparison.Ordinal));
        }

        if (entry == LocalRemoteConfigFile)
        {
            Assert.Contains("RemoteConfig could not be fetched; the values the game has are kept.", warnings);
        }

        // The saves made after the odd start must have stored the family that was shown, whether
        // kept or new.
        Assert.Equal(shownNames, BabyNames(StoredFamily(mainPath)));
    }

    [Fact]
    public void A_new_data_folder_and_its_files_are_readable_by_their_owner_only()
    {
        // This subfolder does not exist yet, so the game has to create it and its rights are the
        // game's doing.
        var folder = Path.Combine(_folder, "fresh");
        using (var game = new RealGame(folder))
        {
            game.RunUntilShown(MainScene.Name);
            var userData = game.Assets.Family.UserData;
            userData.SaveData.completedTutorials.Add("Second");
            userData.Save();
        }

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The owner also needs the execute right on a folder to enter it; the files get read and
        // write alone.
        Assert.Equal(Owner | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        Assert.All(files, f => Assert.Equal(Owner, File.GetUnixFileMode(f)));
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outsideFolder, recursive: true);
    }

    private const string LocalRemoteConfigFile = Nursery.Platform.Services.RemoteConfig.LocalRemoteConfigService.FileName;

    private static List<string?> BabyNames(SavedData data) => [.. data.motherDatas.SelectMany(m => m.babiesData).Select(b => b.babyName)];

    /// <summary>
    /// Reads the store afresh from the folder of the given path and merges the family text into an
    /// empty SavedData. When the text cannot be merged, the assertion fails with the merge's own
    /// error.
    /// </summary>
    private static SavedData StoredFamily(string storePath)
    {
        var family = new SavedData();
        Assert.True(SavedDataDocument.TryMerge(new PreferenceStore(Path.GetDirectoryName(storePath)!).GetString(TNS2UserDataAsset.ConfigKey), family, out var error), error);
        return family;
    }

    /// <summary>A first start and two saves naming the babies, so the folder holds a good file and a good backup of that family; the outside file is a good store too.</summary>
    private List<string?> PrepareGoodSaves()
    {
        List<string?> names;
        using (var game = new RealGame(_folder))
        {
            game.RunUntilShown(MainScene.Name);
            var userData = game.Assets.Family.UserData;
            foreach (var mother in userData.SaveData.motherDatas)
            {
                for (var i = 0; i < mother.babiesData.Count; i++)
                {
                    // The baby is replaced by a changed copy, which has to be put back by index.
                    mother.babiesData[i] = mother.babiesData[i] with { babyName = "Kept" };
                }
            }

            userData.Save();
            // After one save the backup could still hold the family from before the naming; the
            // second save puts the named one there too.
            userData.SaveData.completedTutorials.Add("Prepared");
            userData.Save();
            names = BabyNames(userData.SaveData);
        }

        // The outside file holds the same "Kept" names, so a game that read it through a backup
        // link would show them and fail the rows that expect "new".
        File.Copy(Path.Combine(_folder, PreferenceStore.DefaultFileName), Outside);
        return names;
    }
}
