using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// A button that uses the food last chosen: it remembers each selected food and sets it on the
/// use caller beside it, whose raise the button's press calls.
/// </summary>
public class TestConsumableButton : Component
{
    public int selectedConsumable;

    public UseConsumableGameEventCaller? useConsumableGameEventCaller;

    public void ReceivedSelectConsumableEvent(int consumable)
    {
        selectedConsumable = consumable;
        if (useConsumableGameEventCaller is not null)
        {
            useConsumableGameEventCaller.arg0 = consumable;
        }
    }

    protected override void Start() => useConsumableGameEventCaller = GetComponent<UseConsumableGameEventCaller>();
}
