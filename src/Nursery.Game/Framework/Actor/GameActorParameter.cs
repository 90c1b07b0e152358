using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Actor;

/// <summary>
/// One data parameter of a character plugin: the object the scene gave it, and an object that code
/// may put in its place while the game runs.
/// </summary>
[Serializable]
public sealed class GameActorParameter
{
    private EngineObject? _data;
    private EngineObject? _overrideData;

    public GameActorParameter()
    {
    }

    public GameActorParameter(EngineObject? data) => _data = data;

    public EngineObject? data => _data;

    public EngineObject? overrideData
    {
        get => _overrideData;
        set => _overrideData = value;
    }
}
