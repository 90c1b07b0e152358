using System.Numerics;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Logging;
using Raylib_cs;

namespace Nursery.Desktop;

/// <summary>Drawing a frame: straight into the window, or into the canvas texture for screenshots.</summary>
public sealed partial class GameWindow
{
    private void DrawFrame(Engine engine, Letterbox letterbox, string? scriptShot, bool lastFrame)
    {
        if (DrawsOnCanvas)
        {
            DrawCanvas(engine);
            if (scriptShot is not null)
            {
                _shotsSaved &= ScreenshotWriter.Save(_canvasTexture, scriptShot);
            }
        }

        Raylib.BeginDrawing();
        var recording = !DrawsOnCanvas && lastFrame && _options.RecordFramePath is not null;
        if (recording)
        {
            _painter.Recorder = new FrameRecorder();
        }

        _painter.Clear(BarColor);
        var destination = letterbox.Destination;
        if (DrawsOnCanvas)
        {
            Raylib.DrawTexturePro(
                _canvasTexture.Texture,
                new Rectangle(0, 0, CanvasSize.X, -CanvasSize.Y),
                new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
                Vector2.Zero,
                0f,
                Raylib_cs.Color.White);
        }
        else if (letterbox.Scale > 0f)
        {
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

            if (lastFrame && _options.WindowShotPath is { } windowShot)
            {
                SaveWindowAndCanvas(engine, destination, windowShot);
            }
        }

        _meter?.EndDraw(_painter.Textures.Rasterised);
        Raylib.EndDrawing();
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
