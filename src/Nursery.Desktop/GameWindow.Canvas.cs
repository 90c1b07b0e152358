using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>The pictures of a frame prepared ahead, and the canvas texture of screenshot runs.</summary>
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
    private Vector2 DrawSizeFor(Letterbox letterbox) => DrawsOnCanvas ? CanvasSize : Vector2.Max(Vector2.One, letterbox.Size);

    // Screenshot and script runs draw into the canvas texture, which is then shown letterboxed;
    // every other run draws straight into the window. A run that saves the window as shown draws
    // straight into it and the canvas only for its last frame.
    private bool DrawsOnCanvas => _options.WindowShotPath is null && (_options.ScreenshotPath is not null || _script is not null);

    private void UseDrawSize(Vector2 size)
    {
        _drawSize = size;
        _renderer.TargetSize = size;
        _painter.Textures.TargetSize = size;
    }

    private void FitCanvasTexture()
    {
        if (_hasCanvasTexture && _canvasTexture.Texture.Width == (int)CanvasSize.X && _canvasTexture.Texture.Height == (int)CanvasSize.Y)
        {
            return;
        }

        UnloadCanvasTexture();
        _canvasTexture = Raylib.LoadRenderTexture((int)CanvasSize.X, (int)CanvasSize.Y);
        Raylib.SetTextureFilter(_canvasTexture.Texture, TextureFilter.Bilinear);
        _hasCanvasTexture = true;
    }

    private void UnloadCanvasTexture()
    {
        if (_hasCanvasTexture)
        {
            Raylib.UnloadRenderTexture(_canvasTexture);
            _hasCanvasTexture = false;
        }
    }
}
