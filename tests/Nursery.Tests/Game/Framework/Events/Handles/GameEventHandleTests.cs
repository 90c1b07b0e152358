/*
 * Covers the handle that lets code subscribe plain functions to an event without implementing a
 * listener interface. The handle itself is what registers with the event, and it passes each raise
 * on to its functions in the order they were added. It stays registered according to a count of
 * additions and removals, not according to which functions remain. HandleOwner shows the intended
 * pairing: add in OnEnable, remove in OnDisable.
 */
using Nursery.Game.Framework.Events;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Game.Framework.Events.Typed;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Events.Handles;

public sealed class GameEventHandleTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];
    private readonly IntGameEvent _evt = SharedAsset.Create<IntGameEvent>("FoodLevel");
    private readonly IntHandle _handle;

    public GameEventHandleTests()
    {
        new IntGameEvent().ResetData();
        new GameEvent().ResetData();
        // Made after the resets, so each test starts with an empty table and a handle that has not
        // yet subscribed.
        _handle = new IntHandle { Event = _evt };
    }

    public void Dispose() => _game.Dispose();

    [Serializable]
    private sealed class IntHandle : GameEvent1Handle<int, IntGameEvent>;

    /// <summary>A component that follows an event through a handle while it is enabled.</summary>
    private sealed class HandleOwner : Component
    {
        public IntHandle Handle = new();

        public List<string> Heard = [];

        protected override void OnEnable() => Handle.AddEventListener(OnFoodLevel);

        /// <summary>
        /// A delegate built again from the same method and object equals the earlier one, so this
        /// removes what OnEnable added.
        /// </summary>
        protected override void OnDisable() => Handle.RemoveEventListener(OnFoodLevel);

        private void OnFoodLevel(int value) => Heard.Add($"{Name}:{value}");
    }

    private void First(int v) => _heard.Add($"first:{v}");

    private void Second(int v) => _heard.Add($"second:{v}");

    /// <summary>
    /// Looks for the handle in the event's own list, since the functions themselves never appear
    /// there.
    /// </summary>
    private bool Registered => _evt.GetEventListeners().Contains(_handle);

    /// <summary>
    /// Each step is + or - followed by a function name. "+first +first -first" leaves one of two
    /// entries, so one call. "+first -second" brings the count to zero and unregisters the handle,
    /// although First was never removed. "-first +first" still registers, so an early removal is
    /// not held against a later addition.
    /// </summary>
    public static TheoryData<string, string[], bool> Subscriptions => new()
    {
        { "+first +second -first", ["second:1"], true },
        { "+first +second -first -second", [], false },
        { "+first +first", ["first:1", "first:1"], true },
        { "+first +first -first", ["first:1"], true },
        { "+first -second", [], false },
        { "-first +first", ["first:1"], true },
        { "+second +first", ["second:1", "first:1"], true },
    };

    [Theory]
    [MemberData(nameof(Subscriptions))]
    public void A_handle_is_registered_while_additions_outnumber_removals(string steps, string[] heard, bool registered)
    {
        foreach (var step in steps.Split(' '))
        {
            Action<int> action = step[1..] == "first" ? First : Second;
            if (step[0] == '+')
            {
                _handle.AddEventListener(action);
            }
            else
            {
                _handle.RemoveEventListener(action);
            }
        }

        _evt.Raise(1);

        Assert.Equal(heard, _heard);
        Assert.Equal(registered, Registered);
    }

    [Fact]
    public void A_function_that_unsubscribes_during_a_raise_does_not_cost_the_next_one_its_call()
    {
        void Once(int v)
        {
            _heard.Add($"once:{v}");
            // Removes the function while the handle is still calling its list; First and Second
            // come after it and must each still get the value 1.
            _handle.RemoveEventListener(Once);
        }

        _handle.AddEventListener(Once);
        _handle.AddEventListener(First);
        _handle.AddEventListener(Second);

        _evt.Raise(1);
        _evt.Raise(2);

        Assert.Equal(["once:1", "first:1", "second:1", "first:2", "second:2"], _heard);
        // Three additions less one removal leave two, so the handle remains registered.
        Assert.True(Registered);
    }

    [Fact]
    public void A_handle_without_an_event_counts_subscriptions_and_never_calls_them()
    {
        var handle = new IntHandle();
        handle.AddEventListener(First);

        _evt.Raise(1);
        handle.RemoveEventListener(First);

        Assert.Empty(_heard);
        Assert.Empty(_evt.GetEventListeners());
    }

    [Fact]
    public void A_copy_of_a_subscribed_component_subscribes_for_itself()
    {
        var original = _game.CreateObject("Original");
        original.SetActive(false);
        var owner = original.AddComponent<HandleOwner>();
        // The event must be set before activation, because OnEnable subscribes through it at once.
        owner.Handle.Event = _evt;
        original.SetActive(true);

        // The original is already subscribed here. The copy must start with a handle of its own
        // and no inherited subscription, or it would call the original's function or miss its own.
        var copy = SceneObject.Instantiate(original);
        var copyOwner = copy.GetComponent<HandleOwner>()!;
        _evt.Raise(1);
        original.SetActive(false);
        _evt.Raise(2);

        Assert.Equal(["Original:1"], owner.Heard);
        // Switching off the original removes only its own handle, so the copy alone hears the
        // second raise.
        Assert.Equal(["Original(Clone):1", "Original(Clone):2"], copyOwner.Heard);
        Assert.NotSame(owner.Handle, copyOwner.Handle);
    }
}
