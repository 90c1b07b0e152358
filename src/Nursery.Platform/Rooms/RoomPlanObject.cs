using System.Numerics;

namespace Nursery.Platform.Rooms;

/// <summary>One object of a read room file, with its names already looked up.</summary>
internal sealed class RoomPlanObject
{
    public required string Name { get; init; }

    public RoomTemplate? Template { get; init; }

    public RoomSettings TemplateSettings { get; init; } = RoomSettings.None;

    public RoomRect? Rect { get; init; }

    public Vector3? Position { get; init; }

    public Vector3? Scale { get; init; }

    public bool? Active { get; init; }

    public bool OnTop { get; init; }

    public List<(RoomPart Part, RoomSettings Settings)> Parts { get; } = [];

    public List<RoomPlanObject> Children { get; } = [];

    public List<RoomWire> Wires { get; } = [];

    /// <summary>The components its template and parts make, for checking the wiring before anything is built.</summary>
    public List<Type> Components { get; } = [];
}
