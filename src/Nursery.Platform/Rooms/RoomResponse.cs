using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.Rooms;

/// <summary>
/// A response a room file may put in a list by name ("sound" with the sound's name, "trigger" with
/// an animation trigger): on what kind of target it acts, what it takes, and how it is added. The
/// target is a component of the object the file names, or the object itself.
/// </summary>
public sealed class RoomResponse
{
    private RoomResponse(string name, Type target, RoomValueKind? with, Action<ResponseListBase, object, object?> add, Type? listType = null)
    {
        Name = name;
        Target = target;
        With = with;
        Add = add;
        ListType = listType ?? typeof(ResponseListBase);
    }

    public string Name { get; }

    /// <summary>A component type, or <see cref="SceneObject"/> for the object itself.</summary>
    public Type Target { get; }

    /// <summary>What the response takes from the file's <c>with</c>; none when it takes nothing.</summary>
    public RoomValueKind? With { get; }

    public Action<ResponseListBase, object, object?> Add { get; }

    /// <summary>The kind of list it goes into: any list, unless it uses the list's arguments.</summary>
    public Type ListType { get; }

    /// <summary>A call on the target that takes nothing from the file, whatever the list passes.</summary>
    public static RoomResponse Of<TTarget>(string name, Action<TTarget> call)
        where TTarget : class => new(name, typeof(TTarget), null, (list, target, _) => list.AddCall((TTarget)target, call));

    /// <summary>A call on the target with a value from the file, made once when the room is built.</summary>
    public static RoomResponse Of<TTarget, TWith>(string name, RoomValueKind with, Func<TWith, Action<TTarget>> call)
        where TTarget : class => new(name, typeof(TTarget), with, (list, target, value) => list.AddCall((TTarget)target, call((TWith)value!)));

    /// <summary>A response that uses the arguments of its list, so it goes only into lists of <typeparamref name="TList"/>.</summary>
    public static RoomResponse Custom<TTarget, TList>(string name, RoomValueKind? with, Action<TList, TTarget, object?> add)
        where TTarget : class
        where TList : ResponseListBase => new(name, typeof(TTarget), with, (list, target, value) => add((TList)list, (TTarget)target, value), typeof(TList));
}
