/*
 * Checks PreferenceStore by its effects on disk: what a second store reads back, which files
 * remain in the folder and what was logged. A typical test opens a store on the data directory of
 * a TestGame, sets values, saves, and then opens another store on the same directory, since only a
 * fresh instance proves that the values came from the file. Damage is staged by writing to
 * FilePath or BackupPath directly, and failed saves by putting something in the way. Log counts
 * matter as much as values, because the store reports trouble through the log and through the
 * result of Save.
 */
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Preferences;

public class PreferenceStoreTests
{
    [Fact]
    public void Values_survive_a_save_and_a_new_store_and_the_previous_file_becomes_the_backup()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        Assert.False(store.HasKey("config"));
        store.SetString("config", "{\"selectedMom\":1,\"name\":\"Ñandú ¿sí?\"}");
        store.SetInt("TrackingEnabled", 1);
        // Set and deleted before the first save, so the key must not turn up in the reopened
        // store.
        store.SetInt("Gone", 5);
        store.DeleteKey("Gone");
        Assert.True(store.Save());
        // Kept to compare with the backup later: the second save has to move exactly this text to
        // BackupPath.
        var firstFile = File.ReadAllText(store.FilePath);
        Assert.Contains("Ñandú ¿sí?", firstFile, StringComparison.Ordinal);

        store.SetInt("ViewedTracking", 1);
        Assert.True(store.Save());

        var reopened = new PreferenceStore(game.DataDirectory);
        Assert.Equal("{\"selectedMom\":1,\"name\":\"Ñandú ¿sí?\"}", reopened.GetString("config"));
        Assert.Equal(1, reopened.GetInt("TrackingEnabled"));
        Assert.Equal(1, reopened.GetInt("ViewedTracking"));
        Assert.False(reopened.HasKey("Gone"));
        Assert.False(reopened.HasUnsavedChanges);
        Assert.Equal(firstFile, File.ReadAllText(reopened.BackupPath));
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.tmp"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_value_read_as_the_other_kind_or_missing_gives_the_default()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetString("text", "7");
        store.SetInt("number", 7);

        // The stored text "7" is not parsed into a number: asking for an int gives the default 3,
        // and asking for the number as text gives "none".
        Assert.Equal(3, store.GetInt("text", 3));
        Assert.Equal("none", store.GetString("number", "none"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(string.Empty, store.GetString("missing"));
    }

    /// <summary>
    /// Four ways to be damaged: JSON cut off in the middle, bytes that are no JSON, valid JSON
    /// whose root is an array instead of an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"config\":\"{\\\"selec")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_read(string damaged)
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetInt("TrackingEnabled", 1);
        store.Save();
        // The second save leaves 1 in the backup and 0 in the main file. Reading 1 afterwards
        // therefore shows that the backup was used; with equal values the test would prove
        // nothing.
        store.SetInt("TrackingEnabled", 0);
        store.Save();
        File.WriteAllText(store.FilePath, damaged);

        var reopened = new PreferenceStore(game.DataDirectory);

        Assert.Equal(1, reopened.GetInt("TrackingEnabled"));
        var error = Assert.Single(game.Errors);
        Assert.Contains(store.FilePath, error, StringComparison.Ordinal);
        var aside = Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // The damaged file was moved, not copied, and opening the store does not write a new one
        // in its place; that waits for the next save.
        Assert.False(File.Exists(store.FilePath));

        Assert.True(reopened.Save());
        Assert.Equal(1, new PreferenceStore(game.DataDirectory).GetInt("TrackingEnabled"));
    }

