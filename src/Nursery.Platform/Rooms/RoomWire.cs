namespace Nursery.Platform.Rooms;

/// <summary>One response of a room object's list, as read from the file: which response, on which object, with what.</summary>
internal sealed record RoomWire(RoomList List, RoomResponse Response, string Target, object? With);
