using System.Globalization;
using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Logging;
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
            else if (_startUpLeftovers && !textures.RasterisingLater)
            {
                // The first scene shown is all made now; what the start-up made on the way (the
                // content read, the pictures' pixels) is garbage, and would otherwise stay until the
                // first change of room.
                _startUpLeftovers = false;
                GiveMemoryBack();
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"The start-up's leftovers were handed back: working set {Environment.WorkingSet / (1024.0 * 1024.0):F0} MB."));
            }

            return;
        }

        // The room before is no longer shown (the curtain covers the change): its textures are
        // given back before the new room's are made, so that memory does not grow with every room
        // visited; a room visited again is rasterised again here, under the curtain.
        _drawnScene = engine.Scenes.ActiveScene;
        _startUpLeftovers = false;
        _planner.Clear();
        _renderer.Draw(engine, _planner);
        var released = textures.ReleaseAllBut(_planner.Drawn, _planner.Hidden);

        // The room before is garbage now, and so are the new room's pixels once they are sent to
        // textures: both are collected while the curtain is closed, so that their memory goes back
        // to the system instead of the heap growing with every room visited.
        GiveMemoryBack();
        textures.Adopt(textures.Rasterise(_planner.Drawn));
        GiveMemoryBack();
        _tracker.Forget();
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Scene {_drawnScene.Name} drawn: {released} pictures of the scene before released; picture textures {textures.ResidentBytes / (1024.0 * 1024.0):F1} MB, managed heap {GC.GetTotalMemory(false) / (1024.0 * 1024.0):F1} MB, working set {Environment.WorkingSet / (1024.0 * 1024.0):F0} MB."));
        _hiddenPending = true;
    }

    private static void GiveMemoryBack()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SystemMemory.GiveBack();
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

    // The frame cache at the size the canvas is shown at; false when it had to be made afresh, so
    // that nothing of it is kept.
    private bool FitFrameCache()
    {
        var width = (int)_drawSize.X;
        var height = (int)_drawSize.Y;
        if (_hasFrameCache && _frameCache.Texture.Width == width && _frameCache.Texture.Height == height)
        {
            return _frameCacheValid;
        }

        UnloadFrameCache();
        _frameCache = LoadColourTarget(width, height);
        _hasFrameCache = true;
        _frameCacheValid = false;
        return false;
    }

    // A render texture with colour only: the window library's own comes with a depth buffer as big
    // as the colour, which two-dimensional drawing never reads.
    private static unsafe RenderTexture2D LoadColourTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Log.Warning("The frame cache could not be made without a depth buffer; it is made with one.");
            Rlgl.DisableFramebuffer();
            Rlgl.UnloadTexture(colour);
            Rlgl.UnloadFramebuffer(framebuffer);
            return Raylib.LoadRenderTexture(width, height);
        }

        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private void UnloadFrameCache()
    {
        if (_hasFrameCache)
        {
            Raylib.UnloadRenderTexture(_frameCache);
            _hasFrameCache = false;
            _frameCacheValid = false;
        }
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
