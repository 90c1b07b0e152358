using Nursery.Desktop.Tests.Support;
using Raylib_cs;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>
/// The real program: a locked garment of the mother's wardrobe pressed, its offer's play button
/// pressed, the rewarded advert watched to its end; the garment's gold badge is gone, and still gone
/// after a restart.
/// </summary>
public sealed class RewardUnlockWindowTests : IDisposable
{
    // The starry top, fourth in the wardrobe: its button's middle in canvas units, its badge in screen pixels.
    private const string Script = """
        # frame  x     y    action
        30       1418  696  down
        32       1418  696  up
        60       960   310  down
        62       960   310  up
        """;

    private const int BadgeX = 1472;
    private const int BadgeY = 330;

    private readonly ITestOutputHelper _output;
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-reward-window-").FullName;

    public RewardUnlockWindowTests(ITestOutputHelper output) => _output = output;

    [WindowFact]
    public void A_garment_opened_by_watching_the_advert_loses_its_badge_and_stays_open_after_a_restart()
    {
        var data = Path.Combine(_folder, "data");
        var script = Path.Combine(_folder, "unlock.txt");
        var beforeShot = Path.Combine(_folder, "before.png");
        var offerShot = Path.Combine(_folder, "offer.png");
        var afterShot = Path.Combine(_folder, "after.png");
        var restartShot = Path.Combine(_folder, "restart.png");
        File.WriteAllText(script, Script + $"\n20 shot {beforeShot}\n45 shot {offerShot}\n");

        using var screen = VirtualScreen.Open();
        var (exitCode, log) = GameProcess.Run(screen, _folder, _output, "--scene", "MomDressUp", "--script", script, "--frames", "900", "--screenshot", afterShot, "--data-dir", data);
        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.Contains("HandleRewardSuccess", log, StringComparison.Ordinal);
        Assert.DoesNotContain("[ERROR]", log, StringComparison.Ordinal);

        Assert.True(Badge(beforeShot) > 300, "The starry top had no badge to begin with.");

        // The offer shows its play button; the advert's card runs on the clock on the wall, so its log says it was seen.
        Assert.Contains("REWARDBUG - reward.OnAdLoaded", log, StringComparison.Ordinal);
        Assert.True(Count(offerShot, 860, 760, 1060, 860, static c => c.G > 180 && c.R < 120) > 5000, "No green play button on the offer.");
        Assert.Equal(0, Badge(afterShot));

        (exitCode, log) = GameProcess.Run(screen, _folder, _output, "--scene", "MomDressUp", "--frames", "120", "--screenshot", restartShot, "--data-dir", data);
        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{log}");
        Assert.Equal(0, Badge(restartShot));
    }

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

    // The badge's gold ring.
    private static int Badge(string shot) => Count(shot, BadgeX - 40, BadgeY - 40, BadgeX + 40, BadgeY + 40, static c => c.R > 240 && c.G is > 160 and < 200 && c.B < 40);

    private static int Count(string shot, int left, int top, int right, int bottom, Func<Color, bool> match)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var count = 0;
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    if (match(Raylib.GetImageColor(image, x, y)))
                    {
                        count++;
                    }
                }
            }

            return count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
