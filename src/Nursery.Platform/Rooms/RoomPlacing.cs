using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;

namespace Nursery.Platform.Rooms;

/// <summary>Where and how a template is placed: its name in the file, its parent (none at the scene's root) and its settings.</summary>
public sealed record RoomPlacing(string Name, SceneObject? Parent, Scene Scene, RoomSettings Settings, RoomBuild Build);
