using Nursery.Content.Scenes;
using Nursery.Platform;

namespace Nursery.Content;

/// <summary>Everything the game is made of, installed into an engine: its scenes and their assets.</summary>
public static class GameContent
{
    /// <summary>The scene the program loads first.</summary>
    public const string FirstScene = Splash.Name;

    public static void Install(Engine engine)
    {
        engine.Scenes.Register(Splash.Name, Splash.Build);
        engine.Scenes.Register(MainScene.Name, MainScene.Build);
        engine.Scenes.Register(BabiesRoom.Name, BabiesRoom.Build);
    }
}
