using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Content.Scenes;

/// <summary>
/// The care room: the selected mother's babies, as the family was saved (twins or one, boys or
/// girls, her complexion), sitting on the rug of a sunny nursery, and a tray of care tools along
/// the bottom. A tool pulled up out of the tray follows the finger; the body part under it lights
/// up, and dropping it there does that tool's own thing: the sponge washes mud off and wipes the
/// mouth with the bib lifted, brush and comb tidy messy hair, a fresh diaper opens a dirty one and
/// closes it again once the wipes and the cream have done their part, the pacifier calms a crying
/// baby, the spoon dipped on the plate feeds an open mouth, the bottle gets chewed. A tap on a baby gets a giggle. Now and then a baby needs
/// something again. The home button top left goes back to the start screen.
/// </summary>
public static partial class BabiesRoom
{
    public const string Name = StateAssets.BabiesRoomName;

    /// <summary>Where the babies sit, in world units: on the rug, a twin to each side of the middle.</summary>
    public const float SeatY = -2.45f;

    public const float TwinX = 3.6f;

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        var room = scene.CreateObject("Room").AddComponent<SpriteRenderer>();
        room.Picture = CareRoomArt.Room;
        room.Size = CameraView.Default.WorldSize;
        room.SortingOrder = -100;

        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>();

        // The babies' body parts are drop targets on the canvas, over where the babies sit.
        var parts = new SceneObject("BodyParts", canvasObject);
        parts.AddComponent<RectTransform>().Stretch();
        var babies = PlaceFamily(scene, parts, assets);

        StateButton.Add(canvasObject, "HomeButton", CareRoomArt.HomeButton, null, assets.States, assets.States.MainScene)
            .Place(new Vector2(0f, 1f), new Vector2(130f, -130f), new Vector2(190f, 190f));

        // Tools being carried draw over everything, the tray and the home button included.
        var tray = new SceneObject("Tray", canvasObject);
        var carried = new SceneObject("Carried", canvasObject);
        carried.AddComponent<RectTransform>().Stretch();
        var trayScroll = BuildTray(tray, carried, [.. babies.SelectMany(static b => b.Parts)]);
        AddFeeding(canvasObject, tray, carried, assets, babies);
        AddNeeds(scene, babies);
        var sections = AddSections(scene, canvasObject, tray, trayScroll, assets);
        AddBath(scene, tray, carried, sections, assets, babies);
        AddSleep(scene, canvasObject, parts, sections, assets, babies);
        if (babies.Count > 0)
        {
            AddFirstDragTutorial(canvasObject, assets, babies[0].Mouth);
        }

        if (canvasObject.Find("FirstDragTutorial/Hand") is { } lesson)
        {
            // The first lesson shows a tool of the first section, so it shows there only.
            OnlyIn(sections.Pager.SceneObject, sections, [assets.States.FeedingSection], lesson);
        }

        AddIdle(scene, assets, babies);

        carried.SetSiblingIndex(canvasObject.Children.Count - 1);

        assets.Sounds.Music(scene, SoundIds.MusicLullaby);
        SceneCurtain.Add(scene, assets.States);
    }
}