    [Fact]
    public void A_folder_where_the_file_should_be_is_logged_and_left_alone_and_saving_fails_cleanly()
    {
        using var game = new TestGame();
        // This store only supplies the path, which it knows before any file exists. The folder has
        // to be there before the store under test is opened.
        var path = new PreferenceStore(game.DataDirectory).FilePath;
        Directory.CreateDirectory(path);

        var store = new PreferenceStore(game.DataDirectory);
        Assert.Equal(0, store.Count);
        Assert.Contains(path, Assert.Single(game.Errors), StringComparison.Ordinal);

        store.SetString("config", "{}");
        Assert.False(store.Save());
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void With_the_file_and_the_backup_damaged_the_store_starts_empty_and_keeps_both_files()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        File.WriteAllText(store.FilePath, "{\"a\":");
        File.WriteAllText(store.BackupPath, "not json");

        var reopened = new PreferenceStore(game.DataDirectory);

        Assert.Equal(0, reopened.Count);
        // One error for each damaged file, and each is set aside under its own name, so neither
        // overwrites the other.
        Assert.Equal(2, game.Errors.Count());
        Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.json.corrupt-*"));
        Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.json.bak.corrupt-*"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_leaves_the_old_file_whole()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetString("config", "old");
        store.Save();
        var before = File.ReadAllText(store.FilePath);
        // Blocked only after the first save, so a good main file exists whose survival can be
        // checked.
        BlockBackup(store);

        store.SetString("config", "new");
        Assert.False(store.Save());

        // The change stays pending after the failure, so a later save can still write it.
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(before, File.ReadAllText(store.FilePath));
        Assert.Contains(game.Errors, e => e.StartsWith("Preferences could not be saved", StringComparison.Ordinal));
        Assert.Equal("old", new PreferenceStore(game.DataDirectory).GetString("config"));
    }

    [Fact]
    public void A_save_into_a_folder_that_is_a_file_is_one_error_and_leaves_the_file_alone()
    {
        using var game = new TestGame();
        var notAFolder = Path.Combine(game.DataDirectory, "nursery");
        File.WriteAllText(notAFolder, "someone else's file");
        // The data directory is itself an ordinary file here. Opening the store on it logs
        // nothing; the single error below comes from the save.
        var store = new PreferenceStore(notAFolder);

        store.SetInt("TrackingEnabled", 1);
        Assert.False(store.Save());

        var error = Assert.Single(game.Errors);
        Assert.StartsWith("Preferences could not be saved", error, StringComparison.Ordinal);
        Assert.Empty(game.LogSink.Messages(LogLevel.Warning));
        Assert.Equal("someone else's file", File.ReadAllText(notAFolder));
    }

    [Fact]
    public void A_value_of_another_kind_is_kept_as_it_was_and_written_back_unchanged()
    {
        using var game = new TestGame();
        // None of these but c fits the int or string the store hands out: a fraction, an object, a
        // null, and 3000000000, which is above the largest int, 2147483647.
        File.WriteAllText(Path.Combine(game.DataDirectory, PreferenceStore.DefaultFileName), "{\"a\":1.5,\"b\":{\"x\":[1,true]},\"c\":2,\"d\":null,\"e\":3000000000}");

        var store = new PreferenceStore(game.DataDirectory);
        store.SetInt("c", 3);
        Assert.True(store.Save());
        var reopened = new PreferenceStore(game.DataDirectory);

        // GetJson gives the raw text of values kept in their own kind. For c it gives null, since
        // c is an ordinary int, while d gives the four letters "null" because the file holds a
        // JSON null.
        Assert.Equal(["1.5", "{\"x\":[1,true]}", null, "null", "3000000000"], new[] { "a", "b", "c", "d", "e" }.Select(reopened.GetJson));
        Assert.True(reopened.HasKey("b"));
        // The fraction 1.5 is not rounded or cut to 1; it counts as another kind, so the default 9
        // comes back.
        Assert.Equal(9, reopened.GetInt("a", 9));
        Assert.Equal("none", reopened.GetString("b", "none"));
        Assert.Equal(3, reopened.GetInt("c"));
        Assert.Empty(game.LogSink.Entries);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read_in_place()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataDirectory, PreferenceStore.DefaultFileName);
        // The first three bytes are the UTF-8 byte order mark, written by hand so that the test
        // does not depend on an encoding's settings.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{\"config\":\"Ñ\",\"TrackingEnabled\":1}"u8]);

        var store = new PreferenceStore(game.DataDirectory);

