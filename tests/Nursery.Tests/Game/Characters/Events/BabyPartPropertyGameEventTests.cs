/*
 * Checks that one raise of the four-value part event reaches both a listener component and a code
 * handle, with the values unchanged. The two receivers and the caller share a single event asset,
 * and _heard records who answered and in what order.
 */
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Events;

public sealed class BabyPartPropertyGameEventTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    public BabyPartPropertyGameEventTests() => new BabyPartPropertyGameEvent().ResetData();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_caller_reaches_listeners_and_handles_with_all_four_values_in_order()
    {
        var evt = SharedAsset.Create<BabyPartPropertyGameEvent>("SetPartProperty");
        var host = _game.CreateObject("Baby");
        // The listener's object is inactive until its event and response are set, so that it is
        // enabled fully wired.
        host.SetActive(false);
        var listener = host.AddComponent<BabyPartPropertyGameEventListener>();
        listener.Event = evt;
        var heard = _heard;
        listener.Response.Add((c, p, v, part) => heard.Add($"listener {c.name} {p.name} {v} {part.name}"));
        host.SetActive(true);
        var handle = new BabyPartPropertyGameEventHandle { Event = evt };
        handle.AddEventListener((c, p, v, part) => heard.Add($"handle {c.name} {p.name} {v} {part.name}"));
        var caller = _game.Add<BabyPartPropertyGameEventCaller>();
        caller.Event = evt;
        caller.arg0 = SharedAsset.Create<TNS2CharacterIDAsset>("BabyLeft");
        caller.arg1 = SharedAsset.Create<BabyPropertyAsset>("Dirt");
        caller.arg2 = 0.25f;
        caller.arg3 = SharedAsset.Create<BabyPartAsset>("Mouth");

        caller.Raise();

        // The listener was enabled before the handle subscribed, yet the handle is heard first, so
        // the order does not follow the order of subscription.
        Assert.Equal(["handle BabyLeft Dirt 0.25 Mouth", "listener BabyLeft Dirt 0.25 Mouth"], _heard);
    }
}
