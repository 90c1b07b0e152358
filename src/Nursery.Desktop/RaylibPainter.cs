/*
 * Turns drawing requests in canvas pixels, y down, into immediate raylib calls, converting each
 * colour to bytes on the way. Shapes are built afresh on every call, the ellipse in one shared
 * scratch array, so calls must not overlap. Pixel pictures go through a cache that uploads only
 * when a picture is new or its version has moved on. Text is passed to the font cache, which the
 * caller supplies and which is not disposed here. Drawing needs raylib's window open, and so does
 * Dispose, because it frees textures on the graphics device.
 */
using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;
using Image = Raylib_cs.Image;

namespace Nursery.Desktop;

/// <summary>
/// Paints the canvas with raylib: shapes as triangle fans and thick lines, pixel pictures as
/// textures sent again whenever their version changes, labels through the font cache. Scratch
/// buffers and textures are kept between frames.
/// </summary>
public sealed unsafe class RaylibPainter : ICanvasPainter, IDisposable
{
    private readonly FontCache _fonts;
    private readonly Dictionary<PixelPicture, PixelTexture> _textures = [];
    private Vector2[] _fan = new Vector2[130];

    public RaylibPainter(FontCache fonts) => _fonts = fonts;

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        if (radii.X <= 0f || radii.Y <= 0f)
        {
            return;
        }

        // Enough segments that a big ellipse stays round; raylib's own ellipse uses a fixed 36.
        var perimeter = MathF.PI * (radii.X + radii.Y);
        // One segment per 8 pixels of approximate outline: radii of 100 and 100 give 628 / 8, so
        // 78 segments. The upper limit of 128 leaves room in the buffer for the centre and the
        // repeated closing point.
        var segments = Math.Clamp((int)(perimeter / 8f), 24, _fan.Length - 2);
        _fan[0] = center;
        for (var i = 0; i <= segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            // The minus sign makes the rim run counter-clockwise on a y-down screen, the order
            // raylib's fan expects.
            _fan[i + 1] = center + new Vector2(radii.X * MathF.Cos(angle), -radii.Y * MathF.Sin(angle));
        }

        fixed (Vector2* points = _fan)
        {
            Raylib.DrawTriangleFan(points, segments + 2, color.ToRaylib());
        }
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
        var area = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortSide = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0f || shortSide <= 0f)
        {
            Raylib.DrawRectangleRec(area, color.ToRaylib());
            return;
        }

        // Raylib takes roundness as a share of half the short side: radius 20 on a 200 x 100
        // rectangle gives 0.4. The 0 lets raylib choose the segment count.
        Raylib.DrawRectangleRounded(area, Math.Clamp(2f * radius / shortSide, 0f, 1f), 0, color.ToRaylib());
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        fixed (Vector2* p = points)
        {
            Raylib.DrawTriangleFan(p, points.Length, color.ToRaylib());
        }
    }

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var c = color.ToRaylib();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Raylib.DrawLineEx(points[i], points[i + 1], width, c);
        }

        // Thick lines have flat ends, so a circle at each point rounds the ends and fills the
        // joints; a single point becomes a dot.
        foreach (var point in points)
        {
            Raylib.DrawCircleV(point, width / 2f, c);
        }
    }

    public void SetClip(ScreenRect? clip)
    {
        if (clip is { } rect)
        {
            var left = (int)MathF.Floor(rect.X);
            var top = (int)MathF.Floor(rect.Y);
            // Sizes come from the rounded edges, so partly covered pixels stay inside: X 10.6 and
            // width 5 give left 10 and width 6.
            Raylib.BeginScissorMode(left, top, (int)MathF.Ceiling(rect.X + rect.Width) - left, (int)MathF.Ceiling(rect.Y + rect.Height) - top);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    public void DrawPixels(PixelPicture picture, ScreenRect rect, Color tint)
    {
        var texture = TextureFor(picture);
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, picture.Width, picture.Height),
            new Rectangle(rect.X, rect.Y, rect.Width, rect.Height),
            Vector2.Zero,
            0f,
            tint.ToRaylib());
    }

    public Vector2 MeasureText(Label label) => _fonts.Measure(label);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color) =>
        _fonts.Draw(label, topLeft, fontSize, color.ToRaylib());

    public void Dispose()
    {
        foreach (var entry in _textures.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        _textures.Clear();
    }

    private Texture2D TextureFor(PixelPicture picture)
    {
        if (_textures.TryGetValue(picture, out var entry))
        {
            if (entry.Version == picture.Version)
            {
                return entry.Texture;
            }

            if (entry.Width == picture.Width && entry.Height == picture.Height)
            {
                fixed (byte* pixels = picture.Pixels)
                {
                    Raylib.UpdateTexture(entry.Texture, pixels);
                }

                _textures[picture] = entry with { Version = picture.Version };
                return entry.Texture;
            }

            // An update cannot change a texture's size, so the old one is freed and its entry
            // replaced below.
            Raylib.UnloadTexture(entry.Texture);
        }

        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            // The image only borrows the pinned pixels while they are uploaded, so it must not be
            // unloaded.
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[picture] = new PixelTexture(texture, picture.Version, picture.Width, picture.Height);
        return texture;
    }

    private readonly record struct PixelTexture(Texture2D Texture, int Version, int Width, int Height);
}
