using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.Rooms;

/// <summary>A response list a room file may wire, by its name on the component that owns it ("OnClick" of a button).</summary>
public sealed class RoomList
{
    private RoomList(string name, Type owner, Type listType, Func<Component, ResponseListBase> get)
    {
        Name = name;
        Owner = owner;
        ListType = listType;
        Get = get;
    }

    public string Name { get; }

    public Type Owner { get; }

    /// <summary>What the list is, as far as a response that needs its arguments may know.</summary>
    public Type ListType { get; }

    public Func<Component, ResponseListBase> Get { get; }

    public static RoomList Of<TOwner>(string name, Func<TOwner, ResponseListBase> get)
        where TOwner : Component => new(name, typeof(TOwner), typeof(ResponseListBase), component => get((TOwner)component));

    /// <summary>A list whose arguments a response may use (a held button's "held").</summary>
    public static RoomList Of<TOwner, TList>(string name, Func<TOwner, TList> get)
        where TOwner : Component
        where TList : ResponseListBase => new(name, typeof(TOwner), typeof(TList), component => get((TOwner)component));
}
