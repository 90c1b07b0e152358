using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>Drawing a frame: straight into the window, or into the canvas texture for screenshots.</summary>
public sealed partial class GameWindow
{
    // A window frame in which nothing changed is neither drawn nor presented: the window keeps
    // showing the last one. It is presented again at least every PresentEvery frames all the same,
    // so that a window uncovered meanwhile is painted again soon.
    private const int PresentEvery = 10;

    private void DrawFrame(Engine engine, Letterbox letterbox, string? scriptShot, bool lastFrame)
    {
        if (DrawsOnCanvas)
        {
            DrawCanvas(engine);
            if (scriptShot is not null)
            {
                _shotsSaved &= ScreenshotWriter.Save(_canvasTexture, scriptShot);
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(BarColor);
            var destination = letterbox.Destination;
            Raylib.DrawTexturePro(
                _canvasTexture.Texture,
                new Rectangle(0, 0, CanvasSize.X, -CanvasSize.Y),
                new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
                Vector2.Zero,
                0f,
                Raylib_cs.Color.White);
            EndFrame();
            return;
        }

        if (letterbox.Scale <= 0f)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(BarColor);
            EndFrame();
            return;
        }

        // The last frame of a run is drawn as it stands, since it may be read back from the window.
        var draws = lastFrame || !_frameCacheValid || _pace.Draws(_touched);
        _touched = false;
        if (draws)
        {
            _tracker.Begin(_drawSize);
            _renderer.Draw(engine, _tracker);
            _tracker.End();
        }

        if (!lastFrame && _frameCacheValid && (!draws || _tracker.Changed.Count == 0) && ++_framesUnpresented < PresentEvery)
        {
            SkipFrame();
            return;
        }

        _framesUnpresented = 0;
        Raylib.BeginDrawing();
        DrawIntoWindow(engine, letterbox.Destination, lastFrame, draws);
        EndFrame();
    }

    private void EndFrame()
    {
        _meter?.EndDraw(_painter.Textures.Rasterised);
        Raylib.EndDrawing();
    }

    // Nothing is presented: the input is read and the frame's time waited out, as presenting would.
    private void SkipFrame()
    {
        _meter?.EndDraw(_painter.Textures.Rasterised);
        Raylib.PollInputEvents();
        var left = (1.0 / 60.0) - _frameClock.Elapsed.TotalSeconds;
        if (left > 0.0)
        {
            Raylib.WaitTime(left);
        }
    }

    // The window is drawn from the frame kept in the frame cache, in which only the part that
    // changed since it was last drawn is drawn again; a frame that changed over more than half its
    // area (a room change, a resize, a wide scroll) is drawn straight into the window instead, which
    // costs less than drawing it into the cache and the cache into the window. A recorded frame is
    // always drawn straight, as the bench replays it.
    private void DrawIntoWindow(Engine engine, ScreenRect destination, bool lastFrame, bool tracked)
    {
        var recording = lastFrame && _options.RecordFramePath is not null;
        if (recording || (tracked && _tracker.ChangedArea > 0.5f * _drawSize.X * _drawSize.Y))
        {
            DrawStraight(engine, destination, recording);
            _frameCacheValid = false;
        }
        else
        {
            if (!FitFrameCache())
            {
                DrawIntoCache(engine, new ScreenRect(0f, 0f, _drawSize.X, _drawSize.Y));
            }
            else if (tracked)
            {
                foreach (var part in _tracker.Changed)
                {
                    DrawIntoCache(engine, part);
                }
            }

            _frameCacheValid = true;
            ClearBars(destination);
            DrawOpaque(_frameCache.Texture, destination);
        }

        if (lastFrame && _options.WindowShotPath is { } windowShot)
        {
            SaveWindowAndCanvas(engine, destination, windowShot);
        }
    }

    private void DrawIntoCache(Engine engine, ScreenRect part)
    {
        _painter.BeginTextureFrame(_frameCache, part);
        Raylib.ClearBackground(CanvasBackground);
        _renderer.Draw(engine, _painter);
        _painter.EndFrame();
    }

    private void DrawStraight(Engine engine, ScreenRect destination, bool recording)
    {
        if (recording)
        {
            _painter.Recorder = new FrameRecorder();
        }

        _painter.Clear(BarColor);
        _painter.BeginWindowFrame(destination);
        _painter.Clear(CanvasBackground);
        _renderer.Draw(engine, _painter);
        _painter.EndFrame();
        if (recording)
        {
            _painter.Recorder!.Save(_options.RecordFramePath!);
            _painter.Recorder = null;
            Log.Info($"The frame's drawing calls were written to {_options.RecordFramePath}.");
        }
    }

    // The bars round the letterbox, when there are any; the frame covers the rest.
    private static void ClearBars(ScreenRect destination)
    {
        if (destination.X > 0f || destination.Y > 0f || destination.Width < Raylib.GetScreenWidth() || destination.Height < Raylib.GetScreenHeight())
        {
            Raylib.ClearBackground(BarColor);
        }
    }

    // The cached frame copied into the window pixel for pixel: it is opaque, so nothing is blended.
    private static void DrawOpaque(Texture2D texture, ScreenRect destination)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
            Vector2.Zero,
            0f,
            Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawCanvas(Engine engine)
    {
        FitCanvasTexture();
        _painter.BeginTextureFrame(_canvasTexture);
        Raylib.ClearBackground(CanvasBackground);
        _renderer.Draw(engine, _painter);
        _painter.EndFrame();
    }

    // The frame as the window shows it, read back before it is presented, and the same frame drawn
    // into the canvas at its full size, for the screenshot: the two are compared by the window tests.
    private void SaveWindowAndCanvas(Engine engine, ScreenRect destination, string windowShot)
    {
        _shotsSaved &= ScreenshotWriter.SaveWindow(destination, windowShot);
        if (_options.ScreenshotPath is { } screenshot)
        {
            var shown = _drawSize;
            UseDrawSize(CanvasSize);
            DrawCanvas(engine);
            UseDrawSize(shown);
            _shotsSaved &= ScreenshotWriter.Save(_canvasTexture, screenshot);
        }
    }
}
