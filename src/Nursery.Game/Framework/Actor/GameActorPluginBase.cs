using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// One behaviour of a character (a logic-state machine, a property that reacts to tools, a slot
/// that shows a property). The owning <see cref="Framework.Actor.GameActor"/> feeds it, initialises
/// it and calls its per-frame and per-physics-step work in the actor's list order, so a plugin needs
/// no frame callbacks of its own. The engine still sends the plugin its own creation and enable
/// calls, possibly before the actor's feeding: <see cref="GameActor"/> is only set once
/// <see cref="OnSetData"/> has been called.
/// </summary>
public abstract class GameActorPluginBase : Component
{
    private bool _doUpdate = true;
    private bool _doPhysicsUpdate = true;
    private GameActor? _gameActor;

    /// <summary>Whether the actor calls <see cref="PluginUpdate"/> every frame.</summary>
    public bool DoUpdate
    {
        get => _doUpdate;
        set => _doUpdate = value;
    }

    /// <summary>Whether the actor calls <see cref="PluginPhysicsUpdate"/> every physics step.</summary>
    public bool DoPhysicsUpdate
    {
        get => _doPhysicsUpdate;
        set => _doPhysicsUpdate = value;
    }

    /// <summary>The actor that fed this plugin; none before the first feeding.</summary>
    public GameActor? GameActor => _gameActor;

    /// <summary>Gives the plugin its actor, for code that attaches a plugin by hand.</summary>
    public void SetData(GameActor actor)
    {
        _gameActor = actor;
        OnSetData();
    }

    public virtual void Init()
    {
    }

    public virtual void PluginUpdate()
    {
    }

    public virtual void PluginPhysicsUpdate()
    {
    }

    /// <summary>Called each time the plugin has been given its actor.</summary>
    protected abstract void OnSetData();
}
