/*
 * Raises two pop-up ids on one event and checks that a listener with OnlyFor set answers its own
 * id alone, while one without it answers both.
 */
using Nursery.Game.Shell.PopUps;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Shell.PopUps;

public sealed class PopUpGameEventListenerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PopUpGameEvent _show = new() { Name = "ShowPopUp" };
    private readonly PopUpIDAsset _naming = new() { Name = "Naming" };
    private readonly PopUpIDAsset _ageGate = new() { Name = "AgeGate" };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_listener_for_one_pop_up_answers_only_that_one_and_a_plain_listener_answers_all()
    {
        var heard = new List<string>();
        var obj = _game.CreateObject("Listeners");
        // Inactive while the events and the filter are set, so both listeners start with their
        // fields in place.
        obj.SetActive(false);
        var any = obj.AddComponent<PopUpGameEventListener>();
        any.Event = _show;
        any.Response.Add(heard, static (h, id) => h.Add("any " + id.name));
        var cheer = obj.AddComponent<PopUpGameEventListener>();
        cheer.Event = _show;
        cheer.OnlyFor = _naming;
        cheer.Response.Add(heard, static (h, id) => h.Add("cheer " + id.name));
        obj.SetActive(true);

        _show.Raise(_ageGate);
        _show.Raise(_naming);

        // Sorted before comparing, so the test does not depend on which of the two listeners
        // answers the naming pop-up first.
        Assert.Equal(["any AgeGate", "any Naming", "cheer Naming"], heard.Order(StringComparer.Ordinal));
    }
}
