/*
 * Checks that activating a MotherBabesChecker fills the scan with one picture per baby and leaves
 * a single matching announcement on. Each case turns a string of genders into the mother's baby
 * list, wires pictures and dialogs on an inactive object, and activates it; the results can be
 * read at once, without running a frame.
 */
using Nursery.Game.DressUp.Family;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Tests.Game.DressUp.Family;

public sealed class MotherBabesCheckerTests
{
    [Theory]
    [InlineData("girl", "Girl", "girl", false)]
    [InlineData("boy", "Boy", "boy", false)]
    [InlineData("girl boy", "BoyGirl", "girl boy", true)]
    [InlineData("boy girl", "BoyGirl", "boy girl", true)]
    [InlineData("boy boy", "TwoBoy", "boy boy", true)]
    [InlineData("girl girl", "TwoGirl", "girl girl", true)]
    public void TheScanShowsEachBabyAndOneAnnouncementForTheFamily(string genders, string announcement, string pictures, bool secondShown)
    {
        using var room = new DressUpRoom();
        // Splits the case text into babies in order: "girl boy" gives Babe_1 female and Babe_2
        // male. The pictures keep that order, top then bottom, while both mixed orders share the
        // BoyGirl announcement.
        room.UserData.GetMotherData(Race.BLACK)!.babiesData =
            [.. genders.Split(' ').Select(static (g, i) => new BabyData("Babe_" + (i + 1), null, g == "boy" ? BabyGender.MALE : BabyGender.FEMALE, Race.BLACK))];
        var obj = room.Game.CreateObject("Scan");
        obj.SetActive(false);
        var checker = obj.AddComponent<MotherBabesChecker>();
        checker.DataAsset = room.UserData;
        checker.BoySprite = new ShapePicture("boy", 1f, 1f);
        checker.GirlSprite = new ShapePicture("girl", 1f, 1f);
        checker.TopFetus = new SceneObject("Top", obj).AddComponent<PictureGraphic>();
        checker.BottomFetusObject = new SceneObject("Bottom", obj);
        checker.BottomFetus = checker.BottomFetusObject.AddComponent<PictureGraphic>();
        var dialogs = new Dictionary<string, SceneObject>();
        foreach (var name in (string[])["BoyGirl", "TwoGirl", "TwoBoy", "Boy", "Girl"])
        {
            dialogs[name] = new SceneObject(name, obj);
            // Boy starts switched on, so the other cases pass only if the checker also turns off
            // dialogs that do not match.
            dialogs[name].SetActive(name == "Boy");
        }

        checker.DialogBoyGirl = dialogs["BoyGirl"];
        checker.DialogTwoGirl = dialogs["TwoGirl"];
        checker.DialogTwoBoy = dialogs["TwoBoy"];
        checker.DialogBoy = dialogs["Boy"];
        checker.DialogGirl = dialogs["Girl"];

        obj.SetActive(true);

        Assert.Equal([announcement], dialogs.Where(static d => d.Value.ActiveSelf).Select(static d => d.Key));
        Assert.Equal(secondShown, checker.BottomFetusObject.ActiveSelf);
        // The bottom picture is read only when a second baby is expected.
        var shown = secondShown ? [checker.TopFetus.Picture!.Name, checker.BottomFetus.Picture!.Name] : new[] { checker.TopFetus.Picture!.Name };
        Assert.Equal(pictures, string.Join(' ', shown));
    }
}
