using Nursery.Game.Framework.Events;
using Nursery.Platform.Objects;

namespace Nursery.Game.Shell.PopUps;

/// <summary>What a menu's buttons call to go straight to a scene, without the curtain and the advert scene.</summary>
public sealed class MainMenuPopUp : Component
{
    /// <summary>Starts loading the scene named after <paramref name="scene"/>.</summary>
    public void GoToScene(IDAsset scene) => Engine.Scenes.LoadSceneAsync(scene.name);
}
