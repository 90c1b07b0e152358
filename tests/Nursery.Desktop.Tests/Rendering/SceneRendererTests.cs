/*
 * Builds small scenes in a real Engine, draws them with SceneRenderer into a RecordingPainter and
 * compares the recorded calls, in order, with the expected lines. Show carries each test through:
 * it registers and loads the scene, ticks the engine and draws once. NewCanvas, Element and Text
 * build the objects. Scenes measure y upwards from the bottom-left corner while the painter
 * measures it downwards, so on the 1080-high target a box's recorded top is 1080 minus its upper
 * edge. Colours are recorded as red, green, blue, alpha in hex.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Desktop.Tests.Support;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Tests.Rendering;

public sealed class SceneRendererTests : IDisposable
{
    private static readonly Color Red = Color.FromHex("#ff0000");
    private static readonly Color Blue = Color.FromHex("#0000ff");

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so engine, painter and renderer
    /// start fresh and the recorded calls belong to one case.
    /// </summary>
    private readonly Engine _engine = new(1);
    private readonly RecordingPainter _painter = new();
    /// <summary>
    /// The target size, on which the expected coordinates rest.
    /// </summary>
    private readonly SceneRenderer _renderer = new(new Vector2(1920f, 1080f));

    public void Dispose() => _engine.Dispose();

    // The path the window takes with --trace-shapes, and the one that rasterises a picture into its texture.
    [Fact]
    public void Traced_shapes_are_placed_in_their_rectangle_and_flipped_to_y_down()
    {
        // Must come before Show, which already draws. With this drawer a picture is recorded shape
        // by shape; the other tests see it as a single picture call.
        _renderer.Drawers.Register(new TracedPictureGraphicDrawer());
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            // Picture coordinates run upwards too: the ellipse's centre (50, 25) lands at (100 + 2
            // x 50, 200 + 2 x 25) = (200, 250), which is y 830 counted downwards. Radii and line
            // widths double as well.
            var picture = new ShapePicture("Dot", 100f, 50f)
                .Ellipse(50f, 25f, 50f, 25f, Red)
                .RoundedRect(0f, 0f, 100f, 10f, 5f, Blue)
                .Polygon(Red, new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(50f, 50f))
                .Line(0f, 50f, 100f, 50f, 4f, Blue);

            // 200 x 100 with its bottom-left corner at (100, 200): every picture unit is two canvas units.
            Element<PictureGraphic>(canvas, "Picture", new Vector2(100f, 200f), new Vector2(200f, 100f)).Picture = picture;
        });

        Assert.Equal(
        [
            "ellipse (200,830) r(100,50) #ff0000ff",
            "rect (100,860 200x20) r10 #0000ffff",
            "polygon (100,880) (300,880) (200,780) #ff0000ff",
            "stroke (100,780) (300,780) w8 #0000ffff",
        ],
            _painter.Calls);
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_and_objects_before_their_children()
    {
        Show(scene =>
        {
            // The canvases are created in the order 5, -1, 0, so drawing them as created would put
            // "e" first.
            var top = NewCanvas(scene, "Top", 5);
            var bottom = NewCanvas(scene, "Bottom", -1);
            var middle = NewCanvas(scene, "Middle", 0);
            var parent = Text(bottom, "Parent", "a");
            Text(parent.SceneObject, "Child", "b");
            Text(bottom, "Sibling", "c");
            Text(middle, "Middle", "d");
            Text(top, "Top", "e");
        });

        // Takes the text between the first pair of quotes in each call, leaving position, size and
        // colour out of the comparison.
        Assert.Equal(["a", "b", "c", "d", "e"], _painter.Calls.Select(c => c.Split('\'')[1]));
    }

    [Fact]
    public void Hidden_objects_disabled_graphics_and_clear_colours_are_not_drawn()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var hidden = Text(canvas, "Hidden", "hidden object");
            Text(hidden.SceneObject, "Child", "child of hidden");
            // Hiding an object hides its children with it, though the child itself is still
            // active.
            hidden.SceneObject.SetActive(false);
            Text(canvas, "Disabled", "disabled").Enabled = false;
            Text(canvas, "Clear", "clear").Color = Color.Clear;
            // An empty text must give no call at all, not a call with nothing in it.
            Text(canvas, "Empty", string.Empty);
            Text(canvas, "Shown", "shown");
            var offCanvas = NewCanvas(scene, "Off", 1);
            Text(offCanvas, "OffText", "on a hidden canvas");
            // Switches off the canvas's own object, which takes everything beneath it out of the
            // drawing.
            offCanvas.SceneObject.SetActive(false);
        });

        Assert.Equal(["shown"], _painter.Calls.Select(c => c.Split('\'')[1]));
    }

    [Fact]
    public void Pictures_fill_their_fitted_rectangle_tinted_by_the_graphic()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var shapes = Element<PictureGraphic>(canvas, "Shapes", Vector2.Zero, new Vector2(100f, 100f));
            shapes.Picture = new ShapePicture("White", 10f, 10f).Rect(0f, 0f, 10f, 10f, Color.White);
            // The picture is white, so the recorded colour is this tint alone: 0.5 becomes 80 in
            // hex, and the red is not multiplied by the alpha.
            shapes.Color = new Color(1f, 0.5f, 0f, 0.5f);

            // A 2:1 picture in a square keeps its shape: 400 x 200, centred vertically.
            var pixels = Element<PictureGraphic>(canvas, "Pixels", new Vector2(1000f, 0f), new Vector2(400f, 400f));
            pixels.Picture = new PixelPicture("Wide", 2, 1);
            pixels.PreserveAspect = true;
        });

        // Each picture call reads: where the picture's bottom-left, bottom-right and top-left corners land.
        Assert.Equal(
        [
            "picture White (0,1080) (100,1080) (0,980) #ff800080",
            "picture Wide (1000,980) (1400,980) (1000,780) #ffffffff",
        ],
            _painter.Calls);
    }

    [Fact]
    public void A_widget_tint_shades_the_authored_colour()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var button = Element<Image>(canvas, "Button", Vector2.Zero, new Vector2(10f, 10f));
            button.Color = Red;
            // Tint and colour are multiplied channel by channel: red 1 x 0.5 is recorded as 80 in
            // hex, and alpha 1 stays ff.
            button.Tint = new Color(0.5f, 0.5f, 0.5f, 1f);
        });

        Assert.Equal(["rect (0,1070 10x10) r0 #800000ff"], _painter.Calls);
    }

    /// <summary>
    /// Shrinking halves the size to 20 so that 500 units fit into 250, and the text then starts at
    /// the left edge, 100. Left at 40 it keeps its centre at x = 225 and starts at 225 - 250 = -25.
    /// The height equals the font size, so around the middle at y = 880 the tops are 870 and 860.
    /// </summary>
    [Theory]
    [InlineData(true, "text '{0}' at (100,870) size 20 #ffffffff")]
    [InlineData(false, "text '{0}' at (-25,860) size 40 #ffffffff")]
    public void A_label_too_wide_for_its_rectangle_is_drawn_smaller_to_fit_unless_told_not_to(bool shrink, string expected)
    {
        var text = string.Concat(Enumerable.Repeat("abcde", 10));
        Show(scene =>
        {
            var label = Element<Label>(NewCanvas(scene, "Canvas", 0), "Long", new Vector2(100f, 100f), new Vector2(250f, 200f));
            label.Text = text;
            label.FontSize = 40f;
            label.ShrinkToFit = shrink;
        });

        // 50 letters of 10 units are 500 wide at size 40; the rectangle spans x 100..350 and, y down, 780..980.
        Assert.Equal([string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, text)], _painter.Calls);
    }

    [Fact]
    public void A_rich_label_is_drawn_run_by_run_and_a_plain_one_shows_its_marks_as_written()
    {
        // The marks split this into three runs: a red one, a plain one with its spaces kept, and a
        // bold one.
        const string Text = "<color=#ff0000>Ana</color> y <b>Leo</b>";
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var rich = Element<Label>(canvas, "Rich", new Vector2(100f, 100f), new Vector2(400f, 200f));
            (rich.Text, rich.FontSize, rich.RichText, rich.Alignment) = (Text, 40f, true, TextAnchor.UpperLeft);
            // RichText is left at its default here, and the text must then be drawn in one call
            // with its marks showing. The rectangle's upper edge is at 500 + 200 = 700, recorded
            // as 380.
            var plain = Element<Label>(canvas, "Plain", new Vector2(100f, 500f), new Vector2(400f, 200f));
            (plain.Text, plain.FontSize, plain.Alignment) = (Text, 40f, TextAnchor.UpperLeft);
        });

        // Runs of 10 units a letter at size 40, side by side from the rectangle's top-left corner (y down: 780); bold is drawn twice.
        Assert.Equal(
        [
            "run 'Ana' at (100,780) size 40 #ff0000ff",
            "run ' y ' at (130,780) size 40 #ffffffff",
            "run 'Leo' at (160,780) size 40 #ffffffff",
            "run 'Leo' at (161.4,780) size 40 #ffffffff",
            $"text '{Text}' at (100,380) size 40 #ffffffff",
        ],
            _painter.Calls);
    }

    [Fact]
    public void Labels_are_aligned_inside_their_rectangle()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            // The three labels share one rectangle, so only the anchor moves them. The centred one
            // starts at 100 + (400 - 20) / 2 = 290, the right-hand one at 500 - 20 = 480.
            foreach (var (anchor, text) in new[] { (TextAnchor.UpperLeft, "ul"), (TextAnchor.MiddleCenter, "mc"), (TextAnchor.LowerRight, "lr") })
            {
                var label = Element<Label>(canvas, text, new Vector2(100f, 100f), new Vector2(400f, 200f));
                label.Text = text;
                label.FontSize = 40f;
                label.Alignment = anchor;
            }
        });

        // Each text is 20 x 40; the rectangle spans x 100..500 and, y down, 780..980.
        Assert.Equal(
        [
            "text 'ul' at (100,780) size 40 #ffffffff",
            "text 'mc' at (290,860) size 40 #ffffffff",
            "text 'lr' at (480,940) size 40 #ffffffff",
        ],
            _painter.Calls);
    }

    /// <summary>
    /// In the wide row the line starts at 100 + (400 - 128) / 2 = 236, and the next labels follow
    /// at 236 + 40 + 14 = 290 and 290 + 10 + 14 = 314. In the narrow one the gaps are halved along
    /// with the text: 100, then 100 + 20 + 7 = 127, then 127 + 5 + 7 = 139.
    /// </summary>
    [Theory]
    [InlineData(400f, "(236,860) size 40", "(290,860) size 40", "(314,860) size 40")]
    [InlineData(64f, "(100,870) size 20", "(127,870) size 20", "(139,870) size 20")]
    public void Labels_in_a_row_sit_side_by_side_by_their_measured_widths_and_shrink_alike_when_too_wide(float rowWidth, string first, string second, string third)
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var row = new SceneObject("Row", canvas.SceneObject);
            row.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(rowWidth, 200f)).Pivot = Vector2.Zero;
            row.AddComponent<LabelRow>();
            foreach (var (name, text) in new[] { ("A", "Ines"), ("And", "y"), ("B", "Angel") })
            {
                // Each label is given the whole row as its rectangle, so the differing x positions
                // expected below come from LabelRow and not from the placing here.
                var label = Element<Label>(row.GetComponent<RectTransform>()!, name, Vector2.Zero, new Vector2(rowWidth, 200f));
                (label.Text, label.FontSize) = (text, 40f);
            }

            // An inactive label must take no room: counted in, its text would widen the line and
            // move or shrink the other three.
            var hidden = Element<Label>(row.GetComponent<RectTransform>()!, "Hidden", Vector2.Zero, new Vector2(rowWidth, 200f));
            hidden.Text = "not in the line";
            hidden.SceneObject.SetActive(false);
        });

        // 40 + 10 + 50 units of text and two gaps of 14 make a line 128 wide, centred in the row; a row
        // only 64 wide draws all three at half size from its left edge.
        Assert.Equal(["text 'Ines' at " + first + " #ffffffff", "text 'y' at " + second + " #ffffffff", "text 'Angel' at " + third + " #ffffffff"], _painter.Calls);
    }

    [Fact]
    public void A_canvas_of_another_resolution_is_scaled_to_the_target()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Small", 0);
            // Half the target in both directions, so the 96 x 54 box comes out as 192 x 108 with
            // its upper edge at 1080 - 108 = 972.
            canvas.ReferenceResolution = new Vector2(960f, 540f);
            Element<PictureGraphic>(canvas, "Box", new Vector2(0f, 0f), new Vector2(96f, 54f)).Picture =
                new ShapePicture("Box", 1f, 1f).Rect(0f, 0f, 1f, 1f, Red);
        });

        Assert.Equal(["picture Box (0,1080) (192,1080) (0,972) #ffffffff"], _painter.Calls);
    }

    [Fact]
    public void Canvas_groups_fade_their_subtree_and_images_are_plain_rectangles()
    {
        Show(scene =>
        {
            var holder = scene.CreateObject("Holder");
            holder.AddComponent<CanvasGroup>().Alpha = 0.5f;
            var canvas = NewCanvas(scene, "Canvas", 0);
            // The group on the holder sits above the canvas, so this also checks that fading
            // reaches through a canvas from its parents.
            canvas.SceneObject.SetParent(holder);

            var panel = Element<Image>(canvas, "Panel", new Vector2(10f, 20f), new Vector2(30f, 40f));
            panel.Color = Red;
            // Alphas multiply down the tree: 0.5 x 0.5 = 0.25, recorded as 40 in hex for the panel
            // and for the element inside it.
            panel.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
            Element<Image>(panel, "Inside", Vector2.Zero, new Vector2(5f, 5f)).Color = Blue;

            var fresh = Element<Image>(canvas, "Fresh", Vector2.Zero, new Vector2(5f, 5f));
            var freshGroup = fresh.SceneObject.AddComponent<CanvasGroup>();
            freshGroup.Alpha = 1f;
            // Cuts the element off from the groups above it, so it is drawn at full alpha in spite
            // of the holder's 0.5.
            freshGroup.IgnoreParentGroups = true;

            var gone = Element<Image>(canvas, "Gone", Vector2.Zero, new Vector2(5f, 5f));
            // At alpha 0 neither the element nor its child leaves a call, rather than being drawn
            // fully transparent.
            gone.SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;
            Element<Image>(gone, "GoneChild", Vector2.Zero, new Vector2(5f, 5f));
        });

        Assert.Equal(
        [
            "rect (10,1020 30x40) r0 #ff000040",
            "rect (10,1055 5x5) r0 #0000ff40",
            "rect (0,1075 5x5) r0 #ffffffff",
        ],
            _painter.Calls);
    }

    [Fact]
    public void A_rectangle_mask_clips_the_children_of_its_element_only()
    {
        Show(scene =>
        {
            var canvas = NewCanvas(scene, "Canvas", 0);
            var view = Element<Image>(canvas, "View", new Vector2(100f, 100f), new Vector2(200f, 100f));
            // The mask takes effect after its own element is drawn: the view's rectangle is
            // recorded before its clip.
            view.SceneObject.AddComponent<RectMask>();
            var inner = Element<Image>(view, "Inner", Vector2.Zero, new Vector2(50f, 50f));
            // A nested mask must give back the outer clip when its children are done, which is why
            // the view's clip is recorded a second time before "clip off".
            inner.SceneObject.AddComponent<RectMask>();
            Element<Image>(inner, "Item", Vector2.Zero, new Vector2(10f, 10f));
            // A later sibling of the masked view, there to show that the clip is lifted before
            // drawing goes on.
            Element<Image>(canvas, "After", Vector2.Zero, new Vector2(10f, 10f));
        });

        Assert.Equal(
        [
            "rect (100,880 200x100) r0 #ffffffff",
            "clip (100,880 200x100)",
            "rect (100,930 50x50) r0 #ffffffff",
            "clip (100,930 50x50)",
            "rect (100,970 10x10) r0 #ffffffff",
            "clip (100,880 200x100)",
            "clip off",
            "rect (0,1070 10x10) r0 #ffffffff",
        ],
            _painter.Calls);
    }

    /// <summary>
    /// Loads the scene built by the callback and draws a single frame of it. Tests call it once,
    /// after setting up any drawers.
    /// </summary>
    private void Show(Action<Scene> build)
    {
        _engine.Scenes.Register("Scene", build);
        // The load is not awaited; the ticks below give the engine the frames in which to bring
        // the scene in before it is drawn.
        _engine.Scenes.LoadSceneAsync("Scene");
        _engine.Tick(1f / 60f);
        _engine.Tick(1f / 60f);
        _renderer.Draw(_engine, _painter);
    }

    /// <summary>
    /// Leaves the reference resolution at its default, at which the expected coordinates show one
    /// canvas unit as one target pixel. The RectTransform is needed by the elements placed under
    /// the canvas.
    /// </summary>
    private static Canvas NewCanvas(Scene scene, string name, int order)
    {
        var obj = scene.CreateObject(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        obj.AddComponent<RectTransform>();
        return canvas;
    }

    /// <summary>An element anchored at the bottom-left corner, placed by its bottom-left corner.</summary>
    private static T Element<T>(Component parent, string name, Vector2 position, Vector2 size)
        where T : Graphic, new()
    {
        var obj = new SceneObject(name, parent.SceneObject);
        var rect = obj.AddComponent<RectTransform>().Place(Vector2.Zero, position, size);
        // With the pivot at zero the position names the bottom-left corner, which the arithmetic
        // in the expected calls relies on.
        rect.Pivot = Vector2.Zero;
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// Passing the RectTransform selects the overload for a Component; passing the graphic itself
    /// would call this method again.
    /// </summary>
    private static T Element<T>(Graphic parent, string name, Vector2 position, Vector2 size)
        where T : Graphic, new() => Element<T>(parent.RectTransform!, name, position, size);

    /// <summary>
    /// For tests that only ask which texts are drawn and in what order, so the rectangle is the
    /// same fixed one each time.
    /// </summary>
    private static Label Text(Component parent, string name, string text)
    {
        var label = Element<Label>(parent, name, Vector2.Zero, new Vector2(100f, 50f));
        label.Text = text;
        return label;
    }

    /// <summary>
    /// The object must already have a RectTransform, as those made by Element and NewCanvas do.
    /// </summary>
    private static Label Text(SceneObject parent, string name, string text) => Text(parent.GetComponent<RectTransform>()!, name, text);
}