        Assert.Equal("Ñ", store.GetString("config"));
        Assert.Equal(1, store.GetInt("TrackingEnabled"));
        // Still at its own path, so the mark did not get the file set aside as damaged.
        Assert.True(File.Exists(path));
        Assert.Empty(game.LogSink.Entries);
    }

    [Fact]
    public void An_unwritable_folder_is_one_error_until_saving_works_again_and_then_everything_is_written()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetString("config", "first");
        Assert.True(store.Save());
        BlockBackup(store);

        store.SetString("config", "second");
        Assert.False(store.Save());
        store.SetInt("TrackingEnabled", 1);
        Assert.False(store.Save());
        // Two saves failed, yet there is one error: a repeated failure is not logged again until a
        // save has worked.
        Assert.Single(game.Errors);
        Directory.Delete(store.BackupPath, recursive: true);
        store.SetInt("ViewedTracking", 1);
        Assert.True(store.Save());

        Assert.Single(game.Errors);
        // The first successful save after a failure says so at info level, which closes the
        // earlier error in the log.
        Assert.Contains(game.LogSink.Messages(LogLevel.Info), m => m.StartsWith("Preferences are saved to", StringComparison.Ordinal));
        var reopened = new PreferenceStore(game.DataDirectory);
        Assert.Equal(("second", 1, 1), (reopened.GetString("config"), reopened.GetInt("TrackingEnabled"), reopened.GetInt("ViewedTracking")));
        // The backup is opened as a store by passing its file name. It holds "first" because the
        // failed saves never replaced the main file, so the version before them is what the
        // successful save backed up.
        Assert.Equal("first", new PreferenceStore(game.DataDirectory, Path.GetFileName(store.BackupPath)).GetString("config"));
    }

    [Fact]
    public void A_key_saved_when_set_reaches_the_disk_without_a_save()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SaveWhenSet("ViewedTracking");

        store.SetInt("Other", 2);
        // Setting an ordinary key only changes memory. Setting the marked key next writes the
        // whole store, which is why Other reaches the disk too.
        Assert.False(File.Exists(store.FilePath));
        store.SetInt("ViewedTracking", 1);

        var reopened = new PreferenceStore(game.DataDirectory);
        Assert.Equal((1, 2), (reopened.GetInt("ViewedTracking"), reopened.GetInt("Other")));
        Assert.False(store.HasUnsavedChanges);
    }

    /// <summary>
    /// The smaller length is 5,242,880 characters, already over the 4,194,304 bytes a data file may
    /// hold; the larger is far beyond it.
    /// </summary>
    [Theory]
    [InlineData(5 * 1024 * 1024)]
    [InlineData(200 * 1024 * 1024)]
    public void A_store_too_large_to_be_read_back_is_not_written_and_the_old_file_stays(int length)
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetString("config", "old");
        Assert.True(store.Save());
        var before = File.ReadAllBytes(store.FilePath);

        store.SetString("config", new string('x', length));
        Assert.False(store.Save());

        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        Assert.StartsWith("Preferences could not be saved", Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.tmp"));
        // The refusal is not final: once the large value is replaced, the same store saves again.
        store.SetString("config", "small again");
        Assert.True(store.Save());
    }

    [Fact]
    public void Temporary_files_a_killed_save_left_are_removed_when_the_store_opens_and_nothing_else_is()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        // These follow the pattern of DataFile.CreateNew, the base path plus twelve hex digits and
        // .tmp, for both the main file and the backup. In the other list, notes.tmp shares only
        // the ending, so a clean-up that went by extension alone would be caught.
        var left = new[] { store.FilePath + ".0123456789ab.tmp", store.BackupPath + ".0123456789ab.tmp" };
        var others = new[] { Path.Combine(game.DataDirectory, "notes.tmp"), Path.Combine(game.DataDirectory, "remote-config.json") };
        foreach (var path in left.Concat(others))
        {
            File.WriteAllText(path, "{}");
        }

        _ = new PreferenceStore(game.DataDirectory);

        Assert.All(left, p => Assert.False(File.Exists(p)));
        Assert.All(others, p => Assert.True(File.Exists(p)));
    }

    // A folder with something in it where the backup goes: the rename that replaces the backup fails.
    private static void BlockBackup(PreferenceStore store)
    {
        // Use this before a backup file exists, that is after one save at most; CreateDirectory
        // throws when a file already has the name.
        Directory.CreateDirectory(store.BackupPath);
        File.WriteAllText(Path.Combine(store.BackupPath, "in the way"), string.Empty);
    }
}
