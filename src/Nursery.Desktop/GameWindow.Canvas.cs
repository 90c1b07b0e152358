using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>The canvas texture and the pictures drawn into it.</summary>
public sealed partial class GameWindow
{
    // Runs on the start-up worker once the first shown frame is ticked: its pictures are rasterised
    // while the window is still opening.
    private void PrepareFirstFrame(Engine engine)
    {
        _prepared = RasteriseScenePictures(engine);
    }

    // A scene's first frame draws many pictures never drawn before: they are rasterised side by
    // side first, instead of one after another as the frame meets them. The pictures it holds out of
    // sight are rasterised in the background from the next frame on.
    private void PrepareNewScene(Engine engine)
    {
        var textures = _painter.Textures;
        textures.AdoptLater();
        if (ReferenceEquals(engine.Scenes.ActiveScene, _drawnScene))
        {
            if (_hiddenPending)
            {
                _hiddenPending = false;
                textures.RasteriseLater(_planner.Hidden);
            }

            return;
        }

        _drawnScene = engine.Scenes.ActiveScene;
        textures.Adopt(RasteriseScenePictures(engine));
        _hiddenPending = true;
    }

    // The pictures the frame as it stands would draw, rasterised side by side; those out of sight
    // stay noted in the planner.
    private PreparedPicture[] RasteriseScenePictures(Engine engine)
    {
        _planner.Clear();
        _renderer.Draw(engine, _planner);
        return _painter.Textures.Rasterise(_planner.Drawn);
    }

    // The canvas is drawn at the size it is shown at, so that a small window costs the renderer
    // (and the picture textures) no more than it shows. A run that saves pictures of it draws it at
    // its full size, so that they come out alike whatever the window.
    private Vector2 DrawSizeFor(Letterbox letterbox)
    {
        if (_options.ScreenshotPath is not null || _script is not null)
        {
            return CanvasSize;
        }

        var shown = letterbox.Destination;
        return new Vector2(MathF.Max(1f, MathF.Round(shown.Width)), MathF.Max(1f, MathF.Round(shown.Height)));
    }

    private void FitCanvasTexture(Vector2 size)
    {
        if (size != _drawSize)
        {
            Raylib.UnloadRenderTexture(_canvasTexture);
            LoadCanvasTexture(size);
        }
    }

    private void LoadCanvasTexture(Vector2 size)
    {
        _canvasTexture = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(_canvasTexture.Texture, TextureFilter.Bilinear);
        _drawSize = size;
        _renderer.TargetSize = size;
        _painter.Target = _canvasTexture;
    }
}
