using Nursery.Platform.Json;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The saved user data as the one JSON text kept under "config": compact, members in the order of
/// the records' fields, mothers, complexions, genders and garment slots as integers, absent texts
/// as "" and absent lists as [].
/// </summary>
public static class SavedDataDocument
{
    /// <summary>The document's text; none, with the error logged, when the record cannot be written.</summary>
    public static string? Write(SavedData data)
    {
        var written = RecordJson.Write(data);
        if (written.Succeeded)
        {
            return written.Value;
        }

        Log.Error("The user data could not be written: " + written.Error);
        return null;
    }

    /// <summary>
    /// Merges the text into the live record: members present overwrite, missing ones keep their
    /// value. A text that cannot be read leaves the record untouched and answers false with what was wrong.
    /// </summary>
    public static bool TryMerge(string text, SavedData target, out string error)
    {
        var merged = RecordJson.Merge(text, target);
        error = merged.Error;
        return merged.Succeeded;
    }
}
