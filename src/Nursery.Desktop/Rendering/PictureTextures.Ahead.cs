using System.Numerics;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;

namespace Nursery.Desktop.Rendering;

/// <summary>Pictures rasterised ahead of drawing: many side by side, or in the background.</summary>
public sealed partial class PictureTextures
{
    /// <summary>
    /// The pictures among <paramref name="drawn"/> (each with the largest size it is drawn at) that
    /// need rasterising, rasterised side by side on worker threads. It sends nothing to the graphics
    /// driver, so it may run while the window is still opening; <see cref="Adopt"/> sends them.
    /// </summary>
    public PreparedPicture[] Rasterise(IReadOnlyDictionary<ShapePicture, Vector2> drawn)
    {
        var needed = NeededOf(drawn);

        // The biggest first, so that no thread is left with a backdrop at the end. Half the cores
        // at most: at start-up the window is being opened on the others.
        needed.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        var prepared = new PreparedPicture[needed.Count];
        Parallel.For(
            0,
            needed.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            static () => new PictureRasteriser(),
            (i, _, rasteriser) =>
            {
                prepared[i] = rasteriser.Rasterise(needed[i]);
                return rasteriser;
            },
            static _ => { });
        return prepared;
    }

    /// <summary>Sends rasterised pictures to their textures; on the thread that draws.</summary>
    public void Adopt(ReadOnlySpan<PreparedPicture> prepared)
    {
        foreach (var picture in prepared)
        {
            if (StillNeeded(picture.Raster))
            {
                Adopt(picture);
            }
            else
            {
                picture.Pixels.Dispose();
            }
        }
    }

    /// <summary>
    /// Rasterises, on one worker thread, pictures that will be wanted soon but not this frame (a
    /// curtain drawn aside); <see cref="AdoptLater"/> sends them once they are done. A picture that
    /// changes meanwhile is left to be rasterised when it is drawn. While one batch is on its way,
    /// another is not started.
    /// </summary>
    public void RasteriseLater(IReadOnlyDictionary<ShapePicture, Vector2> pictures)
    {
        if (_later is not null || pictures.Count == 0)
        {
            return;
        }

        var needed = NeededOf(pictures);
        if (needed.Count > 0)
        {
            _later = Task.Run(() => RasteriseEach(needed));
            _background = _later;
        }
    }

    /// <summary>
    /// Waits until no picture is being rasterised in the background (a batch let go with the room
    /// before included), so that pictures can be changed in place, as a reload of the art does,
    /// without a worker reading them half changed. What the batch made is still sent by <see cref="AdoptLater"/>.
    /// </summary>
    public void FinishBackground()
    {
        if (_background is { } running)
        {
            Task.WaitAny(running);
            _background = null;
        }
    }

    /// <summary>Whether pictures asked for by <see cref="RasteriseLater"/> are still to be sent.</summary>
    public bool RasterisingLater => _later is not null;

    /// <summary>Sends what <see cref="RasteriseLater"/> has finished; once a frame, on the thread that draws.</summary>
    public void AdoptLater()
    {
        if (_later is not { IsCompleted: true } later)
        {
            return;
        }

        _later = null;
        if (later.IsCompletedSuccessfully)
        {
            Adopt(later.Result);
        }
    }

    // A batch no longer wanted (its room is gone) gives its pixels back once it is done.
    private void AbandonLater()
    {
        _later?.ContinueWith(
            static done =>
            {
                if (done.IsCompletedSuccessfully)
                {
                    foreach (var picture in done.Result)
                    {
                        picture.Pixels.Dispose();
                    }
                }
            },
            TaskScheduler.Default);
        _later = null;
    }

    private List<PictureRaster> NeededOf(IReadOnlyDictionary<ShapePicture, Vector2> drawn)
    {
        var needed = new List<PictureRaster>();
        foreach (var (picture, size) in drawn)
        {
            if (Needs(picture, size, out var raster))
            {
                needed.Add(raster);
            }
        }

        return needed;
    }

    // Off the drawing thread while the game goes on: a picture the game changes meanwhile may be
    // read half changed, so whatever it gives is dropped (its version tells, when it is sent).
    private static PreparedPicture[] RasteriseEach(List<PictureRaster> needed)
    {
        var rasteriser = new PictureRasteriser();
        var prepared = new List<PreparedPicture>(needed.Count);
        foreach (var raster in needed)
        {
            try
            {
                prepared.Add(rasteriser.Rasterise(raster));
            }
            catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or IndexOutOfRangeException or NullReferenceException)
            {
                Log.Debug($"Picture {raster.Picture.Name} changed while it was rasterised ahead; it is rasterised when drawn.");
            }
        }

        return [.. prepared];
    }

    // A rasterised picture is sent only when it is as the picture stands now and nothing as good
    // was rasterised for it meanwhile.
    private bool StillNeeded(PictureRaster raster) =>
        raster.Version == raster.Picture.Version &&
        !(_shapes.TryGetValue(raster.Picture, out var entry) && entry.Version == raster.Version && entry.Extent == raster.Extent
            && entry.Width >= raster.Width && entry.Height >= raster.Height);
}
