/*
 * Checks the scene components that listen to an event and run authored responses. They are
 * registered only while their object is active and the component is enabled, so the tests switch
 * those states between raises. Events and responses are assigned on an inactive object, before
 * activation registers the listener.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Events.Listeners;

public sealed class GameEventListenerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    public GameEventListenerTests()
    {
        // Registrations outlive a test, so both shapes used here are emptied first.
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A listener set up on an inactive object, the way a scene is authored before it runs.</summary>
    private (SceneObject Host, IntGameEventListener Listener) IntListener(IntGameEvent? evt)
    {
        var host = _game.CreateObject("Listener");
        host.SetActive(false);
        var listener = host.AddComponent<IntGameEventListener>();
        listener.Event = evt;
        var heard = _heard;
        listener.Response.Add(v => heard.Add($"int:{v}"));
        return (host, listener);
    }

    [Fact]
    public void A_listener_hears_its_event_exactly_while_its_object_is_active_and_it_is_enabled()
    {
        var evt = SharedAsset.Create<IntGameEvent>("FoodLevel");
        var (host, listener) = IntListener(evt);

        // The object is still inactive, so this raise goes unheard; the third is missed because
        // the component is disabled, and the fifth because the object is destroyed.
        evt.Raise(1);
        host.SetActive(true);
        evt.Raise(2);
        listener.Enabled = false;
        evt.Raise(3);
        listener.Enabled = true;
        evt.Raise(4);
        SceneObject.Destroy(host);
        // Lets a frame pass after Destroy, so the removal is complete before the last raise.
        _game.Frame();
        evt.Raise(5);

        Assert.Equal(["int:2", "int:4"], _heard);
    }

    [Fact]
    public void A_listener_without_arguments_runs_its_responses_in_authored_order()
    {
        var evt = SharedAsset.Create<GameEvent>("SpoonFilled");
        var host = _game.CreateObject("Listener");
        host.SetActive(false);
        var listener = host.AddComponent<GameEventListener>();
        listener.Event = evt;
        var heard = _heard;
        listener.Response.Add(() => heard.Add("first"));
        listener.Response.Add(() => heard.Add("second"));
        host.SetActive(true);

        evt.Raise();

        // Responses of one listener run first to last, unlike the listeners of an event, which are
        // served newest first.
        Assert.Equal(["first", "second"], _heard);
        Assert.Same(host, listener.GetSceneObject());
    }

    [Fact]
    public void A_listener_without_an_event_does_nothing()
    {
        var (host, _) = IntListener(null);

        // Activating and deactivating covers both registration and removal, and neither may log an
        // error when no event is set.
        host.SetActive(true);
        host.SetActive(false);

        Assert.Empty(_game.Errors);
        Assert.Empty(_heard);
    }
}
