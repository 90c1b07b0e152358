using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.States;
using Nursery.Platform.Assets;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters;

/// <summary>
/// A small character for tests: an inactive object with an actor that initialises its plugins on
/// enable, a state machine, and states made as children. Nothing runs until <see cref="Start"/>.
/// </summary>
public sealed class CharacterRig
{
    public CharacterRig(TestGame game, string name = "Baby", TNS2CharacterIDAsset? id = null)
    {
        Root = game.CreateObject(name);
        Root.SetActive(false);
        Actor = Root.AddComponent<FSMBase>();
        Actor.AutoInit = true;
        Actor.CharacterID = id ?? SharedAsset.Create<TNS2CharacterIDAsset>(name);
        Machine = Root.AddComponent<LogicAnimStatePlugin>();
        Actor.RegisterPlugin(Machine);
    }

    public SceneObject Root { get; }

    public FSMBase Actor { get; }

    public LogicAnimStatePlugin Machine { get; }

    /// <summary>A state on a child object of <paramref name="parent"/> (the character when none), listed in the machine.</summary>
    public T State<T>(string name, SceneObject? parent = null, AnimatorStateAsset? anim = null)
        where T : LogicState, new()
    {
        var state = new SceneObject(name, parent ?? Root).AddComponent<T>();
        state.animSettings._animState = anim;
        Machine.States.Add(state);
        return state;
    }

    public LogicGroup Group(string name)
    {
        var group = new SceneObject(name, Root).AddComponent<LogicGroup>();
        Machine.Groups.Add(group);
        return group;
    }

    /// <summary>Registers a plugin with the actor, in order after the machine.</summary>
    public T Plugin<T>()
        where T : Nursery.Game.Framework.Actor.GameActorPluginBase, new()
    {
        var plugin = Root.AddComponent<T>();
        Actor.RegisterPlugin(plugin);
        return plugin;
    }

    /// <summary>Starts the machine in <paramref name="initial"/> by enabling the character.</summary>
    public void Start(LogicState? initial = null)
    {
        if (initial is not null)
        {
            Machine.State = initial;
        }

        Root.SetActive(true);
    }

    public static AnimatorStateAsset Anim(string name, float duration = 1f) =>
        new() { Name = name, Animation = name, AnimDuration = duration, Mode = AnimMode.PLAY };
}
