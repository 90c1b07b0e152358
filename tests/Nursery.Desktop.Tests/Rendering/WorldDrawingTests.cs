/*
 * Builds small scenes in a real engine, draws them with a SceneRenderer and compares the lines a
 * RecordingPainter wrote down, so placement, order and colour are checked as text. Show registers
 * and loads a scene, ticks the engine and draws it; Redraw empties the record before drawing, so
 * an assertion sees a single pass. A test that changes components after Show has to draw again
 * before it asserts. xUnit makes a new instance for each case, so no scene or recorded call
 * carries over.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Desktop.Tests.Support;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.Skeletons;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly Engine _engine = new(1);
    private readonly RecordingPainter _painter = new();
    /// <summary>
    /// With this page the centre is (960,540), and the expected corners below work out at 100
    /// pixels to a world unit.
    /// </summary>
    private readonly SceneRenderer _renderer = new(new Vector2(1920f, 1080f));

    public void Dispose() => _engine.Dispose();

    // Each call reads: picture, where its bottom-left, bottom-right and top-left corners land (y down).
    [Theory]
    [InlineData(false, 0f, "picture Sprite (960,340) (960,140) (860,340) #ffffffff")]
    [InlineData(true, 0.5f, "picture Sprite (960,240) (960,440) (860,240) #ffffffff")]
    public void A_sprite_is_placed_by_its_pivot_size_flip_and_transform_through_the_camera(bool flipX, float pivotX, string expected)
    {
        Show(scene =>
        {
            // The camera looks at (1, 0); the sprite stands at (1, 2), turned a quarter to the left.
            scene.CreateObject("Camera").AddComponent<Camera2D>().Transform.LocalPosition = new Vector3(1f, 0f, -10f);
            var sprite = Sprite(scene, "Sprite", 0);
            sprite.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
            sprite.Transform.LocalRotation = 90f;
            // The pivot is 2 units above the camera, so it lands at (960, 540 - 200). The quarter
            // turn points the width upwards: with the pivot at the left edge, the bottom-right
            // corner is 2 units higher, at y 140, and the top-left corner is 1 unit to the left,
            // at x 860.
            sprite.Size = new Vector2(2f, 1f);
            sprite.Pivot = new Vector2(pivotX, 0f);
            // In the flipped case the pivot is in the middle, so the ends lie 1 unit either side
            // of y 340. The flip swaps them: the left corners land at y 240 and the right one at
            // 440.
            sprite.FlipX = flipX;
        });

        Assert.Equal([expected], _painter.Calls);
    }

    [Fact]
    public void The_world_draws_by_sorting_order_then_creation_order_under_every_canvas()
    {
        Show(scene =>
        {
            // The canvas is made first and has the lowest sorting order of all, so neither
            // creation order nor sorting order can explain its label coming last.
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>().SortingOrder = -5;
            canvas.AddComponent<RectTransform>();
            var label = new SceneObject("Label", canvas).AddComponent<Label>();
            label.SceneObject.AddComponent<RectTransform>();
            label.Text = "interface";
            Sprite(scene, "Top", 3);
            Sprite(scene, "First", 0);
            Sprite(scene, "Second", 0);
            Sprite(scene, "Hidden", -1).Enabled = false;
            Sprite(scene, "Bottom", -2);
        });

        Assert.Equal(["Bottom", "First", "Second", "Top", "text"], _painter.Calls.Select(Subject));

        // Both changes are made on live components, so the second pass proves that order and
        // visibility are read anew: Hidden enters at -1, between Bottom at -2 and Second at 0, and
        // First moves past Top at 3.
        Find<SpriteRenderer>("First").SortingOrder = 4;
        Find<SpriteRenderer>("Hidden").Enabled = true;
        Redraw();
        Assert.Equal(["Bottom", "Hidden", "Second", "Top", "First", "text"], _painter.Calls.Select(Subject));
    }

    [Fact]
    public void Skeleton_attachments_are_drawn_in_slot_order_at_their_bones_with_material_and_slot_colour()
    {
        var data = new SkeletonData { Name = "Doll" };
        data.AddBone("root");
        var armBone = data.AddBone("arm", "root");
        armBone.X = 1f;
        // The slot's colour is multiplied with the material's: (0.5,1,1,0.5) by (1,0.5,1,1) gives
        // (0.5,0.5,1,0.5), which is written as #8080ff80.
        data.AddSlot("arm", "arm", "arm").Color = new Color(0.5f, 1f, 1f, 0.5f);
        // This slot gets an attachment below but has no alpha, so it must produce no call at all.
        data.AddSlot("hidden", "arm", "arm").Color = Color.White.WithAlpha(0f);
        data.AddSlot("shirt", "root", "shirt");
        var skin = data.AddSkin("default");
        data.DefaultSkin = skin;
        var armMaterial = new Material("Arm", new ShapePicture("ArmPicture", 10f, 10f)) { Color = new Color(1f, 0.5f, 1f) };
        var shirt = new Material("Shirt", new ShapePicture("PlainShirt", 10f, 10f));
        var garment = new Material("Garment", new ShapePicture("StripedShirt", 10f, 10f));
        // The first argument is the slot's index, which follows the order of the AddSlot calls
        // above.
        skin.SetAttachment(0, "arm", new Attachment("arm", armMaterial) { X = 0.5f, Width = 1f, Height = 0.5f });
        skin.SetAttachment(1, "arm", new Attachment("arm", armMaterial));
        skin.SetAttachment(2, "shirt", new Attachment("shirt", shirt) { Width = 2f, Height = 2f });

        // Assigned inside the build callback, which runs while Show loads the scene, so it may be
        // used only after Show returns.
        SkeletonRenderer renderer = null!;
        Show(scene =>
        {
            var doll = scene.CreateObject("Doll");
            // The root lands at x 960 + 200 = 1160 and the doll's scale doubles everything below
            // it. The shirt, 2 by 2 and centred on the root, becomes 4 by 4 units and spans x 960
            // to 1360. The arm bone, 1 unit out, lands at x 1360; turned a quarter, its
            // attachment's lower edge faces right, 0.25 x 2 units away, at x 1410.
            doll.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
            doll.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            renderer = doll.AddComponent<SkeletonRenderer>();
            renderer.SkeletonData = data;
        });

        // Turned after the last frame: the drawing sees the new pose, not the one of the frame.
        renderer.Skeleton!.FindBone("arm")!.Rotation = 90f;
        // The override is keyed by the material it replaces. It changes the picture, while the
        // size still comes from the attachment.
        renderer.MaterialOverrides[shirt] = garment;
        Redraw();

        Assert.Equal(
        [
            "picture ArmPicture (1410,540) (1410,340) (1310,540) #8080ff80",
            "picture StripedShirt (960,740) (1360,740) (960,340) #ffffffff",
        ],
            _painter.Calls);
    }

    [Fact]
    public void A_kind_without_a_drawer_is_passed_over_and_a_new_kind_is_drawn_by_its_own_drawer()
    {
        // Only the marker's drawer is registered here, so the sprite is the kind without a drawer.
        var drawers = new DrawerRegistry();
        drawers.Register(new NamingDrawer());
        var renderer = new SceneRenderer(new Vector2(1920f, 1080f), drawers);
        Show(scene =>
        {
            Sprite(scene, "Sprite", 0);
            scene.CreateObject("Marker").AddComponent<Marker>();
        });

        // Show has already drawn the scene with the shared renderer; those calls must go before
        // this test's own renderer draws.
        _painter.Calls.Clear();
        renderer.Draw(_engine, _painter);
        Assert.Equal(["text 'Marker' at (0,0) size 1 #ffffffff"], _painter.Calls);
    }

    /// <summary>
    /// Gives the picture's name for a picture call and the kind of call for others, so "picture Top
    /// (1,2) ..." becomes "Top". Names used with it must not contain spaces.
    /// </summary>
    private static string Subject(string call) => call.StartsWith("picture ", StringComparison.Ordinal) ? call.Split(' ')[1] : call.Split(' ')[0];

    private static SpriteRenderer Sprite(Scene scene, string name, int order)
    {
        var sprite = scene.CreateObject(name).AddComponent<SpriteRenderer>();
        sprite.Picture = new ShapePicture(name, 10f, 10f);
        sprite.SortingOrder = order;
        return sprite;
    }

    private T Find<T>(string name)
        where T : Component => _engine.Scenes.ActiveScene.Find(name)!.GetComponent<T>()!;

    private void Show(Action<Scene> build)
    {
        _engine.Scenes.Register("Scene", build);
        _engine.Scenes.LoadSceneAsync("Scene");
        // Loading is only requested above; the ticks carry it out, so that the scene is active and
        // its components have had a frame before the drawing.
        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
        Redraw();
    }

    private void Redraw()
    {
        _painter.Calls.Clear();
        _renderer.Draw(_engine, _painter);
    }

    private sealed class Marker : WorldRenderer
    {
    }

    private sealed class NamingDrawer : ComponentDrawer<Marker>
    {
        protected override void Draw(Marker component, DrawContext context) =>
            context.Painter.DrawText(new Label { Text = component.Name }, Vector2.Zero, 1f, Color.White);
    }
}
