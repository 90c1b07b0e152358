using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Input;

/// <summary>
/// Delivers pointer notifications to handler components and finds handlers above an object. The
/// pointer module uses it, and so does game code that passes a notification it refuses to the
/// element around it (a tray item handing a sideways drag to its scroll view). Only components that
/// are enabled on active objects count. Nothing here allocates: pass static lambdas, for example
/// <c>PointerEvents.ExecuteHierarchy&lt;IDragHandler&gt;(target, data, static (h, d) =&gt; h.OnDrag(d))</c>.
/// </summary>
public static class PointerEvents
{
    /// <summary>Calls every handler of type <typeparamref name="T"/> on <paramref name="target"/> itself; true when there was one.</summary>
    public static bool Execute<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IPointerHandler
    {
        if (target is null || !target.IsAlive)
        {
            return false;
        }

        var components = target.Components;
        var count = components.Count;
        var handled = false;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                handled = true;
                Call(handler, components[i], data, call);
            }
        }

        return handled;
    }

    /// <summary>
    /// Calls the handlers of type <typeparamref name="T"/> on the nearest object from
    /// <paramref name="target"/> upwards that has any, and returns that object, or none.
    /// </summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IPointerHandler
    {
        var handlerObject = GetEventHandler<T>(target);
        return Execute(handlerObject, data, call) ? handlerObject : null;
    }

    /// <summary>The nearest object from <paramref name="target"/> upwards with a handler of type <typeparamref name="T"/>, or none.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? target)
        where T : class, IPointerHandler
    {
        for (var o = target; o is not null; o = o.Parent)
        {
            if (FirstOn<T>(o) is not null)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// The nearest handler of type <typeparamref name="T"/> above <paramref name="obj"/>, searched from
    /// its parent upwards: where a component that refuses a notification sends it on.
    /// </summary>
    public static T? GetHandlerInParent<T>(SceneObject obj)
        where T : class, IPointerHandler
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (FirstOn<T>(o) is { } handler)
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>
    /// Refills <paramref name="results"/> with every handler of type <typeparamref name="T"/> on the
    /// parent of <paramref name="obj"/> and on its ancestors, nearest first.
    /// </summary>
    public static void GetHandlersInParents<T>(SceneObject obj, List<T> results)
        where T : class, IPointerHandler
    {
        results.Clear();
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    results.Add(handler);
                }
            }
        }
    }

    private static T? FirstOn<T>(SceneObject obj)
        where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                return handler;
            }
        }

        return null;
    }

    private static void Call<T>(T handler, Component component, PointerEventData data, Action<T, PointerEventData> call)
    {
        try
        {
            call(handler, data);
        }
        catch (Exception ex)
        {
            Log.Error($"{ex.GetType().Name} in {component.GetType().Name} handling a pointer: {ex.Message}\n{ex.StackTrace}", component);
        }
    }
}
