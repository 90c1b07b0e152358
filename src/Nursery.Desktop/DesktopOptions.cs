using System.Globalization;

namespace Nursery.Desktop;

/// <summary>
/// The command line of the desktop program. Every option serves automation (tests, screenshots);
/// a player starts the game without any.
/// </summary>
public sealed record DesktopOptions
{
    public const string Usage =
        "Usage: Nursery.Desktop [--frames N] [--screenshot FILE] [--data-dir DIR] [--scene NAME] [--script FILE] [--quit-at-scene NAME] [--window-shot FILE] [--record-frame FILE] [--rooms-dir DIR] [--measure] [--trace-shapes] [--write-icon FILE] [--room-walk N] [--art-dir DIR]";

    /// <summary>Quit after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as a picture when the program ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Where the last frame is saved as the window shows it, read back from the window; with
    /// <see cref="ScreenshotPath"/>, that file gets the same frame drawn into the canvas.
    /// </summary>
    public string? WindowShotPath { get; init; }

    /// <summary>Where the last frame's drawing calls are written, for the bench's bare replay program.</summary>
    public string? RecordFramePath { get; init; }

    /// <summary>The folder for preferences and saved data in place of the user's own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The scene to go to once start-up has finished.</summary>
    public string? Scene { get; init; }

    /// <summary>A file of pointer input to replay.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Quit once the first frame of this scene has been drawn (to time a cold start).</summary>
    public string? QuitAtScene { get; init; }

    /// <summary>
    /// A folder holding the room files (<c>Rooms/&lt;Room&gt;.json</c>, the source tree's
    /// <c>src/Nursery.Content</c>) to read in place of the packed ones; F5 reads them again.
    /// </summary>
    public string? RoomsDirectory { get; init; }

    /// <summary>Write the game's icon to this PNG file and quit, without a window (for installing it in the desktop's menus).</summary>
    public string? IconPath { get; init; }

    /// <summary>
    /// The art folder an artist edits (the content's <c>Art</c> folder): pictures are read from it
    /// in place of those packed into the program, and F5 reads them again while the game runs.
    /// </summary>
    public string? ArtDirectory { get; init; }

    /// <summary>Walk the rooms this many times, logging memory, textures and sounds each round, then quit (a leak check).</summary>
    public int? RoomWalk { get; init; }

    /// <summary>Log the main thread's time per frame every few seconds.</summary>
    public bool Measure { get; init; }

    /// <summary>
    /// Draw canvas pictures shape by shape every frame instead of from their textures, as the game
    /// once did: only to compare the two in <see cref="Measure"/> figures.
    /// </summary>
    public bool TraceShapes { get; init; }

    /// <summary>Reads the command line; on a mistake returns null and says what was wrong.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is "--measure" or "--trace-shapes")
            {
                options = name == "--measure" ? options with { Measure = true } : options with { TraceShapes = true };
                continue;
            }

            if (name is not ("--frames" or "--screenshot" or "--data-dir" or "--scene" or "--script" or "--quit-at-scene" or "--window-shot" or "--record-frame" or "--write-icon" or "--room-walk" or "--art-dir" or "--rooms-dir"))
            {
                error = $"Unknown option '{name}'.";
                return null;
            }

            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]))
            {
                error = $"The option {name} needs a value.";
                return null;
            }

            var value = args[++i];
            switch (name)
            {
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = $"--frames needs a whole number above 0, not '{value}'.";
                        return null;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Path.GetFullPath(value) };
                    break;
                case "--data-dir":
                    options = options with { DataDirectory = Path.GetFullPath(value) };
                    break;
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case "--window-shot":
                    options = options with { WindowShotPath = Path.GetFullPath(value) };
                    break;
                case "--record-frame":
                    options = options with { RecordFramePath = Path.GetFullPath(value) };
                    break;
                case "--rooms-dir":
                    options = options with { RoomsDirectory = Path.GetFullPath(value) };
                    break;
                case "--room-walk":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var walk) || walk <= 0)
                    {
                        error = $"--room-walk needs a whole number above 0, not '{value}'.";
                        return null;
                    }

                    options = options with { RoomWalk = walk };
                    break;
                case "--write-icon":
                    options = options with { IconPath = Path.GetFullPath(value) };
                    break;
                case "--art-dir":
                    options = options with { ArtDirectory = Path.GetFullPath(value) };
                    break;
                case "--quit-at-scene":
                    options = options with { QuitAtScene = value };
                    break;
                default:
                    options = options with { ScriptPath = Path.GetFullPath(value) };
                    break;
            }
        }

        return options;
    }
}
