using System.Numerics;
using Nursery.Content.Art;
using Nursery.Content.Art.Clinic;
using Nursery.Content.Art.Kitchen;
using Nursery.Content.Assets;
using Nursery.Content.Assets.States;
using Nursery.Content.Scenes.Common;
using Nursery.Content.Sounds;
using Nursery.Content.Texts;
using Nursery.Game.Shell.States;
using Nursery.Platform.Graphics;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using static Nursery.Content.Scenes.Common.SceneWidgets;

namespace Nursery.Content.Scenes;

/// <summary>
/// The start screen: a sunny sky over green hills, the game's name on a big card, a pram and
/// balloons, and a row of big round buttons into the rooms: the babies, the mother's cravings,
/// dressing the mother and dressing the babies.
/// </summary>
public static partial class MainScene
{
    public const string Name = StateAssets.MainSceneName;

    public const string TitleKey = TextKeys.GameTitle;

    public const string SubtitleKey = TextKeys.GameSubtitle;

    private const float ButtonSpacing = 238f;

    /// <summary>Six rooms share the row, so each button is drawn a little smaller than its picture.</summary>
    private const float RowButtonSize = 212f;
    private const float ButtonRowY = 250f;

    /// <summary>Where the knitting room's button stands, apart from the row of rooms.</summary>
    public static readonly Vector2 KnittingButtonAt = new(250f, 560f);

    public static void Build(Scene scene)
    {
        var assets = GameAssets.Of(scene.Engine);
        var states = assets.States;
        var canvasObject = Canvas(scene, "Canvas").SceneObject;

        Picture(canvasObject, "Sky", TitleArt.SkyGradient, preserveAspect: false).Stretch();
        Picture(canvasObject, "Landscape", TitleArt.Landscape, preserveAspect: false).Stretch();

        var card = Picture(canvasObject, "TitleCard", TitleArt.TitleCard)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(1100f, 380f));
        LocalizedText(card.SceneObject, "TitleShadow", TitleKey, 200f, Palette.Violet.WithAlpha(0.3f)).AnchoredPosition = new Vector2(8f, -10f);
        LocalizedText(card.SceneObject, "Title", TitleKey, 200f, Palette.HotPink);

        var ribbon = Picture(canvasObject, "Ribbon", TitleArt.Ribbon)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(900f, 120f));
        // The line keeps clear of the ribbon's round ends; a longer one is drawn smaller to fit between them.
        LocalizedText(ribbon.SceneObject, "Subtitle", SubtitleKey, 68f, Color.White).SizeDelta = new Vector2(-2f * TitleArt.RibbonEnd, -20f);

        Picture(canvasObject, "Pram", BabyArt.Pram)
            .Place(new Vector2(0f, 0f), new Vector2(140f, 160f), new Vector2(250f, 212f));
        var balloons = Picture(canvasObject, "Balloons", TitleArt.Balloons)
            .Place(new Vector2(1f, 0f), new Vector2(-130f, 300f), new Vector2(200f, 338f));

        var rooms = new (string Name, Picture Face, Picture Icon, StateIDAsset State)[]
        {
            ("BabiesRoomButton", MenuArt.BabiesRoomButton, BabyArt.Face, states.BabiesRoom),
            ("CravingsButton", MenuArt.CravingsButton, MenuArt.Strawberry, states.Cravings),
            ("MomDressUpButton", MenuArt.MomDressUpButton, MenuArt.Dress, states.MomDressUp),
            ("BabiesDressUpButton", MenuArt.BabiesDressUpButton, MenuArt.Bodysuit, states.BabiesDressUp),
            ("ClinicButton", MenuArt.ClinicButton, ClinicToolArt.Stethoscope, states.Clinic),
            ("KitchenButton", MenuArt.KitchenButton, BlenderArt.Tool, states.Kitchen),
        };
        var buttons = new List<Platform.Objects.SceneObject>();
        for (var i = 0; i < rooms.Length; i++)
        {
            var (name, face, icon, state) = rooms[i];
            var x = (i - ((rooms.Length - 1) / 2f)) * ButtonSpacing;
            var button = StateButton.Add(canvasObject, name, face, icon, states, state);
            button.Place(new Vector2(0.5f, 0f), new Vector2(x, ButtonRowY), new Vector2(RowButtonSize, RowButtonSize));
            buttons.Add(button.SceneObject);
        }

        // Knitting, the mother's own quiet corner, has its button by the window of the sky, apart from the row.
        var knitting = StateButton.Add(canvasObject, "KnittingButton", MenuArt.KnittingButton, KnittingArt.Icon, states, states.Knitting);
        knitting.Place(new Vector2(0f, 0f), KnittingButtonAt, new Vector2(RowButtonSize, RowButtonSize));
        buttons.Add(knitting.SceneObject);

        Idle(canvasObject, balloons.SceneObject, buttons);

        assets.Sounds.Music(scene, SoundIds.MusicPlay);
        BuildMenus(scene, canvasObject, assets);
        SceneCurtain.Add(scene, states);
    }
}
