namespace Nursery.Content.Scenes;

/// <summary>
/// The first scene, read from its room file. It shows nothing of its own: the initialization
/// handler runs the start-up items (the saved family and the remote configuration side by side,
/// since neither needs the other, then the texts in the saved language, and the adverts once the
/// remote values are in) and, once all have finished, loads the start screen. It also holds what
/// lives on across every later scene: the game's state handler, the sound players, the adverts and
/// the system events.
/// </summary>
public static class Splash
{
    public const string Name = "Splash";

    /// <summary>The object with the game's state handler, kept across scene loads.</summary>
    public const string StatesObjectName = "States";
}
