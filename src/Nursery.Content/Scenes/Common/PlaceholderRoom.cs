using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Sounds;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes.Common;

/// <summary>
/// A room that is not furnished yet: its wall and floor, its name on a ribbon (in the game's language), one big picture of
/// what will happen there, and the home button back to the start screen. It lets a change of room
/// be watched from end to end.
/// </summary>
public static class PlaceholderRoom
{
    public static void Build(Scene scene, Picture backdrop, string titleKey, Picture centrepiece)
    {
        var states = GameAssets.Of(scene.Engine).States;
        var canvas = Canvas(scene, "Canvas").SceneObject;
        Picture(canvas, "Room", backdrop, preserveAspect: false).Stretch();

        var ribbon = Picture(canvas, "TitleRibbon", TitleArt.Ribbon)
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(900f, 120f));
        LocalizedText(ribbon.SceneObject, "Title", titleKey, 68f, Color.White);

        Picture(canvas, "Showcase", RoomArt.Showcase)
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, 450f), new Vector2(760f, 700f));
        Picture(canvas, "Centrepiece", centrepiece)
            .Place(new Vector2(0.5f, 0f), new Vector2(0f, 440f), new Vector2(520f, 520f));

        StateButton.Add(canvas, "HomeButton", CareRoomArt.HomeButton, null, states, states.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(160f, -160f), new Vector2(220f, 220f));

        GameAssets.Of(scene.Engine).Sounds.Music(scene, SoundIds.MusicPlay);
        SceneCurtain.Add(scene, states);
    }
}
