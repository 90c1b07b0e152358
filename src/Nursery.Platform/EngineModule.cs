namespace Nursery.Platform;

/// <summary>
/// Machinery that takes part in every frame without being a component: pointer input at the start of
/// the frame, for instance. Modules run in the order they were added.
/// </summary>
public interface IEngineModule
{
    /// <summary>Runs first in the frame, before components start or update.</summary>
    void BeginFrame(Engine engine);

    /// <summary>Runs last in the frame, after destruction and scene loads.</summary>
    void EndFrame(Engine engine);
}
