/*
 * Checks how PictureTextures turns shape pictures into pixels and textures: the size and padding
 * chosen, the row order, what counts as off target, and when a texture is made, refreshed or
 * released. The plain tests work without a texture, often on the pixels Rasterise hands back.
 * Those marked WindowFact go on through Adopt and ForShapes to real textures and read texels back
 * with TexelAt. One test draws a scene into a PicturePlanner to see which pictures and sizes a
 * frame asks for.
 */
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Desktop.Tests.Support;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Scenes;
using Nursery.Platform.UI;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;

namespace Nursery.Desktop.Tests.Rendering;

public sealed unsafe class PictureTexturesTests
{
    private static readonly Vector2 Target = new(1920f, 1080f);
    private static readonly Color Red = Color.FromHex("#ff0000");
    private static readonly Color Blue = Color.FromHex("#0000ff");

    // 100 x 50: red on top, blue below, and a disc reaching 30 past the right edge and 5 past top and bottom.
    private static ShapePicture Reaching() => new ShapePicture("Reaching", 100f, 50f)
        .Rect(0f, 25f, 100f, 25f, Red)
        .Rect(0f, 0f, 100f, 25f, Blue)
        .Circle(100f, 25f, 30f, Blue);

    /// <summary>
    /// In order: the drawn size, the least and greatest corner of the extent as shares of the
    /// picture's size, then raster size and padding. The disc spans x 70 to 130 and y -5 to 55 of a
    /// 100 by 50 picture, hence 1.3 across and -0.1 to 1.1 up; drawn at 200 by 100 that gives 1.3 ×
    /// 200 = 260 and 1.2 × 100 = 120.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, int, int, int> Extents => new()
    {
        // Drawn small: the texture covers the whole reach, in the atlas (padded).
        { 200f, 100f, 0f, -0.1f, 1.3f, 1.1f, 260, 120, 2 },

        // Drawn over the whole target: a backdrop, rasterised within its box only, on its own.
        { 1920f, 1080f, 0f, 0f, 1f, 1f, 1920, 1080, 0 },
    };

    [Theory]
    [MemberData(nameof(Extents))]
    public void What_a_picture_is_rasterised_for_depends_on_whether_it_covers_the_target(
        float drawnX, float drawnY, float minX, float minY, float maxX, float maxY, int width, int height, int padding)
    {
        var picture = Reaching();
        var textures = new PictureTextures { TargetSize = Target };
        var drawn = new Vector2(drawnX, drawnY);

        var (min, max) = textures.ExtentOf(picture, drawn);
        var prepared = Assert.Single(textures.Rasterise(new Dictionary<ShapePicture, Vector2> { [picture] = drawn }));

        AssertNear(new Vector2(minX, minY), min);
        AssertNear(new Vector2(maxX, maxY), max);
        Assert.Equal((width, height, padding), (prepared.Raster.Width, prepared.Raster.Height, prepared.Raster.Padding));
        Assert.Equal((width + (2 * padding), height + (2 * padding)), (prepared.Pixels.Width, prepared.Pixels.Height));
    }

    // Stretched over the target, the sky is kept at its own 4 x 128 in a texture of its own (clamped
    // edges); drawn smaller, it is any picture on an atlas page.
    [Theory]
    [InlineData(1920f, 1080f, 4, 128, 0)]
    [InlineData(2f, 64f, 4, 64, 2)]
    public void A_wash_drawn_larger_than_its_own_size_is_kept_at_its_own_size_in_a_texture_of_its_own(float drawnX, float drawnY, int width, int height, int padding)
    {
        // A single outline of four points fills the whole 4 by 128 box with a gradient. Drawn at 2
        // by 64, the raster's height follows the drawing, while its width is expected to be 4.
        var sky = new ShapePicture("Sky", 4f, 128f).Path(
            Color.White,
            [new(0f, 0f), new(4f, 0f), new(4f, 128f), new(0f, 128f)],
            [4],
            FillRule.NonZero,
            new Gradient(GradientKind.Linear, Matrix3x2.CreateRotation(MathF.PI / 2f), [new(0f, Blue), new(1f, Red)]));
        var textures = new PictureTextures { TargetSize = Target };

        var prepared = Assert.Single(textures.Rasterise(new Dictionary<ShapePicture, Vector2> { [sky] = new(drawnX, drawnY) }));

        Assert.Equal((width, height, padding), (prepared.Raster.Width, prepared.Raster.Height, prepared.Raster.Padding));
    }

