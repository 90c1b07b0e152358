using Nursery.Platform.Objects;

namespace Nursery.Content.Scenes;

/// <summary>
/// Leaves the first scene for the start screen on its second frame, once the window has shown the
/// first one.
/// </summary>
public sealed class SplashLoader : Component
{
    private int _frames;

    public string SceneName { get; set; } = MainScene.Name;

    protected override void Update()
    {
        _frames++;
        if (_frames == 2)
        {
            Engine.Scenes.LoadSceneAsync(SceneName);
        }
    }
}
