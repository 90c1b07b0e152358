using System.Globalization;
using System.Text.RegularExpressions;
using Nursery.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>
/// The real program walking the rooms round and round (<c>--room-walk</c>): after the first rounds
/// have drawn every room once, the working set, the managed heap, the textures and the sounds stay
/// where they were. The suite walks five rounds; a long walk is asked for by hand with
/// NURSERY_ROOM_CHANGES (1,000 in the notes).
/// </summary>
public sealed partial class RoomWalkMemoryTests(ITestOutputHelper output) : IDisposable
{
    // The atlas keeps at most this many pages, and reuses them once all are full.
    private const int AtlasPages = 16;

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-walk-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [GeneratedRegex(@"Room walk: (\d+) room changes, working set (\d+) MB, managed (\d+) MB, (\d+) atlas pages, (\d+) other textures, (\d+) pictures, (\d+) sounds\.")]
    private static partial Regex ReportLine();

    private sealed record Report(int Changes, int WorkingSet, int Managed, int Pages, int Textures, int Pictures, int Sounds);

    [WindowFact]
    public void Walking_the_rooms_again_and_again_keeps_memory_textures_and_sounds_flat()
    {
        var changes = int.TryParse(Environment.GetEnvironmentVariable("NURSERY_ROOM_CHANGES"), NumberStyles.None, CultureInfo.InvariantCulture, out var asked) ? asked : 35;
        using var screen = VirtualScreen.Open();
        var (exitCode, log) = GameProcess.Run(screen, _folder, output, TimeSpan.FromSeconds(60 + (3 * changes)), "--room-walk", changes.ToString(CultureInfo.InvariantCulture), "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(exitCode == 0, log);
        Assert.DoesNotContain("[ERROR]", log, StringComparison.Ordinal);

        var reports = ReportLine().Matches(log).Select(m => new Report(
            Number(m, 1), Number(m, 2), Number(m, 3), Number(m, 4), Number(m, 5), Number(m, 6), Number(m, 7))).ToList();
        Assert.True(reports.Count >= 4, $"Only {reports.Count} reports of the walk:\n{log}");
        Assert.Equal(changes, reports[^1].Changes);

        // The first round draws every room for the first time; from the second on nothing may pile up.
        var settled = reports[1];
        var last = reports[^1];
        Assert.InRange(last.Managed, 0, settled.Managed + 4);
        Assert.InRange(last.WorkingSet, 0, settled.WorkingSet + 48);
        Assert.InRange(last.Textures, 0, settled.Textures);
        Assert.InRange(last.Sounds, 0, settled.Sounds);
        Assert.All(reports, r => Assert.InRange(r.Pages, 1, AtlasPages));
    }

    private static int Number(Match match, int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
}
