using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Nursery.Content.Scenes.Common;
using Nursery.Desktop.Tests.Support;
using Nursery.Game.Shell.UserData;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>
/// The real program killed, again and again, while it saves: dressing the mother, dressing the
/// babies, and a first start told as far as the naming. Each kill comes at a random moment or just
/// as a save has begun writing. After each the preference file must read, hold the whole family, and
/// be no older than the last save that was seen finished; the next start goes on from it. The suite
/// kills a few times; a long run is asked for by hand, e.g.
/// <c>NURSERY_KILLS=200 dotnet test tests/Nursery.Desktop.Tests --filter KillWhileSavingTests</c>.
/// </summary>
public sealed class KillWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const string FileName = "preferences.json";

    private const string NoFamily = "no family under \"config\"";

    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-kill-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static int Setting(string name, int sample) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : sample;

    [WindowFact]
    public void Killed_at_random_moments_while_saving_the_program_always_leaves_a_readable_file_no_older_than_its_last_save_with_the_family()
    {
        var kills = Setting("NURSERY_KILLS", 4);
        var random = new Random(Setting("NURSERY_KILL_SEED", 21));
        using var screen = VirtualScreen.Open();
        var dressing = Path.Combine(_folder, "dressing");
        var answered = new Nursery.Platform.Preferences.PreferenceStore(dressing);
        answered.SetInt("ViewedTracking", 1);
        answered.Save();

        var duringSave = 0;
        var saves = 0;
        for (var i = 0; i < kills; i++)
        {
            var kind = i % 3;
            var data = kind == 2 ? Path.Combine(_folder, "story" + i) : dressing;
            var script = Path.Combine(_folder, $"script{i}.txt");
            File.WriteAllText(script, kind switch
            {
                0 => Dressing(new Vector2(760f, 560f)),
                1 => Dressing(new Vector2(474f, 268f)),
                _ => ProgramWindowTests.PlayThrough(Path.Combine(_folder, "shots")).ToString(),
            });
            string[] scene = kind switch { 0 => ["--scene", "MomDressUp"], 1 => ["--scene", "BabiesDressUp"], _ => [] };
            var (minimum, maximum) = kind == 2 ? (6.0, 24.0) : (2.5, 8.0);
            var killAt = TimeSpan.FromSeconds(minimum + (random.NextDouble() * (maximum - minimum)));
            var onSave = random.Next(2) == 0 ? random.Next(1, 6) : 0;

            var run = RunAndKill(screen, data, [.. scene, "--script", script], killAt, onSave);
            saves += run.Observed.Count - 1;
            duringSave += run.KilledDuringSave ? 1 : 0;
            var what = $"kill {i} ({kind switch { 0 => "dressing the mother", 1 => "dressing the babies", _ => "the story" }}, at {run.KilledAfter.TotalSeconds:0.00} s{(onSave > 0 ? $", on save {onSave}" : string.Empty)})";
            Assert.True(run.Unreadable.Count == 0, $"{what}: the file did not read while the program ran: {string.Join("; ", run.Unreadable)}");
            Assert.DoesNotContain("[ERROR]", run.Log, StringComparison.Ordinal);
            CheckLeftFile(data, run.Observed, what);
        }

        // The game starts from what the kills left, and says nothing is wrong.
        var (exitCode, log) = GameProcess.Run(screen, _folder, output, "--frames", "40", "--data-dir", dressing);
        Assert.True(exitCode == 0, log);
        Assert.DoesNotContain("[ERROR]", log, StringComparison.Ordinal);
        output.WriteLine($"{kills} kills, {duringSave} of them with a save being written, {saves} finished saves seen.");
    }

    // Garment after garment pulled out of the wardrobe onto the one dressed, each one saved as it goes on.
    private static string Dressing(Vector2 onto)
    {
        var play = new PlayScript();
        for (var j = 0; j < 36; j++)
        {
            var button = Wardrobe.ButtonCentre(j % 12);
            play.Drag(30 + (j * 24), button, button - new Vector2(60f, 0f), onto);
        }

        return play.ToString();
    }

    private static void CheckLeftFile(string data, List<Save> observed, string what)
    {
        var path = Path.Combine(data, FileName);
        Assert.True(File.Exists(path), $"{what}: no preference file.");
        Assert.Empty(Directory.GetFiles(data, FileName + ".corrupt-*"));
        var config = ConfigOf(File.ReadAllBytes(path), out var problem);
        Assert.True(config is not null, $"{what}: the file left does not read: {problem}");
        var family = new SavedData();
        Assert.True(SavedDataDocument.TryMerge(config, family, out var error), $"{what}: the family left does not read: {error}");
        Assert.Equal(3, family.motherDatas.Count);
        Assert.All(family.motherDatas, m => Assert.InRange(m.babiesData.Count, 1, 2));

        // The last save seen finished, or one that finished after it; never one before it.
        if (observed.Count > 0)
        {
            var last = observed[^1];
            var written = File.GetLastWriteTimeUtc(path);
            Assert.True(written >= last.Written, $"{what}: the file was written at {written:O}, before the last save seen finished ({last.Written:O}).");
            Assert.True(written != last.Written || config == last.Config, $"{what}: the file of the last save seen holds another family.");
        }
    }

    private static string? ConfigOf(byte[] bytes, out string problem)
    {
        problem = string.Empty;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("config", out var config)
                && config.ValueKind == JsonValueKind.String)
            {
                return config.GetString();
            }

            problem = NoFamily;
        }
        catch (JsonException ex)
        {
            problem = ex.Message;
        }

        return null;
    }

    /// <summary>Runs the program until <paramref name="killAt"/>, or until the <paramref name="onSave"/>th save of this run has begun writing, and kills it.</summary>
    private static KillRun RunAndKill(VirtualScreen screen, string data, string[] args, TimeSpan killAt, int onSave)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Nursery.Desktop.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program, "--data-dir", data, "--frames", "100000", .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = screen.Display;
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, FileName);
        var observed = new List<Save>();
        var unreadable = new List<string>();
        Observe(path, observed, unreadable);
        var leftBefore = new HashSet<string>(Directory.GetFiles(data, FileName + ".*.tmp"));
        var writes = new HashSet<string>();
        var log = new StringBuilder();

        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) => Append(log, e.Data);
        process.ErrorDataReceived += (_, e) => Append(log, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        var duringSave = false;
        while (clock.Elapsed < killAt && !process.HasExited)
        {
            foreach (var temporary in Directory.GetFiles(data, FileName + ".*.tmp"))
            {
                if (!leftBefore.Contains(temporary))
                {
                    writes.Add(temporary);
                }
            }

            if (onSave > 0 && writes.Count >= onSave)
            {
                duringSave = true;
                break;
            }

            Observe(path, observed, unreadable);
            Thread.Sleep(1);
        }

        Assert.False(process.HasExited, $"The program ended by itself:\n{log}");
        duringSave |= Directory.GetFiles(data, FileName + ".*.tmp").Any(t => !leftBefore.Contains(t));
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (log)
        {
            return new KillRun(observed, unreadable, duringSave, clock.Elapsed, log.ToString());
        }
    }

    // The file as it stands now, when it is not replaced while it is read: each save is a new file, so
    // its time of writing tells one save from another even when two hold the same family.
    private static void Observe(string path, List<Save> observed, List<string> unreadable)
    {
        byte[] bytes;
        DateTime written;
        try
        {
            written = File.GetLastWriteTimeUtc(path);
            bytes = File.ReadAllBytes(path);
            if (File.GetLastWriteTimeUtc(path) != written)
            {
                return;
            }
        }
        catch (FileNotFoundException)
        {
            return;
        }

        // Before the game's first save of a new folder, the file holds only the answers given before.
        if (ConfigOf(bytes, out var problem) is not { } config)
        {
            if (observed.Count > 0 || problem != NoFamily)
            {
                unreadable.Add(problem);
            }

            return;
        }

        if (observed.Count == 0 || observed[^1].Written != written)
        {
            observed.Add(new Save(written, config));
        }
    }

    private static void Append(StringBuilder log, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (log)
        {
            log.Append(line).Append('\n');
        }
    }

    private sealed record Save(DateTime Written, string Config);

    private sealed record KillRun(List<Save> Observed, List<string> Unreadable, bool KilledDuringSave, TimeSpan KilledAfter, string Log);
}
