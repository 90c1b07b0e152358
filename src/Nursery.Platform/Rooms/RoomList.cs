using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Platform.Rooms;

/// <summary>A response list a room file may wire, by its name on the component that owns it ("OnClick" of a button).</summary>
public sealed class RoomList
{
    private RoomList(string name, Type owner, Func<Component, ResponseListBase> get)
    {
        Name = name;
        Owner = owner;
        Get = get;
    }

    public string Name { get; }

    public Type Owner { get; }

    public Func<Component, ResponseListBase> Get { get; }

    public static RoomList Of<TOwner>(string name, Func<TOwner, ResponseListBase> get)
        where TOwner : Component => new(name, typeof(TOwner), component => get((TOwner)component));
}
