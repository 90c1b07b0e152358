namespace Nursery.Platform;

/// <summary>
/// Machinery that belongs to the engine without being a component: pointer input, which takes part
/// in every frame, or a service such as the preferences, which is only added to be found with
/// <see cref="Engine.GetModule{T}"/>. Modules run in the order they were added; a module that has
/// nothing to do in a frame keeps the empty hooks.
/// </summary>
public interface IEngineModule
{
    /// <summary>Runs first in the frame, before components start or update.</summary>
    void BeginFrame(Engine engine)
    {
    }

    /// <summary>Runs last in the frame, after destruction and scene loads.</summary>
    void EndFrame(Engine engine)
    {
    }
}
