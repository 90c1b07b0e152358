using Nursery.Content.Assets;
using Nursery.Content.Scenes.StartScreen;
using Nursery.Platform.Rooms;

namespace Nursery.Content.Rooms;

public static partial class GameVocabulary
{
    private static void AddStartScreen(RoomVocabulary vocabulary, GameAssets assets)
    {
        // The start screen's controls on "canvas", its pop-ups and the flow of the first start's questions.
        vocabulary.Add(new RoomTemplate(
            "startMenus",
            Settings(("canvas", RoomValueKind.ObjectName)),
            placing => StartMenus.Add(placing.Scene, placing.Build.Object(placing.Settings.Get<RoomObjectName>("canvas")), assets))
        { Required = Needs("canvas") });
    }
}
