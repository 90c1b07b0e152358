/*
 * Turns the state flags on components and scene objects into lifecycle callbacks. A component
 * enters through Register; Wake, Enable and Disable then move it between states, each setting its
 * flag before making the callback. Changes to a whole tree go through Apply, which visits an
 * object's components before its children. Enabling queues an unstarted component for RunStarts,
 * and the update loops skip it until that has run. ScheduleDestroy queues a destruction for
 * RunDestroys, while DestroyNow acts at once; destroyed components stay in the main list until the
 * next TakeSnapshot drops them.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Objects;

/// <summary>
/// Keeps the engine's components and drives their lifecycle calls: creation, enable and disable as
/// objects are activated, moved and destroyed, start before the first frame, frames and physics steps,
/// and the deferred destruction at the end of each frame. The frame loops walk a snapshot, so a
/// component that adds or removes another mid-frame never makes a loop skip or repeat one.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly List<Component> _all = [];
    /// <summary>
    /// Can hold a component twice if it is disabled and enabled again before its start; the
    /// IsStarted test in RunStarts keeps the second entry from starting it again.
    /// </summary>
    private readonly List<Component> _pendingStart = [];
    private readonly List<EngineObject> _pendingDestroy = [];
    /// <summary>
    /// Filled by Register, so the reflection in Overrides runs once per component type, not once
    /// per component.
    /// </summary>
    private readonly Dictionary<Type, (bool Update, bool FixedUpdate)> _overrides = [];
    /// <summary>
    /// Shared by RunUpdates, RunFixedUpdates and Broadcast, so one of these loops must finish
    /// before another begins.
    /// </summary>
    private Component[] _snapshot = new Component[64];
    private Component[] _startSnapshot = new Component[16];

    public Lifecycle(Engine engine) => _engine = engine;

    /// <summary>Number of components that have not been destroyed.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var c in _all)
            {
                if (!c.IsDestroyed)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>
    /// With wake false the component is only recorded. The cloner uses this to register a whole
    /// copied tree before ActivateTree makes the first callback.
    /// </summary>
    public void Register(Component component, bool wake = true)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var flags))
        {
            flags = (Overrides(type, "Update"), Overrides(type, "FixedUpdate"));
            _overrides[type] = flags;
        }

        component.HasUpdate = flags.Update;
        component.HasFixedUpdate = flags.FixedUpdate;
        _all.Add(component);
        if (wake && component.SceneObject.IsRunning)
        {
            Wake(component);
        }
    }

    public void RefreshEnabled(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        // The wanted state is compared with EnableCalled, the last state the component was told
        // of, so repeated calls without a change do nothing. Requiring IsAwake keeps enable from
        // coming before awake.
        var should = component.Enabled && component.IsAwake && component.SceneObject.IsRunning;
        if (should && !component.EnableCalled)
        {
            Enable(component);
        }
        else if (!should && component.EnableCalled)
        {
            Disable(component);
        }
    }

    /// <summary>Brings a tree's components in line after its object's active state or parent changed.</summary>
    public void RefreshTree(SceneObject root, bool wasLive)
    {
        // The caller reads wasLive before its change. A move between two running parents gives
        // true and true, so no component is disabled and enabled again.
        var isLive = root.IsRunning;
        if (wasLive != isLive)
        {
            Apply(root, isLive, isRoot: true);
        }
    }

    /// <summary>Runs creation and enable for every object of a scene that has just been built.</summary>
    public void ActivateScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            // With isRoot false, a root whose own active flag is off is skipped together with its
            // subtree.
            Apply(root, live: true, isRoot: false);
        }
    }

    /// <summary>Runs creation and enable for a freshly cloned tree.</summary>
    public void ActivateTree(SceneObject root)
    {
        if (root.IsRunning)
        {
            Apply(root, live: true, isRoot: true);
        }
    }

    public void ScheduleDestroy(EngineObject target)
    {
        switch (target)
        {
            // The DestroyPending pattern queues a target once, however often its destruction is
            // asked for.
            case SceneObject { DestroyPending: false } obj:
                obj.DestroyPending = true;
                _pendingDestroy.Add(obj);
                break;
            case Component { DestroyPending: false } component:
                component.DestroyPending = true;
                _pendingDestroy.Add(component);
                break;
        }
    }

    public void RunStarts()
    {
        var count = _pendingStart.Count;
        if (count == 0)
        {
            return;
        }

        if (_startSnapshot.Length < count)
        {
            _startSnapshot = new Component[Math.Max(count, _startSnapshot.Length * 2)];
        }

        // The queue is copied and emptied before any start runs, so a component enabled by
        // another's start waits for the next call.
        _pendingStart.CopyTo(_startSnapshot);
        _pendingStart.Clear();
        for (var i = 0; i < count; i++)
        {
            var c = _startSnapshot[i];
            _startSnapshot[i] = null!;
            // A component disabled since it was queued is dropped here without starting; Enable
            // queues it again later because IsStarted is still false.
            if (!c.IsDestroyed && c.EnableCalled && !c.IsStarted)
            {
                c.IsStarted = true;
                c.CallStart();
            }
        }
    }

    public void RunUpdates()
    {
        var count = TakeSnapshot();
        for (var i = 0; i < count; i++)
        {
            var c = _snapshot[i];
            // The flags are read just before each call, so a component disabled or destroyed by an
            // earlier one in the same loop is skipped.
            if (c.HasUpdate && c.EnableCalled && c.IsStarted && !c.IsDestroyed)
            {
                c.CallUpdate();
            }
        }

        // Cleared so that the reused array does not keep destroyed components reachable between
        // frames.
        Array.Clear(_snapshot, 0, count);
    }

    public void RunFixedUpdates()
    {
        var count = TakeSnapshot();
        for (var i = 0; i < count; i++)
        {
            var c = _snapshot[i];
            if (c.HasFixedUpdate && c.EnableCalled && c.IsStarted && !c.IsDestroyed)
            {
                c.CallFixedUpdate();
            }
        }

        Array.Clear(_snapshot, 0, count);
    }

    public void Broadcast(bool focus, bool value)
    {
        var count = TakeSnapshot();
        for (var i = 0; i < count; i++)
        {
            var c = _snapshot[i];
            // Unlike the update loops, this does not ask for IsStarted, so an enabled component
            // hears of focus or pause even before its start.
            if (c.EnableCalled && !c.IsDestroyed)
            {
                if (focus)
                {
                    c.CallOnApplicationFocus(value);
                }
                else
                {
                    c.CallOnApplicationPause(value);
                }
            }
        }

        Array.Clear(_snapshot, 0, count);
    }

    /// <summary>Carries out the destructions asked for during the frame.</summary>
    public void RunDestroys()
    {
        // Count is read again on each pass, so destructions requested by callbacks during this
        // loop are carried out in the same call.
        for (var i = 0; i < _pendingDestroy.Count; i++)
        {
            switch (_pendingDestroy[i])
            {
                case SceneObject obj:
                    DestroyNow(obj);
                    break;
                case Component component:
                    DestroyNow(component);
                    break;
            }
        }

        _pendingDestroy.Clear();
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (obj.IsRunning)
        {
            // The whole tree is disabled before CallDestroyTree makes the first destroy callback.
            // A tree that is not running has nothing to switch off.
            Apply(obj, live: false, isRoot: true);
        }

        CallDestroyTree(obj);
        // Only the top object is detached; its descendants stay linked to their destroyed parents.
        obj.DetachFromParent();
    }

    public void DestroyNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.EnableCalled)
        {
            Disable(component);
        }

        MarkDestroyed(component);
        component.SceneObject.RemoveComponent(component);
    }

    private void CallDestroyTree(SceneObject obj)
    {
        foreach (var component in obj.Components.ToArray())
        {
            if (!component.IsDestroyed)
            {
                MarkDestroyed(component);
            }
        }

        obj.IsDestroyed = true;
        foreach (var child in obj.Children.ToArray())
        {
            CallDestroyTree(child);
        }
    }

    // A component that never woke is never told of its destruction.
    private void MarkDestroyed(Component component)
    {
        if (component.IsAwake)
        {
            component.CallOnDestroy();
        }

        // Set after the callback, so the component still counts as alive while it handles its
        // destruction. Stopping routines last also covers those started in that callback.
        component.IsDestroyed = true;
        _engine.Routines.StopAll(component);
    }

    private void Apply(SceneObject obj, bool live, bool isRoot)
    {
        // A child that is inactive by itself does not change with its ancestors. The root is
        // exempt because SetActive(false) has already cleared its flag, yet its components still
        // need disabling.
        if (!isRoot && !obj.ActiveSelf)
        {
            return;
        }

        // Enable and disable calls may add or remove components and children, so each level walks a
        // copy; the copies are pooled, so showing and hiding objects in a frame allocates nothing.
        var components = Snapshot(obj.Components, out var componentCount);
        try
        {
            for (var i = 0; i < componentCount; i++)
            {
                var component = components[i];
                if (component.IsDestroyed)
                {
                    continue;
                }

                if (live)
                {
                    // A callback may have deactivated or destroyed this object midway; returning
                    // leaves the remaining components and all children untouched, and the finally
                    // block still returns the array.
                    if (!obj.IsRunning)
                    {
                        return;
                    }

                    if (!component.IsAwake)
                    {
                        Wake(component);
                    }
                    else
                    {
                        RefreshEnabled(component);
                    }
                }
                else
                {
                    if (component.EnableCalled)
                    {
                        Disable(component);
                    }

                    // Runs even for components that were not enabled. Switching off Enabled alone
                    // goes through RefreshEnabled, which leaves routines running.
                    _engine.Routines.StopAll(component);
                }
            }
        }
        finally
        {
            Release(components, componentCount);
        }

        var children = Snapshot(obj.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
            {
                Apply(children[i], live, isRoot: false);
            }
        }
        finally
        {
            Release(children, childCount);
        }
    }

    private static T[] Snapshot<T>(IReadOnlyList<T> items, out int count)
    {
        count = items.Count;
        // The pool may hand out a longer array than asked for, so callers must loop to count and
        // not to the array's length.
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            copy[i] = items[i];
        }

        return copy;
    }

    private static void Release<T>(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    private void Wake(Component component)
    {
        component.IsAwake = true;
        component.CallAwake();
        // Enabled is read after the awake callback, so a component that switches itself off there
        // is not enabled.
        RefreshEnabled(component);
    }

    private void Enable(Component component)
    {
        // Set before the callback, so a RefreshEnabled triggered from inside it does not enable
        // the component twice.
        component.EnableCalled = true;
        if (!component.IsStarted)
        {
            _pendingStart.Add(component);
        }

        component.CallOnEnable();
    }

    private static void Disable(Component component)
    {
        component.EnableCalled = false;
        component.CallOnDisable();
    }

    private int TakeSnapshot()
    {
        // Compacts the list in place, keeping order: with A, destroyed B and C, the survivors A
        // and C move to the first two places, write ends at 2 and one leftover entry is removed.
        var write = 0;
        for (var read = 0; read < _all.Count; read++)
        {
            var c = _all[read];
            if (!c.IsDestroyed)
            {
                _all[write++] = c;
            }
        }

        _all.RemoveRange(write, _all.Count - write);
        if (_snapshot.Length < write)
        {
            // Grows at least twofold: 65 components in an array of 64 give a new length of 128.
            _snapshot = new Component[Math.Max(write, _snapshot.Length * 2)];
        }

        _all.CopyTo(_snapshot);
        return write;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = PublishedWhole.Justification)]
    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(
            method,
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public,
            Type.EmptyTypes);
        // The base definition must belong to Component, which rules out a method that merely hides
        // Update with the same name. The last test rules out types that inherit Component's own
        // version unchanged.
        return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Component) && info.DeclaringType != typeof(Component);
    }
}
