namespace Nursery.Platform.Rooms;

/// <summary>A setting that points at another object of the room, by the name it has in the file.</summary>
public readonly record struct RoomObjectName(string Name);
