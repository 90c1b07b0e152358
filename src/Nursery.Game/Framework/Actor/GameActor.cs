using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// A character in a scene (the mother, each twin): owns an ordered list of plugins, gives each
/// plugin a reference to itself (feeding), initialises them and runs their per-frame and
/// per-physics-step work in list order. Every enabling feeds the plugins again and, with
/// <see cref="AutoInit"/>, initialises them again. Plugins can be added and removed while the game runs.
/// </summary>
public class GameActor : Component
{
    private const string CloneSuffix = "(Clone)";

    private readonly ResponseList<GameActor, GameActorPluginBase> _onInitializedPlugin = new();
    private readonly ResponseList<GameActor> _onInitializedPlugins = new();
    private bool _autoInit;
    private readonly List<GameActorPluginBase> _gameActorPlugins = [];

    /// <summary>Heard whenever any actor is enabled, before it feeds its plugins.</summary>
    public static event Action<GameActor>? OnGameActorEnabled;

    /// <summary>Heard whenever any actor is disabled.</summary>
    public static event Action<GameActor>? OnGameActorDisabled;

    /// <summary>Called after each plugin's <see cref="GameActorPluginBase.Init"/>.</summary>
    public ResponseList<GameActor, GameActorPluginBase> OnInitializedPlugin => _onInitializedPlugin;

    /// <summary>Called once all plugins have been initialised.</summary>
    public ResponseList<GameActor> OnInitializedPlugins => _onInitializedPlugins;

    /// <summary>Initialise the plugins every time the actor is enabled.</summary>
    public bool AutoInit
    {
        get => _autoInit;
        set => _autoInit = value;
    }

    /// <summary>The plugins, in the order they are fed, initialised and updated.</summary>
    public List<GameActorPluginBase> GameActorPlugins => _gameActorPlugins;

    /// <summary>
    /// Gives every listed plugin this actor, in list order. A plugin that adds plugins meanwhile does
    /// not break the pass: the plugins added are fed by <see cref="AddPlugin{T}()"/> themselves.
    /// </summary>
    public void FeedPlugins()
    {
        var count = _gameActorPlugins.Count;
        for (var i = 0; i < count && i < _gameActorPlugins.Count; i++)
        {
            if (_gameActorPlugins[i] is { } plugin)
            {
                FeedPlugin(plugin);
            }
        }
    }

    public void FeedPlugin(GameActorPluginBase plugin) => plugin.SetData(this);

    /// <summary>Initialises the actor, then each plugin in list order, then reports that all are done.</summary>
    public void Init()
    {
        OnInit();

        // Only the plugins listed at the start: those a plugin adds meanwhile are initialised as they are added.
        var count = _gameActorPlugins.Count;
        for (var i = 0; i < count && i < _gameActorPlugins.Count; i++)
        {
            if (_gameActorPlugins[i] is { } plugin)
            {
                InitPlugin(plugin);
            }
        }

        _onInitializedPlugins.Invoke(this);
    }

    /// <summary>Adds a new plugin component of class <typeparamref name="T"/> to the actor's object, fed and initialised at once.</summary>
    public T AddPlugin<T>()
        where T : GameActorPluginBase, new()
    {
        var plugin = SceneObject.AddComponent<T>();
        AttachAdded(plugin);
        return plugin;
    }

    /// <summary>Clones a plugin template into an object of its own (not a child of the actor), fed and initialised at once.</summary>
    public T AddPlugin<T>(T template)
        where T : GameActorPluginBase
    {
        var plugin = SceneObject.Instantiate(template);
        AttachAdded(plugin);
        return plugin;
    }

    /// <summary>The first plugin in list order that is a <typeparamref name="T"/>, or none.</summary>
    public T? GetPlugin<T>()
        where T : GameActorPluginBase
    {
        foreach (var plugin in _gameActorPlugins)
        {
            if (plugin is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool HasPlugin<T>()
        where T : GameActorPluginBase => GetPlugin<T>() is not null;

    /// <summary>
    /// For a plugin template (it belongs to no loaded scene): whether a listed plugin carries its
    /// name, as the copies made by <see cref="AddPlugin{T}(T)"/> do. Otherwise, and when no name
    /// matches: whether the list holds this very plugin.
    /// </summary>
    public bool HasPlugin(GameActorPluginBase plugin)
    {
        if (!plugin.SceneObject.Scene.IsLoaded)
        {
            foreach (var listed in _gameActorPlugins)
            {
                if (listed is not null && IsCopyName(listed.Name, plugin.Name))
                {
                    return true;
                }
            }
        }

        return _gameActorPlugins.Contains(plugin);
    }

    /// <summary>
    /// Takes the first <typeparamref name="T"/> off the list and destroys it: its whole object when it
    /// lives apart from the actor, otherwise only the component. False when there is none.
    /// </summary>
    public bool RemovePlugin<T>()
        where T : GameActorPluginBase
    {
        var plugin = GetPlugin<T>();
        if (plugin is null)
        {
            return false;
        }

        _gameActorPlugins.Remove(plugin);
        if (ReferenceEquals(plugin.SceneObject, SceneObject))
        {
            SceneObject.Destroy(plugin);
        }
        else
        {
            SceneObject.Destroy(plugin.SceneObject);
        }

        return true;
    }

    public void RegisterPlugin(GameActorPluginBase plugin) => _gameActorPlugins.Add(plugin);

    public void UnregisterPlugin(GameActorPluginBase plugin) => _gameActorPlugins.Remove(plugin);

    /// <summary>Destroys the actor's scene object.</summary>
    public virtual void Destroy() => SceneObject.Destroy(SceneObject);

    protected override void OnEnable()
    {
        OnGameActorEnabled?.Invoke(this);
        FeedPlugins();
        if (_autoInit)
        {
            Init();
        }

        HandleOnEnable();
    }

    protected override void OnDisable()
    {
        OnGameActorDisabled?.Invoke(this);
        HandleOnDisable();
    }

    protected override void Update()
    {
        // The length is read again at every step: a plugin may add or remove plugins while it runs.
        for (var i = 0; i < _gameActorPlugins.Count; i++)
        {
            if (_gameActorPlugins[i] is { IsActiveAndEnabled: true, DoUpdate: true } plugin)
            {
                plugin.PluginUpdate();
            }
        }

        OnUpdate();
    }

    protected override void FixedUpdate()
    {
        for (var i = 0; i < _gameActorPlugins.Count; i++)
        {
            if (_gameActorPlugins[i] is { IsActiveAndEnabled: true, DoPhysicsUpdate: true } plugin)
            {
                plugin.PluginPhysicsUpdate();
            }
        }

        OnPhysicsUpdate();
    }

    protected virtual void HandleOnEnable()
    {
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnPhysicsUpdate()
    {
    }

    protected virtual void HandleOnDisable()
    {
    }

    private static bool IsCopyName(string listed, string template) =>
        listed == template
        || (listed.Length == template.Length + CloneSuffix.Length
            && listed.StartsWith(template, StringComparison.Ordinal)
            && listed.EndsWith(CloneSuffix, StringComparison.Ordinal));

    private void AttachAdded(GameActorPluginBase plugin)
    {
        _gameActorPlugins.Add(plugin);
        FeedPlugin(plugin);
        InitPlugin(plugin);
    }

    private void InitPlugin(GameActorPluginBase plugin)
    {
        plugin.Init();
        _onInitializedPlugin.Invoke(this, plugin);
    }
}
