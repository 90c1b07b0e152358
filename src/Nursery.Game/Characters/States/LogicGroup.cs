using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.States;

/// <summary>Marks a scene object whose direct children's states form a group, shown only while one of them is current.</summary>
public class LogicGroup : Component;
