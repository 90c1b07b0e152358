/*
 * Checks the components that turn a plain number into a full property event by adding the
 * character, the property and, for parts, the body part. The constructor subscribes one recorder
 * to a shared part event, and the tests compare the lines it writes to _heard. Dispose
 * unsubscribes it before the game is torn down.
 */
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Events.Callers;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.Events;

public sealed class CharacterEventCallerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];
    private readonly BabyPartPropertyGameEvent _partEvent = SharedAsset.Create<BabyPartPropertyGameEvent>("CallerTest.SetPart");
    private readonly BabyPartPropertyGameEventHandle _partHandle;
    /// <summary>
    /// Kept in a field because removal needs the same delegate that was added; a new lambda with
    /// the same body would not match.
    /// </summary>
    private readonly Action<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset> _hear;
    private readonly BabyPropertyAsset _dirt = SharedAsset.Create<BabyPropertyAsset>("Dirt");

    public CharacterEventCallerTests()
    {
        _partHandle = new BabyPartPropertyGameEventHandle { Event = _partEvent };
        var heard = _heard;
        _hear = (c, p, v, part) => heard.Add($"{c.name} {p.name} {v:0.0} {part.name}");
        _partHandle.AddEventListener(_hear);
    }

    public void Dispose()
    {
        _partHandle.RemoveEventListener(_hear);
        _game.Dispose();
    }

    [Fact]
    public void Body_and_part_callers_raise_the_actor_the_property_and_the_value()
    {
        var twin = new CharacterRig(_game, "Twin");
        var bodyEvent = SharedAsset.Create<BabyPropertyGameEvent>("CallerTest.SetBody");
        var bodyHandle = new BabyPropertyGameEventHandle { Event = bodyEvent };
        var heard = _heard;
        Action<TNS2CharacterIDAsset, BabyPropertyAsset, float> hearBody = (c, p, v) => heard.Add($"body {c.name} {p.name} {v:0.00}");
        bodyHandle.AddEventListener(hearBody);
        var body = _game.Add<BabyBodyEventsCaller>();
        body.Event = bodyEvent;
        body.Actor = twin.Actor;
        body.BabyProperty = _dirt;
        var part = _game.Add<BabyPartEventsCaller>();
        part.Event = _partEvent;
        part.Actor = twin.Actor;
        part.BabyProperty = _dirt;
        part.BabyPart = SharedAsset.Create<BabyPartAsset>("Mouth");

        body.Raise(0.25f);
        // The whole number 3 arrives as a float, hence "3.0" in the expected line.
        part.Raise(3);

        Assert.Equal(["body Twin Dirt 0.25", "Twin Dirt 3.0 Mouth"], _heard);
        bodyHandle.RemoveEventListener(hearBody);
    }

    [Fact]
    public void The_drag_caller_raises_for_the_last_character_part_a_tool_acted_on()
    {
        var twin = new CharacterRig(_game, "Twin");
        var action = SharedAsset.Create<ToolActionGameEvent>("CallerTest.ToolAction");
        var caller = _game.Add<DragToPartPropertyEventCaller>();
        // Switched off while its fields are set, then on again, so that it starts listening to
        // tool actions with the handle in place.
        caller.SceneObject.SetActive(false);
        caller.Event = _partEvent;
        caller.Actor = twin.Actor;
        caller.BabyProperty = _dirt;
        caller.ToolActionGameEventHandle = new ToolActionGameEventHandle { Event = action };
        caller.SceneObject.SetActive(true);
        var belly = _game.Add<CharDragAndDropTarget>("BellyTarget");
        belly.bodyPartAsset = SharedAsset.Create<BabyPartAsset>("Belly");
        var plate = _game.Add<DragAndDropTarget>("Plate");
        var sponge = SharedAsset.Create<ToolIDAsset>("Sponge");

        // No part has been acted on yet, so this raise must send nothing; that is why three raises
        // give two lines.
        caller.Raise(0.1f);
        // The false flag does not matter here: the belly is remembered all the same.
        action.Raise(sponge, belly, false);
        caller.Raise(0.1f);
        // A target that is not a character part, and then no target at all, must both leave the
        // belly remembered for the next raise.
        action.Raise(sponge, plate, true);
        action.Raise(sponge, null, false);
        caller.Raise(-1f);
        caller.SceneObject.SetActive(false);
        // Once inactive the caller no longer hears tool actions, so BabyPart stays on the belly.
        action.Raise(sponge, _game.Add<CharDragAndDropTarget>("Other"), true);

        Assert.Equal(["Twin Dirt 0.1 Belly", "Twin Dirt -1.0 Belly"], _heard);
        Assert.Equal("Belly", caller.BabyPart!.name);
    }
}
