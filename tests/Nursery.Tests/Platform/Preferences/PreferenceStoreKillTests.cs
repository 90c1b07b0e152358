/*
 * Stops a save by throwing from the StepDone callback, then opens a new store on the same folder
 * as a restarted game would. A generation number among the values tells which save a file or
 * backup comes from.
 */
using System.Text.Json;
using Nursery.Platform.Preferences;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Preferences;

/// <summary>A save stopped after any of its steps, as a kill would stop it, never costs a good file or a good backup.</summary>
public class PreferenceStoreKillTests
{
    /// <summary>
    /// Taken from the enumeration, so a step added to SaveStep is tested without a change here.
    /// </summary>
    public static TheoryData<string> Steps => [.. Enum.GetNames<SaveStep>()];

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_save_stopped_after_a_step_leaves_the_old_or_the_new_store_and_a_good_backup(string stopAfter)
    {
        var stop = Enum.Parse<SaveStep>(stopAfter);
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory);
        store.SetInt("generation", 1);
        store.Save();
        store.SetInt("generation", 2);
        store.Save();
        var backupsSeen = new List<int>();
        // Set only after two whole saves, so the file holds generation 2 and the backup 1 when the
        // third save is interrupted.
        store.StepDone = step =>
        {
            // Between any two steps the backup must be a whole store of an earlier generation.
            backupsSeen.Add(Generation(store.BackupPath));
            if (step == stop)
            {
                throw new KilledException();
            }
        };

        store.SetInt("generation", 3);
        Assert.Throws<KilledException>(() => store.Save());

        Assert.All(backupsSeen, g => Assert.InRange(g, 1, 2));
        var reopened = new PreferenceStore(game.DataDirectory);
        // Only replacing the file makes generation 3 visible; a stop at another step leaves 2.
        Assert.Equal(stop == SaveStep.FileReplaced ? 3 : 2, reopened.GetInt("generation"));
        Assert.InRange(Generation(reopened.BackupPath), 1, 2);
        Assert.Empty(game.Errors);

        reopened.SetInt("generation", 4);
        Assert.True(reopened.Save());
        Assert.Equal(4, new PreferenceStore(game.DataDirectory).GetInt("generation"));
        // The new save backs up what the interrupted one left in place, generation 2 or 3.
        Assert.InRange(Generation(reopened.BackupPath), 2, 3);
    }

    [Fact]
    public void A_first_save_stopped_halfway_leaves_no_file_that_cannot_be_read()
    {
        using var game = new TestGame();
        var store = new PreferenceStore(game.DataDirectory) { StepDone = static _ => throw new KilledException() };
        store.SetInt("generation", 1);

        Assert.Throws<KilledException>(() => store.Save());

        Assert.Equal(0, new PreferenceStore(game.DataDirectory).Count);
        // An error here would mean that the reopened store had come upon a half-written file.
        Assert.Empty(game.Errors);
    }

    private static int Generation(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        return document.RootElement.GetProperty("generation").GetInt32();
    }

    /// <summary>
    /// A type of its own can't be confused with a disk error, and Save lets it through instead of
    /// returning false.
    /// </summary>
    private sealed class KilledException : Exception;
}
