using System.Diagnostics.CodeAnalysis;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Objects;

/// <summary>
/// An object of a scene: a name, an active flag, a parent and children, a transform and a list of
/// components. Objects that belong to no loaded scene are templates: they are cloned, never run.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private string _name;
    private bool _activeSelf = true;

    /// <summary>
    /// Makes a new root object in the active scene of the engine made last. Code that has an object,
    /// component or scene at hand names it instead: <see cref="Scene.CreateObject"/> or the parent overload.
    /// </summary>
    public SceneObject(string name)
        : this(name, AmbientEngine().Scenes.ActiveScene)
    {
    }

    /// <summary>Makes a new object as a child of another; it joins the parent's scene.</summary>
    public SceneObject(string name, SceneObject parent)
        : this(name, parent.Scene)
    {
        SetParent(parent);
    }

    internal SceneObject(string name, Scene scene)
    {
        _name = name;
        Scene = scene;
        Transform = new Transform(this);
        scene.AddRoot(this);
    }

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public override bool IsAlive => !IsDestroyed;

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public Engine Engine => Scene.Engine;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Active in hierarchy, alive, and in a scene that is loaded: its components run.</summary>
    internal bool IsRunning => !IsDestroyed && Scene.IsLoaded && ActiveInHierarchy;

    internal bool IsDestroyed { get; set; }

    internal bool DestroyPending { get; set; }

    /// <summary>Makes an object template of an engine: it belongs to no loaded scene and only serves to be cloned.</summary>
    public static SceneObject CreateTemplate(Engine engine, string name) => new(name, engine.Scenes.TemplateScene);

    /// <summary>Makes an object template of the engine made last.</summary>
    public static SceneObject CreateTemplate(string name) => CreateTemplate(AmbientEngine(), name);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        var wasLive = IsRunning;
        _activeSelf = active;
        Engine.Lifecycle.RefreshTree(this, wasLive);
    }

    /// <summary>Moves the object under another parent (or to the scene's roots), keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent!.Name}.");
            }
        }

        var wasLive = IsRunning;
        DetachFromParent();
        if (parent is not null && !ReferenceEquals(parent.Scene, Scene))
        {
            MoveToScene(parent.Scene);
        }

        AttachTo(parent);
        Engine.Lifecycle.RefreshTree(this, wasLive);
    }

    /// <summary>
    /// Moves the object among its parent's children (drawing and hit testing follow that order); an
    /// index past the end makes it the last child. A root object stays where it is.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
        {
            return;
        }

        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors)] Type type) =>
        AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in _children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds a direct or deeper child by name, or a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Keeps this object's root alive when another scene is loaded.</summary>
    public void KeepAcrossSceneLoads() => Engine.Scenes.KeepAcrossLoads(this);

    /// <summary>Destroys an object or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? target)
    {
        switch (target)
        {
            case SceneObject obj when obj.IsAlive:
                obj.Engine.Lifecycle.ScheduleDestroy(obj);
                break;
            case Component component when component.IsAlive:
                component.Engine.Lifecycle.ScheduleDestroy(component);
                break;
        }
    }

    /// <summary>
    /// Clones an object tree. References inside the tree point to the copies; references to shared
    /// assets and to objects outside the tree are kept. The copy joins the parent's scene, or the
    /// active scene when no parent is given.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        ObjectCloner.Clone(original, parent, parent?.Scene ?? original.Engine.Scenes.ActiveScene);

    /// <summary>Clones the tree of a component's object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, SceneObject? parent = null)
        where T : Component
    {
        var index = original.SceneObject._components.IndexOf(original);
        var copy = Instantiate(original.SceneObject, parent);
        return (T)copy._components[index];
    }

    internal Component AddComponent(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
        Engine.Lifecycle.Register(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void DetachFromParent()
    {
        if (Parent is null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            Parent._children.Remove(this);
            Parent = null;
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.MoveToScene(scene);
        }
    }

    internal void AttachForClone(SceneObject? parent, Scene scene)
    {
        MoveToScene(scene);
        AttachTo(parent);
    }

    internal void SetActiveSilently(bool active) => _activeSelf = active;

    internal void AddComponentSilently(Component component) => _components.Add(component);

    internal void AddChildSilently(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    private static Engine AmbientEngine() => Engine.Ambient ?? throw new InvalidOperationException("No engine is running.");

    // Joins the parent's children, or the roots of this object's scene.
    private void AttachTo(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
    }
}
