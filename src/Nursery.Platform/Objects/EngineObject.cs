namespace Nursery.Platform.Objects;

/// <summary>
/// Anything the engine owns and names: scene objects, components and shared assets. Scene objects
/// and components can be destroyed; a destroyed one is no longer <see cref="IsAlive"/>, which is how
/// the game tells a live component from one whose object has gone.
/// </summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    public abstract bool IsAlive { get; }

    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? obj) =>
        obj is not null && obj.IsAlive;

    public override string ToString() => Name;
}
