/*
 * Puts a main preference file and a ".bak" beside it into a temporary folder, loads the user data
 * from there and checks which family of mothers and babies comes out. WriteStore brings each file
 * into a named state, and the two files give their babies different names, so a baby's name tells
 * which file the family came from. Family makes the stored document with a fixture of its own,
 * while ReadFamily and FirstNames turn a file back into names to compare. The files have to be
 * written before the fixture is built, because its PreferenceStore works on that folder.
 */
using System.Text.Json;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Game.Shell.UserData;

/// <summary>
/// The family shown is never worse than the last good save: whatever the data folder holds, the
/// file's family is used when it reads, else the backup's, else a new one; and a save never turns a
/// backup whose family was good into one whose family was not.
/// </summary>
public sealed class TNS2UserDataAssetBackupFamilyTests
{
    private const string FileFamily = "Ana";
    private const string BackupFamily = "Lia";

    /// <summary>
    /// The first two columns are states that WriteStore understands. In the third, "new" is a
    /// marker and not a baby's name: it asks that neither file's name is shown. A null in the last
    /// column asks for no log entry at warning level or above.
    /// </summary>
    public static TheoryData<string, string, string, string?> FolderStates => new()
    {
        // main file, backup, family shown, what the log says of it
        { "good", "good", FileFamily, null },
        { "good", "bad", FileFamily, null },
        { "good", "missing", FileFamily, null },
        { "damaged document", "good", BackupFamily, "and the family of the backup" },
        { "damaged document", "bad", "new", ", nor the backup's (" },
        { "damaged document", "missing", "new", "a new family was made" },
        { "config of another type", "good", BackupFamily, "and the family of the backup" },
        { "config of another type", "bad", "new", ", nor the backup's (" },
        { "config of another type", "missing", "new", "a new family was made" },
        { "no config", "good", BackupFamily, "the family of the backup" },
        { "no config", "bad", "new", "the backup's could not be read" },
        { "no config", "missing", "new", null },
        { "not JSON", "good", BackupFamily, "restored from the backup" },
        { "not JSON", "bad", "new", "a new family was made" },
        { "not JSON", "missing", "new", "there is no backup" },
    };

