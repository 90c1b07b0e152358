using System.Text.Json;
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
    private static readonly JsonSerializerOptions Options = RecordJson.CreateOptions(SavedDataJsonContext.Default);

    /// <summary>
    /// Writes and reads back a small family once, so that the serializer's code for these records
    /// is compiled: a host calls it on another thread while its window opens, and the first start
    /// then reads the saved family without waiting on the compiler.
    /// </summary>
    public static void Prepare()
    {
        var sample = new SavedData
        {
            motherDatas = [new MotherData { dressupData = [new(default, "Garment", true)], babiesData = [new("Babe", "Baby", BabyGender.FEMALE, Race.RED)] }],
            babiesDressUpData = new BabiesDressUpData([new("Babe", [new(default, "Garment", true)])]),
            itemDatas = ["Garment"],
            localization = "ES",
            completedTutorials = ["Intro"],
        };
        if (Write(sample) is { } text)
        {
            TryMerge(text, new SavedData(), out _);
        }
    }

    /// <summary>The document's text; none, with the error logged, when the record cannot be written.</summary>
    public static string? Write(SavedData data)
    {
        var written = RecordJson.Write(data, Options);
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
        var merged = RecordJson.Merge(text, target, Options);
        error = merged.Error;
        return merged.Succeeded;
    }
}
