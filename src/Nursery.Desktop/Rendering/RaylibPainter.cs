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
/// A frame is drawn either straight into an area of the window (<see cref="BeginWindowFrame"/>: the
/// area is the viewport and the scissor, so nothing reaches the bars around it) or into a texture
/// (<see cref="BeginTextureFrame"/>, for screenshots). Scratch buffers and textures are kept
/// between frames.
/// </summary>
public sealed class RaylibPainter : IPainter, IDisposable
{
    private const int Quads = 0x0007;

    private readonly FontCache _fonts;
    private readonly RaylibShapes _shapes = new();
    private readonly PictureTextures _textures;
    private ScreenRect? _clip;
    private ScreenRect? _windowArea;
    private ScreenRect? _damage;
    private FrameRecorder? _recorder;
    private int _windowHeight;
    private BlendMode _blend = BlendMode.Alpha;

    public RaylibPainter(FontCache fonts)
    {
        _fonts = fonts;
        _textures = new PictureTextures();
    }

    public PictureTextures Textures => _textures;

    /// <summary>When set, every call to raylib is also written down (the bench's recorded frame).</summary>
    public FrameRecorder? Recorder
    {
        get => _recorder;
        set
        {
            _recorder = value;
            _shapes.Recorder = value;
            if (value is not null && _fonts.FontPath is { } font)
            {
                value.Font(font);
            }
        }
    }

    /// <summary>Clears the area being drawn (within the scissor, in the window).</summary>
    public void Clear(Raylib_cs.Color color)
    {
        _recorder?.Clear(color);
        Raylib.ClearBackground(color);
    }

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
        _recorder?.Text(label.Text, topLeft, fontSize, fontSize * FontCache.SpacingPerSize, color.ToRaylib());
        _fonts.Draw(label, topLeft, fontSize, color.ToRaylib());
    }

    public Vector2 MeasureRun(string text, float fontSize) => _fonts.Measure(text, fontSize);

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color)
    {
        UseBlend(BlendMode.Alpha);
        _recorder?.Text(text, topLeft, fontSize, fontSize * FontCache.SpacingPerSize, color.ToRaylib());
        _fonts.Draw(text, topLeft, fontSize, color.ToRaylib());
    }

    /// <summary>
    /// Begins a frame drawn straight into <paramref name="area"/> of the window (whole window
    /// pixels, y down, inside <see cref="Raylib.BeginDrawing"/>): drawing space is the area's own
    /// pixels, and nothing is drawn outside it.
    /// </summary>
    public void BeginWindowFrame(ScreenRect area)
    {
        Rlgl.DrawRenderBatchActive();
        _windowArea = area;
        _windowHeight = Raylib.GetRenderHeight();
        _textures.TargetSize = new Vector2(area.Width, area.Height);
        var width = (int)area.Width;
        var height = (int)area.Height;
        Rlgl.Viewport((int)area.X, _windowHeight - (int)area.Y - height, width, height);
        _recorder?.Viewport((int)area.X, _windowHeight - (int)area.Y - height, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.EnableScissorTest();
        _clip = null;
        ApplyClip();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// Begins a frame drawn into <paramref name="target"/>, its whole texture being drawing space;
    /// with <paramref name="damage"/>, only that part of it is drawn (a clear included), the rest
    /// kept as it was.
    /// </summary>
    public void BeginTextureFrame(RenderTexture2D target, ScreenRect? damage = null)
    {
        _windowArea = null;
        _damage = damage;
        _textures.TargetSize = new Vector2(target.Texture.Width, target.Texture.Height);
        Raylib.BeginTextureMode(target);
        Rlgl.DisableBackfaceCulling();
        _clip = null;
        ApplyClip();
    }

    /// <summary>
    /// Ends the frame's drawing in the usual blend mode, with the whole window as viewport and no
    /// scissor, so that what follows draws as raylib expects.
    /// </summary>
    public void EndFrame()
    {
        UseBlend(BlendMode.Alpha);
        _clip = null;
        if (_windowArea is null)
        {
            _damage = null;
            Raylib.EndScissorMode();
            Raylib.EndTextureMode();
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        _recorder?.EndViewport();
        _windowArea = null;
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose() => _textures.Dispose();

    private static Raylib_cs.Color Premultiplied(Color tint) => PremultipliedColor(tint).ToRaylib();

    private static Color PremultipliedColor(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new Color(color.R * a, color.G * a, color.B * a, a);
    }

    // The picture's unit square through the placement, as one quad.
    private void Quad(TextureRegion region, Matrix3x2 placement, Raylib_cs.Color color)
    {
        Span<Vector2> texCoords = stackalloc Vector2[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        ReadOnlySpan<Vector2> square = [Vector2.UnitY, Vector2.Zero, Vector2.UnitX, Vector2.One];
        for (var i = 0; i < 4; i++)
        {
            texCoords[i] = region.TextureAt(square[i]);
            corners[i] = Vector2.Transform(region.PictureAt(square[i]), placement);
        }

        _recorder?.Quad(region.Texture, color, texCoords, corners);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(region.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (var i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(texCoords[i].X, texCoords[i].Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static ScreenRect? Within(ScreenRect? clip, ScreenRect? damage)
    {
        if (clip is not { } c)
        {
            return damage;
        }

        if (damage is not { } d)
        {
            return c;
        }

        var left = MathF.Max(c.X, d.X);
        var top = MathF.Max(c.Y, d.Y);
        var right = MathF.Min(c.X + c.Width, d.X + d.Width);
        var bottom = MathF.Min(c.Y + c.Height, d.Y + d.Height);
        return new ScreenRect(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private void UseBlend(BlendMode mode)
    {
        if (mode == _blend)
        {
            return;
        }

        _blend = mode;
        _recorder?.Blend(mode);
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
        if (_windowArea is { } area)
        {
            // In the window the clip is moved by the area's corner and kept inside the area; the
            // scissor counts its rows up from the window's bottom.
            Rlgl.DrawRenderBatchActive();
            var r = _clip ?? new ScreenRect(0f, 0f, area.Width, area.Height);
            var left = (int)MathF.Max(area.X, MathF.Floor(area.X + r.X));
            var top = (int)MathF.Max(area.Y, MathF.Floor(area.Y + r.Y));
            var right = (int)MathF.Min(area.X + area.Width, MathF.Ceiling(area.X + r.X + r.Width));
            var bottom = (int)MathF.Min(area.Y + area.Height, MathF.Ceiling(area.Y + r.Y + r.Height));
            Rlgl.Scissor(left, _windowHeight - bottom, Math.Max(0, right - left), Math.Max(0, bottom - top));
            _recorder?.Scissor(left, _windowHeight - bottom, Math.Max(0, right - left), Math.Max(0, bottom - top));
            return;
        }

        if (Within(_clip, _damage) is { } rect)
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
