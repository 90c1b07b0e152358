using Nursery.Platform.Scenes;

namespace Nursery.Content.Scenes;

/// <summary>The first scene: it shows nothing and moves on to the start screen.</summary>
public static class Splash
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        var loader = scene.CreateObject("SceneLoader").AddComponent<SplashLoader>();
        loader.SceneName = MainScene.Name;
    }
}