    [Theory]
    [MemberData(nameof(FolderStates))]
    public void The_family_shown_is_the_files_else_the_backups_else_a_new_one_and_a_good_backup_survives_the_next_save(string main, string backup, string shown, string? logged)
    {
        var folder = Directory.CreateTempSubdirectory("nursery-family-").FullName;
        try
        {
            WriteStore(Path.Combine(folder, PreferenceStore.DefaultFileName), main, FileFamily);
            WriteStore(Path.Combine(folder, PreferenceStore.DefaultFileName + ".bak"), backup, BackupFamily);
            // Declared inside the try, so the fixture is disposed before the finally block deletes
            // the folder it works in.
            using var fixture = new UserDataFixture(dataFolder: folder);

            fixture.UserData.Load();

            var names = FirstNames(fixture.UserData.SaveData);
            if (shown == "new")
            {
                Assert.DoesNotContain(FileFamily, names);
                Assert.DoesNotContain(BackupFamily, names);
                Assert.Equal(3, fixture.UserData.SaveData.motherDatas.Count);
            }
            else
            {
                Assert.All(names, n => Assert.Equal(shown, n));
            }

            var said = fixture.Game.LogSink.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message).ToList();
            if (logged is null)
            {
                Assert.Empty(said);
            }
            else
            {
                Assert.Contains(said, m => m.Contains(logged, StringComparison.Ordinal));
            }

            // The next save, and the one after: the backup then holds a family that reads, the one shown.
            fixture.UserData.SaveData.completedTutorials.Add("First");
            fixture.UserData.Save();
            // A different tutorial is added before each save, so the two documents differ while
            // the family in them stays the same.
            fixture.UserData.SaveData.completedTutorials.Add("Second");
            fixture.UserData.Save();
            var backupFamily = ReadFamily(fixture.Preferences.BackupPath);
            // With a damaged main file and a good backup, Load shows "Lia", so the backup must
            // still say "Lia" after two saves. With a good main file and a bad backup, "Ana" must
            // have taken the place of the unreadable text.
            Assert.Equal(names, FirstNames(backupFamily));
            if (backup == "good" && main != "good")
            {
                // Where the family came from the backup, the main file must have received it too,
                // so both files now agree.
                Assert.Equal(names, FirstNames(ReadFamily(fixture.Preferences.FilePath)));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("damaged document", "not json {")]
    [InlineData("config of another type", "{\"selectedMom\":1}")]
    [InlineData("no config", null)]
    public void A_damaged_family_never_replaces_a_good_backup_even_when_the_first_save_is_the_only_one(string main, string? keptAside)
    {
        var folder = Directory.CreateTempSubdirectory("nursery-family-").FullName;
        try
        {
            var backupPath = Path.Combine(folder, PreferenceStore.DefaultFileName + ".bak");
            WriteStore(Path.Combine(folder, PreferenceStore.DefaultFileName), main, FileFamily);
            WriteStore(backupPath, "good", BackupFamily);
            // Taken before Load, which is the one call made on the user data here: whatever Load
            // writes by itself must leave these bytes untouched.
            var before = File.ReadAllBytes(backupPath);
            using var fixture = new UserDataFixture(dataFolder: folder);

            fixture.UserData.Load();

            Assert.Equal(before, File.ReadAllBytes(backupPath));
            // The null default makes an absent key come back as null, which is what the "no
            // config" case expects, as it has no text to keep. A config of another type is kept as
            // its raw JSON.
            Assert.Equal(keptAside, fixture.Preferences.GetString(TNS2UserDataAsset.UnreadableConfigKey, defaultValue: null!));
            Assert.All(FirstNames(fixture.UserData.SaveData), n => Assert.Equal(BackupFamily, n));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void WriteStore(string path, string state, string babyName)
    {
        // "missing" and "not JSON" both fall through to null. The first then writes no file at
        // all, the second is written as raw text below.
        var store = state switch
        {
            "good" => new Dictionary<string, object> { [TNS2UserDataAsset.ConfigKey] = Family(babyName), ["ViewedTracking"] = 1 },
            "bad" or "damaged document" => new Dictionary<string, object> { [TNS2UserDataAsset.ConfigKey] = "not json {", ["ViewedTracking"] = 1 },
            "config of another type" => new Dictionary<string, object> { [TNS2UserDataAsset.ConfigKey] = new Dictionary<string, int> { ["selectedMom"] = 1 } },
            "no config" => new Dictionary<string, object> { ["ViewedTracking"] = 1 },
            _ => null,
        };
        if (state == "not JSON")
        {
            // The text breaks off inside a string, so the whole file fails to parse, unlike the
            // "bad" state, where the file parses and just the config text in it does not.
            File.WriteAllText(path, "{\"config\":\"{\\\"sel");
        }
        else if (store is not null)
        {
            // A good config is a JSON document stored as a string inside the outer JSON, so its
            // quotes are escaped here and ReadFamily has to parse twice.
            File.WriteAllText(path, JsonSerializer.Serialize(store));
        }
    }

    /// <summary>A family of three mothers whose babies are all called <paramref name="babyName"/>.</summary>
    private static string Family(string babyName)
    {
        // Given no folder, this fixture uses its own game's data directory, so making the document
        // does not touch the folder under test.
        using var maker = new UserDataFixture();
        maker.UserData.Load();
        foreach (var mother in maker.UserData.SaveData.motherDatas)
        {
            for (var i = 0; i < mother.babiesData.Count; i++)
            {
                // The with expression yields a changed copy, so it has to be written back by
                // index.
                mother.babiesData[i] = mother.babiesData[i] with { babyName = babyName };
            }
        }

        return SavedDataDocument.Write(maker.UserData.SaveData)!;
    }

    private static SavedData ReadFamily(string storePath)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(storePath));
        var family = new SavedData();
        // On failure the parser's own error becomes the assertion message.
        Assert.True(SavedDataDocument.TryMerge(document.RootElement.GetProperty(TNS2UserDataAsset.ConfigKey).GetString()!, family, out var error), error);
        return family;
    }

    /// <summary>
    /// Names come out in mother order, then baby order, so comparing two lists also compares the
    /// order of the family.
    /// </summary>
    private static List<string?> FirstNames(SavedData data) =>
        [.. data.motherDatas.SelectMany(m => m.babiesData).Select(b => b.babyName)];
}
