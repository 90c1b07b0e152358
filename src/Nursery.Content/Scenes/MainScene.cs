using Nursery.Content.Assets.States;
using Nursery.Content.Texts;

namespace Nursery.Content.Scenes;

/// <summary>
/// The start screen: a sunny sky over green hills, the game's name on a big card, a pram and
/// balloons, and a row of big round buttons into the rooms. Its file is <c>Rooms/MainScene.json</c>;
/// its controls and pop-ups are <see cref="StartScreen.StartMenus"/>.
/// </summary>
public static class MainScene
{
    public const string Name = StateAssets.MainSceneName;

    public const string TitleKey = TextKeys.GameTitle;

    public const string SubtitleKey = TextKeys.GameSubtitle;
}
