/*
 * Exercises TutorialHandler and MomIconSelector on user data fixtures. Each component is added to
 * an inactive object, given its fields and only then activated, so whatever it does on enabling
 * meets a finished setup. The tutorial test opens two fixtures in turn over one temporary folder
 * to act out a restart, while the icon test needs a single fixture.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Shell.PopUps;
using Nursery.Game.Shell.StartScreen;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;
using Nursery.Tests.Game.Shell.UserData;

namespace Nursery.Tests.Game.Shell.StartScreen;

public sealed class TutorialAndIconTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so tests do not share this folder, and Dispose
    /// removes it with its contents.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("nursery-tutorial-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static TutorialHandler Tutorial(UserDataFixture fixture, IDAsset id)
    {
        var obj = fixture.Game.CreateObject("Tutorial");
        obj.SetActive(false);
        var tutorial = obj.AddComponent<TutorialHandler>();
        tutorial._tutorialIDAsset = id;
        tutorial._config = fixture.UserData;
        obj.SetActive(true);
        return tutorial;
    }

    [Fact]
    public void A_tutorial_shows_until_it_is_completed_and_never_again_after_a_restart()
    {
        var id = new PopUpIDAsset { Name = "FirstDrag" };
        using (var first = new UserDataFixture(dataFolder: _folder))
        {
            first.UserData.Load();
            var tutorial = Tutorial(first, id);
            Assert.True(tutorial.SceneObject.ActiveSelf);

            tutorial.TutorialCompleted();
            Assert.False(tutorial.SceneObject.ActiveSelf);
        }

        // The first fixture is disposed by now, and the id is a new asset, so completion has to be
        // found again by name and not by object identity.
        using var second = new UserDataFixture(dataFolder: _folder);
        second.UserData.Load();
        Assert.False(Tutorial(second, new PopUpIDAsset { Name = "FirstDrag" }).SceneObject.ActiveSelf);
        Assert.True(Tutorial(second, new PopUpIDAsset { Name = "OtherTutorial" }).SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_icon_of_the_selected_mother_shows_when_enabled_and_when_its_pop_up_is_asked_for()
    {
        using var fixture = new UserDataFixture();
        fixture.UserData.Load();
        var show = new PopUpGameEvent { Name = "Show" };
        var naming = new PopUpIDAsset { Name = "Naming" };
        var obj = fixture.Game.CreateObject("Icons");
        obj.SetActive(false);
        var selector = obj.AddComponent<MomIconSelector>();
        selector._userDataAsset = fixture.UserData;
        selector._showPopUp.Event = show;
        selector._popUpId = naming;
        var icons = new[] { Race.BLACK, Race.RED, Race.WHITE }.Select(r => (Race: r, Icon: new SceneObject(r.ToString(), obj))).ToList();
        selector._momIcons.AddRange(icons.Select(i => new MomIcon(i.Race, i.Icon)));
        obj.SetActive(true);
        Assert.Equal([true, false, false], icons.Select(i => i.Icon.ActiveSelf));

        // Changing the race moves no icon by itself, and neither does a request for another
        // pop-up. The Naming request makes the selector read the race again, which switches from
        // the first icon, BLACK, to the third, WHITE.
        fixture.UserData.SetMomRace(Race.WHITE);
        show.Raise(new PopUpIDAsset { Name = "Other" });
        Assert.Equal([true, false, false], icons.Select(i => i.Icon.ActiveSelf));

        show.Raise(naming);
        Assert.Equal([false, false, true], icons.Select(i => i.Icon.ActiveSelf));
    }
}
