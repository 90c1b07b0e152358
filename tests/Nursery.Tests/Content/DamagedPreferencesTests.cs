/*
 * Starts the headless game on preference files broken on purpose, then checks the family it comes
 * up with and what became of the file's text. Files supplies the byte arrays, some built by hand
 * and some by Mutate, and the theory writes each into _folder before the game is built on it.
 * AssertUsable judges the family in memory; after two saves, AssertKept looks for the original
 * bytes or values in the folder. To know which values the file held, it reads the same bytes again
 * in _asRead, a folder the game is not given.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Nursery.Content.Scenes;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Content;

/// <summary>
/// Whatever the preference file holds, the game starts with a family the player can play with, and
/// the text the file held is still there afterwards: set aside byte for byte, or kept under its key.
/// </summary>
public sealed class DamagedPreferencesTests : IDisposable
{
    /// <summary>
    /// The undamaged document: three mothers, the selected one with Ana and Íñigo, the last with a
    /// single baby. Files cuts and replaces exact pieces of this text, and Replace returns it
    /// unchanged when it finds nothing, so an edit here can quietly turn a damaged case into a good
    /// one.
    /// </summary>
    private const string Family =
        """{"selectedMom":1,"motherDatas":[{"momRace":0,"dressupData":[{"part":3,"savedData":"Mom_Dress_Sunflower","visible":true}],"babiesData":[{"babeID":"Babe_1","babyName":"Baby 0","babyGender":0,"Race":0},{"babeID":"Babe_2","babyName":"Baby 1","babyGender":1,"Race":0}]},{"momRace":1,"dressupData":[],"babiesData":[{"babeID":"Babe_1","babyName":"Ana","babyGender":1,"Race":1},{"babeID":"Babe_2","babyName":"Íñigo","babyGender":0,"Race":1}]},{"momRace":2,"dressupData":[],"babiesData":[{"babeID":"Babe_1","babyName":"Leo","babyGender":0,"Race":2}]}],"babiesDressUpData":{"charDatas":[]},"itemDatas":["Mom_Dress_Sunflower"],"localization":"ES","completedTutorials":[]}""";

    // The suite's sample; a full run is asked for by hand, e.g. NURSERY_FUZZ_MUTANTS=5000 dotnet test --filter DamagedPreferencesTests.
    private static readonly int MutantCount =
        int.TryParse(Environment.GetEnvironmentVariable("NURSERY_FUZZ_MUTANTS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 120;

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-damaged-").FullName;

    private readonly string _asRead = Directory.CreateTempSubdirectory("nursery-damaged-read-").FullName;

    public static TheoryData<string, byte[]> Files()
    {
        // The first case joins two stores: the front one loses its closing quote, newline and
        // brace, the back one everything before its text, which begins at
        // Store(string.Empty).Length - 3. Between them 0xC3 opens a two-byte character that 0x28
        // cannot continue. The surrogate cases differ in depth: replaced before Store, the
        // backslash is escaped again and the inner document is broken; replaced after Store, the
        // file's own JSON string is.
        var data = new TheoryData<string, byte[]>
        {
            { "invalid UTF-8 in the document", [.. Bytes(Store(Family[..40])[..^3]), 0xC3, 0x28, .. Bytes(Store(Family[40..])[(Store(string.Empty).Length - 3)..])] },
            { "invalid UTF-8 in another value", [.. Bytes("{\"config\":" + Quote(Family) + ",\"Other\":\"a"), 0xFF, 0xFE, .. Bytes("\"}")] },
            { "unpaired surrogate escape in the document", Bytes(Store(Family.Replace("\"Ana\"", "\"A\\ud800na\"", StringComparison.Ordinal))) },
            { "unpaired surrogate escape in the file", Bytes(Store(Family).Replace("Ana", "A\\udc00na", StringComparison.Ordinal)) },
            { "unpaired surrogate escape in a key", Bytes("{\"config\":" + Quote(Family) + ",\"\\udc00\":1}") },
            { "byte order mark", [0xEF, 0xBB, 0xBF, .. Bytes(Store(Family))] },
            { "config is an object", Bytes("{\"config\":" + Family + ",\"TrackingEnabled\":1}") },
            { "config is an array", Bytes("{\"config\":[1,2]}") },
            { "config is a number", Bytes("{\"config\":12.5}") },
            { "config is true", Bytes("{\"config\":true}") },
            { "config is null", Bytes("{\"config\":null}") },
            { "no mothers", Bytes(Store(Family[..(Family.IndexOf("\"motherDatas\":", StringComparison.Ordinal) + 14)] + "[]" + Family[Family.IndexOf(",\"babiesDressUpData\"", StringComparison.Ordinal)..])) },
            { "no mother of the selected race", Bytes(Store(Family.Replace("\"momRace\":1", "\"momRace\":0", StringComparison.Ordinal))) },
            { "a baby who is no twin", Bytes(Store(Family.Replace("\"babeID\":\"Babe_2\",\"babyName\":\"Íñigo\"", "\"babeID\":\"Babe_1\",\"babyName\":\"Íñigo\"", StringComparison.Ordinal))) },
            { "an unknown member in the document", Bytes(Store(Family.Replace("\"babyName\":\"Ana\"", "\"babyNamf\":\"Ana\"", StringComparison.Ordinal))) },
            { "truncated", Bytes(Store(Family))[..100] },
            { "empty", [] },
            { "zeros", new byte[64] },
            { "a JSON array", Bytes("[1,2,3]") },
        };

        // Random damage, the same every run: flipped bits, lost, extra and cut bytes, spans repeated or
        // swapped, to the file itself or (so the file still reads) only to the family document in it.
        var random = new Random(20261223);
        var good = Bytes(Store(Family));
        // The position in this array is the number Mutate switches on. Its default branch does the
        // swap, so a new kind needs a case of its own there.
        string[] kinds = ["flip", "lose", "insert", "cut", "repeat", "swap"];
        // The count only decides where the sequence stops: mutant 7 has the same bytes in a run of
        // 120 as in one of 5000, because one seeded generator feeds every draw. Zero or less
        // leaves the hand-made cases alone.
        for (var i = 0; i < MutantCount; i++)
        {
            var inner = random.Next(2) == 0;
            var kind = random.Next(kinds.Length);
            var bytes = Mutate(inner ? Bytes(Family) : good, kind, random, out var at);
            if (inner)
            {
                // GetString turns bytes that are no longer UTF-8 into replacement characters, so
                // the quoted result is a well-formed file with a damaged document inside.
                bytes = Bytes(Store(Encoding.UTF8.GetString(bytes)));
            }

            data.Add($"mutant {i} ({kinds[kind]} at {at} of the {(inner ? "document" : "file")})", bytes);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_starts_with_a_usable_family_and_the_text_of_the_file_is_kept(string damage, byte[] file)
    {
        _ = damage;
        File.WriteAllBytes(Path.Combine(_folder, PreferenceStore.DefaultFileName), file);

        using var game = new RealGame(_folder);
        game.RunUntilShown(MainScene.Name);

        var userData = game.Assets.Family.UserData;
        AssertUsable(userData.SaveData);

        // Two more saves: whatever only the backup held would be gone now.
        userData.Save();
        userData.Save();
        // A new store reads the folder again, so the check is on what reached the disk and not on
        // what the running game remembers.
        AssertKept(file, new PreferenceStore(_folder));
    }

    public void Dispose()
    {
        foreach (var folder in new[] { _folder, _asRead })
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static void AssertUsable(SavedData data)
    {
        // Distinct lets two mothers share a race, yet all three races must be there and no other.
        Assert.Equal([Race.BLACK, Race.RED, Race.WHITE], data.motherDatas.Select(m => m.momRace).Distinct().Order());
        var selected = data.motherDatas.First(m => m.momRace == data.selectedMom);
        Assert.NotEmpty(selected.babiesData);
        Assert.All(data.motherDatas, m => Assert.NotEmpty(m.babiesData));
        Assert.All(data.motherDatas, m => Assert.Equal(m.babiesData.Select(b => b.babeID).Distinct(), m.babiesData.Select(b => b.babeID)));
        Assert.All(data.motherDatas.SelectMany(m => m.babiesData), b => Assert.Contains(b.babeID, new[] { "Babe_1", "Babe_2" }));
    }

    /// <summary>
    /// The file is set aside byte for byte; or it could be read, and then every value it held is
    /// still in the store, the document either as it is or under its own key.
    /// </summary>
    private void AssertKept(byte[] original, PreferenceStore now)
    {
        if (Directory.GetFiles(_folder, PreferenceStore.DefaultFileName + ".corrupt-*").Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(original)))
        {
            return;
        }

        File.WriteAllBytes(Path.Combine(_asRead, PreferenceStore.DefaultFileName), original);
        var asRead = new PreferenceStore(_asRead);
        // A store moves a file it cannot read out of the way, so a file still in place was
        // readable. One that is gone should have matched a set-aside copy above.
        Assert.True(File.Exists(Path.Combine(_asRead, PreferenceStore.DefaultFileName)), "The file could not be read, yet it was not set aside as it was.");
        foreach (var key in asRead.Keys)
        {
            var held = ValueOf(asRead, key);
            if (key == TNS2UserDataAsset.ConfigKey)
            {
                // The document may have stayed under its key or moved to one that starts with the
                // unreadable prefix; one exact match among them is enough.
                var kept = now.Keys.Where(k => k == key || k.StartsWith(TNS2UserDataAsset.UnreadableConfigKey, StringComparison.Ordinal)).Select(k => ValueOf(now, k));
                Assert.Contains(held, kept);
            }
            else
            {
                Assert.Equal(held, ValueOf(now, key));
            }
        }
    }

    /// <summary>
    /// Brings text, JSON and numbers to one string form for comparing. The null default is what
    /// lets the chain go on when the key holds no text.
    /// </summary>
    private static string ValueOf(PreferenceStore store, string key) =>
        store.GetString(key, defaultValue: null!) ?? store.GetJson(key) ?? store.GetInt(key).ToString(CultureInfo.InvariantCulture);

    private static byte[] Mutate(byte[] good, int kind, Random random, out int at)
    {
        var bytes = (byte[])good.Clone();
        at = random.Next(bytes.Length);
        // Between 1 and 39 bytes, capped at the end of the array: 5 bytes before the end, the span
        // is at most 5. The bound on other leaves room for the same length, so neither span runs
        // past the end.
        var length = Math.Min(random.Next(1, 40), bytes.Length - at);
        var other = random.Next(bytes.Length - length + 1);
        switch (kind)
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1: return [.. bytes[..at], .. bytes[(at + length)..]];
            case 2: return [.. bytes[..at], (byte)random.Next(256), .. bytes[at..]];
            case 3: return bytes[..at];
            case 4: return [.. bytes[..(at + length)], .. bytes[at..]];
            default:
                var (first, second) = at < other ? (at, other) : (other, at);
                // Overlapping spans are shortened to the distance between them: starts 10 and 14
                // with length 20 swap 4 bytes each, and equal starts swap nothing. In abcdefgh,
                // starts 1 and 5 with length 2 give afgdebch.
                length = Math.Min(length, second - first);
                return [.. bytes[..first], .. bytes[second..(second + length)], .. bytes[(first + length)..second], .. bytes[first..(first + length)], .. bytes[(second + length)..]];
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The relaxed encoder leaves letters such as Í unescaped, so the file holds real multi-byte
    /// characters for the damage to hit.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private static string Store(string document) => "{\n  \"TrackingEnabled\": 1,\n  \"ViewedTracking\": 1,\n  \"config\": " + Quote(document) + "\n}";
}
