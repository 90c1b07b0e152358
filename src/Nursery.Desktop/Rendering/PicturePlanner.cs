using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Desktop.Rendering;

/// <summary>
/// A painter that draws nothing: walked through a frame, it notes every shape picture the frame
/// draws and the largest size it is drawn at, so that they can all be rasterised at once, side by
/// side, before the frame is drawn for real; the pictures that lie wholly outside the target (a
/// curtain drawn aside) are noted apart, to be rasterised when there is time. It needs no graphics
/// context.
/// </summary>
public sealed class PicturePlanner(PictureTextures textures) : IPainter
{
    private readonly Dictionary<ShapePicture, Vector2> _drawn = [];
    private readonly Dictionary<ShapePicture, Vector2> _hidden = [];

    /// <summary>Each shape picture drawn since the last <see cref="Clear"/>, with the largest size it was drawn at.</summary>
    public IReadOnlyDictionary<ShapePicture, Vector2> Drawn => _drawn;

    /// <summary>The shape pictures met that lay wholly outside the target, with the largest size they were met at.</summary>
    public IReadOnlyDictionary<ShapePicture, Vector2> Hidden => _hidden;

    public void Clear()
    {
        _drawn.Clear();
        _hidden.Clear();
    }

    public void DrawPicture(Picture picture, Matrix3x2 placement, Color tint)
    {
        if (picture is ShapePicture shapes)
        {
            var size = PictureTextures.DrawnSize(placement);
            var list = textures.IsOffTarget(shapes, size, placement) ? _hidden : _drawn;
            list[shapes] = list.TryGetValue(shapes, out var before) ? Vector2.Max(before, size) : size;
        }
    }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
    }

    public void FillRoundedRect(ScreenRect rect, float radius, Color color)
    {
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
    }

    public void Stroke(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    public void FillPath(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contours, FillRule rule, Color color, Gradient? gradient, Matrix3x2 toGradient)
    {
    }

    public void SetClip(ScreenRect? clip)
    {
    }

    // Text is not planned: its size only places the text itself.
    public Vector2 MeasureText(Label label) => Vector2.Zero;

    public void DrawText(Label label, Vector2 topLeft, float fontSize, Color color)
    {
    }

    public Vector2 MeasureRun(string text, float fontSize) => Vector2.Zero;

    public void DrawRun(string text, Vector2 topLeft, float fontSize, Color color)
    {
    }
}