    [Fact]
    public void Rasterised_rows_run_from_the_top_inside_clear_padding()
    {
        var picture = new ShapePicture("Halves", 100f, 50f).Rect(0f, 25f, 100f, 25f, Red).Rect(0f, 0f, 100f, 25f, Blue);
        var textures = new PictureTextures { TargetSize = Target };

        var pixels = Assert.Single(textures.Rasterise(new Dictionary<ShapePicture, Vector2> { [picture] = new(100f, 50f) })).Pixels;

        // At 100 by 50 with padding 2 the buffer is 104 by 54: row 0 and column 0 are clear, row 2
        // is the picture's top and row 51, Height - 3, its last. Red sits in the lowest byte of a
        // pixel and blue in the third, so 0xFF0000FF is opaque red.
        Assert.Equal(0u, pixels.Row(0)[50]);
        Assert.Equal(0u, pixels.Row(10)[0]);
        Assert.Equal(0xFF0000FFu, pixels.Row(2)[50]);
        Assert.Equal(0xFFFF0000u, pixels.Row(pixels.Height - 3)[50]);
    }

    /// <summary>
    /// Each placement is 200 by 100 on a target of 1920 by 1080. At x -199 a strip 1 wide still
    /// shows; at x 1920 the picture only touches the target's right edge, which counts as off.
    /// </summary>
    public static TheoryData<float, float, bool> Placements => new()
    {
        { 100f, 100f, false },
        { -199f, 100f, false },
        { -300f, 100f, true },
        { 1920f, 100f, true },
        { 100f, 1200f, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_picture_is_off_target_only_when_no_part_of_it_lands_on_the_target(float x, float y, bool off)
    {
        var textures = new PictureTextures { TargetSize = Target };
        var placement = Matrix3x2.CreateScale(200f, 100f) * Matrix3x2.CreateTranslation(x, y);

        Assert.Equal(off, textures.IsOffTarget(Vector2.Zero, Vector2.One, placement));
    }

    [Fact]
    public void A_planned_frame_notes_each_picture_once_at_its_largest_and_those_out_of_sight_apart()
    {
        using var engine = new Engine(1);
        var shared = Reaching();
        var aside = new ShapePicture("Curtain", 100f, 100f).Rect(0f, 0f, 100f, 100f, Red);
        engine.Scenes.Register("Scene", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>();
            Picture(canvas, shared, new Vector2(100f, 100f), new Vector2(200f, 100f));
            Picture(canvas, shared, new Vector2(400f, 100f), new Vector2(400f, 200f));
            Picture(canvas, aside, new Vector2(3000f, 0f), new Vector2(1920f, 1080f));
        });
        engine.Scenes.LoadSceneAsync("Scene");
        engine.Tick(1f / 60f);
        engine.Tick(1f / 60f);
        var planner = new PicturePlanner(new PictureTextures { TargetSize = Target });

        new SceneRenderer(Target).Draw(engine, planner);

        // The shared picture is drawn at 200 by 100 and at 400 by 200, and the larger size is
        // kept. The curtain starts at x 3000, past the target's 1920, so it is listed under Hidden
        // instead.
        Assert.Equal(new Vector2(400f, 200f), Assert.Single(planner.Drawn, p => p.Key == shared).Value);
        Assert.DoesNotContain(aside, planner.Drawn.Keys);
        Assert.Equal([aside], planner.Hidden.Keys);
    }

    // Sent to a texture, a picture lands where its region says; changed, it is rasterised afresh,
    // and a picture rasterised ahead that changed meanwhile is not sent.
    [WindowFact]
    public void Pictures_are_sent_where_their_regions_say_and_never_stale()
    {
        // Declared before the textures and so disposed after them: they are released while the
        // window is still open.
        using var window = HiddenWindow.Open();
        using var textures = new PictureTextures { TargetSize = Target };
        var halves = new ShapePicture("Halves", 100f, 50f).Rect(0f, 25f, 100f, 25f, Red).Rect(0f, 0f, 100f, 25f, Blue);
        var drawn = new Vector2(100f, 50f);

        textures.Adopt(textures.Rasterise(new Dictionary<ShapePicture, Vector2> { [halves] = drawn }));
        var region = textures.ForShapes(halves, drawn);
        Assert.Equal(1, textures.Rasterised);
        Assert.Equal(0xFF0000FFu, TexelAt(region, new Vector2(0.5f, 0.9f)));
        Assert.Equal(0xFFFF0000u, TexelAt(region, new Vector2(0.5f, 0.1f)));

        // The same object gets new shapes, so the texture held for it is out of date; ForShapes
        // has to rasterise again by itself, and the lower half turns from blue to red.
        halves.Clear().Rect(0f, 0f, 100f, 50f, Red);
        region = textures.ForShapes(halves, drawn);
        Assert.Equal(2, textures.Rasterised);
        Assert.Equal(0xFF0000FFu, TexelAt(region, new Vector2(0.5f, 0.1f)));

        var later = new ShapePicture("Later", 100f, 50f).Rect(0f, 0f, 100f, 50f, Blue);
        textures.RasteriseLater(new Dictionary<ShapePicture, Vector2> { [later] = drawn });
        later.Clear().Rect(0f, 0f, 100f, 50f, Red);
        // The condition never holds, so this polls AdoptLater for the full 300 ms, giving the work
        // started above time to arrive. The count must stay at 2, as the blue pixels are dropped,
        // and ForShapes then supplies red ones.
        SpinWait.SpinUntil(() => { textures.AdoptLater(); return false; }, TimeSpan.FromMilliseconds(300));
        Assert.Equal(2, textures.Rasterised);
        Assert.Equal(0xFF0000FFu, TexelAt(textures.ForShapes(later, drawn), new Vector2(0.5f, 0.5f)));
    }

    // A room's backdrop (a texture of its own) and a button (on an atlas page) go with the room; a
    // picture the next room draws too (the curtain) keeps its texture; back in the first room, its
    // pictures are rasterised again and look as they did.
    [WindowFact]
    public void Textures_go_with_their_room_and_come_back_on_the_next_visit()
    {
        using var window = HiddenWindow.Open();
        using var textures = new PictureTextures { TargetSize = Target };
        var backdrop = new ShapePicture("Backdrop", 192f, 108f).Rect(0f, 0f, 192f, 108f, Blue).Circle(20f, 20f, 10f, Red);
        var button = new ShapePicture("Button", 100f, 50f).Rect(0f, 0f, 100f, 50f, Red);
        var curtain = new ShapePicture("Curtain", 192f, 108f).Rect(0f, 0f, 192f, 108f, Red).Circle(20f, 20f, 10f, Blue);
        var firstRoom = new Dictionary<ShapePicture, Vector2> { [backdrop] = Target, [button] = new(100f, 50f), [curtain] = Target };
        var secondRoom = new Dictionary<ShapePicture, Vector2> { [curtain] = Target };
        textures.Adopt(textures.Rasterise(firstRoom));
        var withFirstRoom = textures.ResidentBytes;

        // The backdrop and the button are what is given up. The curtain alone stays, 1920 × 1080
        // texels of 4 bytes or 8,294,400 in all, so the button's atlas page must be gone too.
        Assert.Equal(2, textures.ReleaseAllBut(secondRoom, new Dictionary<ShapePicture, Vector2>()));
        Assert.Equal(1920L * 1080 * 4, textures.ResidentBytes);
        Assert.Empty(textures.Rasterise(secondRoom));

        var again = textures.Rasterise(firstRoom);
        Assert.Equal([backdrop, button], again.Select(p => p.Raster.Picture).Order(Comparer<ShapePicture>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name))));
        textures.Adopt(again);
        Assert.Equal(withFirstRoom, textures.ResidentBytes);
        // The middle of the backdrop is (96, 54), well clear of the red disc at (20, 20) with
        // radius 10, so it reads blue.
        Assert.Equal(0xFFFF0000u, TexelAt(textures.ForShapes(backdrop, Target), new Vector2(0.5f, 0.5f)));
        Assert.Equal(0xFF0000FFu, TexelAt(textures.ForShapes(button, new Vector2(100f, 50f)), new Vector2(0.5f, 0.5f)));
    }

    private static void Picture(SceneObject canvas, ShapePicture picture, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(picture.Name, canvas);
        // With the pivot at zero, position gives a corner of the picture rather than its middle.
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, position, size).Pivot = Vector2.Zero;
        obj.AddComponent<PictureGraphic>().Picture = picture;
    }

    // The texel at a point of the picture's unit square (0 to 1 across and up), read back from its texture.
    private static uint TexelAt(TextureRegion region, Vector2 point)
    {
        var image = Raylib.LoadImageFromTexture(region.Texture);
        try
        {
            // Turns a point of the unit square into a share of the region's extent, which may
            // reach past that square: with an extent of (0, -0.1) to (1.3, 1.1), the point (0.65,
            // 0.5) becomes (0.5, 0.5).
            var corner = (point - region.ExtentMin) / (region.ExtentMax - region.ExtentMin);
            var uv = region.TextureAt(corner);
            var x = (int)(uv.X * image.Width);
            var y = (int)(uv.Y * image.Height);
            // Data is raw memory, read here as 4-byte pixels row by row with no bounds check, so
            // both uv values must stay below 1.
            return ((uint*)image.Data)[(y * image.Width) + x];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
    }
}
