using System.Numerics;
using Nursery.Content;
using Nursery.Content.Scenes;
using Nursery.Desktop.Rendering;
using Nursery.Platform;
using Nursery.Platform.Graphics;
using Nursery.Platform.UI;

namespace Nursery.Bench.Frames;

/// <summary>
/// The shape pictures of the start screen's first frame, those out of sight too, each with the size a
/// 1920 x 1080 frame draws it at: the start screen entered in a throw-away data folder and its frame
/// planned as the window plans it.
/// </summary>
public static class StartScreenPictures
{
    /// <summary>The drawn pictures first, then the hidden ones not drawn as well.</summary>
    public static IReadOnlyList<KeyValuePair<ShapePicture, Vector2>> Planned()
    {
        using var engine = new Engine(1);
        var folder = Directory.CreateTempSubdirectory("nursery-bench-").FullName;
        try
        {
            GameContent.Install(engine, folder);
            engine.Scenes.LoadSceneAsync(MainScene.Name);
            for (var i = 0; i < 5; i++)
            {
                engine.Tick(1f / 60f);
            }

            if (engine.Scenes.ActiveScene.Name != MainScene.Name)
            {
                throw new InvalidOperationException("The start screen did not load.");
            }

            var planner = new PicturePlanner(new PictureTextures { TargetSize = Canvas.DefaultReferenceResolution });
            new SceneRenderer(Canvas.DefaultReferenceResolution).Draw(engine, planner);
            return [.. planner.Drawn.Concat(planner.Hidden.Where(h => !planner.Drawn.ContainsKey(h.Key)))];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
