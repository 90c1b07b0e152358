using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;
using Raylib_cs;
using Color = Nursery.Platform.Graphics.Color;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// Paints with raylib: shapes as triangle fans and thick lines, pictures as textured quads from
/// <see cref="PictureTextures"/>, labels through the font cache. Everything but text blends with
/// premultiplied colours, as the rasterised pictures hold them, so that a frame of pictures and
/// plain rectangles never changes blend mode (each change sends what is queued to the driver).
/// Drawing happens inside the texture mode of <see cref="Target"/>. Scratch buffers and textures
/// are kept between frames.
/// </summary>
public sealed class RaylibPainter : IPainter, IDisposable
{
    private const int Quads = 0x0007;

    private readonly FontCache _fonts;
    private readonly RaylibShapes _shapes = new();
    private readonly PictureTextures _textures;
    private RenderTexture2D _target;
    private ScreenRect? _clip;
    private BlendMode _blend = BlendMode.Alpha;

    public RaylibPainter(FontCache fonts)
    {
        _fonts = fonts;
        _textures = new PictureTextures();
    }

    /// <summary>The texture the frame is drawn into.</summary>
    public RenderTexture2D Target
    {
        get => _target;
        set
        {
            _target = value;
            _textures.TargetSize = new Vector2(value.Texture.Width, value.Texture.Height);
        }
    }

    public PictureTextures Textures => _textures;

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        UseBlend(BlendMode.AlphaPremultiply);
        _shapes.FillEllipse(center, radii, PremultipliedColor(color));
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
        UseBlend(BlendMode.AlphaPremultiply);
        _shapes.FillRoundedRect(rect, radius, PremultipliedColor(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        UseBlend(BlendMode.AlphaPremultiply);
        _shapes.FillPolygon(points, PremultipliedColor(color));
    }

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        UseBlend(BlendMode.AlphaPremultiply);
        _shapes.Stroke(points, width, PremultipliedColor(color));
    }

    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient)
    {
        UseBlend(BlendMode.AlphaPremultiply);
        _shapes.FillPath(points, contours, rule, color, gradient, toGradient, PremultipliedColor);
    }

    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint)
    {
        TextureRegion region;
        switch (picture)
        {
            case ShapePicture shapes:
                // A picture wholly outside the target (a curtain drawn aside) is not even rasterised.
                if (!_textures.TryForShapes(shapes, placement, out region))
                {
                    return;
                }

                break;
            case PixelPicture pixels:
                region = _textures.ForPixels(pixels);
                if (_textures.IsOffTarget(region.ExtentMin, region.ExtentMax, placement))
                {
                    return;
                }

                break;
            default:
                return;
        }

        UseBlend(region.Premultiplied ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
        Quad(region, placement, region.Premultiplied ? Premultiplied(tint) : tint.ToRaylib());
    }

    public void SetClip(ScreenRect? clip)
    {
        _clip = clip;
        ApplyClip();
    }

    public Vector2 MeasureText(Label label) => _fonts.Measure(label);

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color)
    {
        UseBlend(BlendMode.Alpha);
        _fonts.Draw(label, topLeft, fontSize, color.ToRaylib());
    }

    public Vector2 MeasureRun(string text, float fontSize) => _fonts.Measure(text, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color)
    {
        UseBlend(BlendMode.Alpha);
        _fonts.Draw(text, topLeft, fontSize, color.ToRaylib());
    }

    /// <summary>Ends the frame's drawing in the usual blend mode, so that what follows draws as raylib expects.</summary>
    public void EndFrame() => UseBlend(BlendMode.Alpha);

    public void Dispose() => _textures.Dispose();

    private static Raylib_cs.Color Premultiplied(Color tint) => PremultipliedColor(tint).ToRaylib();

    private static Color PremultipliedColor(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new Color(color.R * a, color.G * a, color.B * a, a);
    }

    // The picture's unit square through the placement, as one quad.
    private static void Quad(TextureRegion region, Matrix3x2 placement, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(region.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Corner(region, placement, Vector2.UnitY);
        Corner(region, placement, Vector2.Zero);
        Corner(region, placement, Vector2.UnitX);
        Corner(region, placement, Vector2.One);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(TextureRegion region, Matrix3x2 placement, Vector2 corner)
    {
        var uv = region.TextureAt(corner);
        var at = Vector2.Transform(region.PictureAt(corner), placement);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private void UseBlend(BlendMode mode)
    {
        if (mode == _blend)
        {
            return;
        }

        _blend = mode;
        if (mode == BlendMode.Alpha)
        {
            Raylib.EndBlendMode();
        }
        else
        {
            Raylib.BeginBlendMode(mode);
        }
    }

    private void ApplyClip()
    {
        if (_clip is { } rect)
        {
            var left = (int)MathF.Floor(rect.X);
            var top = (int)MathF.Floor(rect.Y);
            Raylib.BeginScissorMode(left, top, (int)MathF.Ceiling(rect.X + rect.Width) - left, (int)MathF.Ceiling(rect.Y + rect.Height) - top);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }
}
