using System.Globalization;
using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.UI;

namespace Nursery.Desktop;

/// <summary>
/// Pointer input replayed from a text file in place of the mouse, for tests and screenshots
/// (<c>--script FILE</c>). One step per line:
/// <code>
/// # frame  x     y    action
///   10     440   150  down     press at the slot of the first tool
///   20     960   690  move     drag it onto the baby's mouth, arriving on frame 20
///   24     960   690  up       let go there
/// </code>
/// <c>frame</c> is a whole number counted from 1, the first frame the script plays, and grows from
/// step to step; <c>x</c> and <c>y</c> are canvas units (1920 x 1080, origin bottom-left, y up).
/// Between two steps the pointer glides in a straight line, one sample a frame, and arrives on the
/// step's frame, where <c>down</c> presses, <c>up</c> releases and <c>move</c> only moves it. Before
/// the first step the pointer waits, up, at the first step's point; after the last it stays where it
/// ended. A line <c>frame shot FILE</c> saves a picture of that frame, as drawn, to FILE (relative
/// to the working folder); it does not move the pointer and may share a frame with a step. A line
/// <c>frame type TEXT</c> types the rest of the line (spaces and accented letters included) on that
/// frame, as the keyboard would. A line <c>frame window WIDTH HEIGHT</c> resizes the window before
/// that frame, and <c>frame window minimise</c>, <c>restore</c> or <c>fullscreen</c> (which toggles)
/// do what they say; <c>frame window reload</c> presses the development reload (F5) on that frame,
/// which reads the art and room files again in a run with <c>--art-dir</c> or <c>--rooms-dir</c>. Blank lines and everything after a <c>#</c> are ignored.
/// </summary>
public sealed class PointerScript
{
    private readonly PointerStep[] _steps;
    private readonly ScriptShot[] _shots;
    private readonly ScriptTyping[] _typings;
    private readonly ScriptWindowStep[] _windowSteps;
    private int _frame;
    private int _next;
    private PointerStep _reached;

    private PointerScript(PointerStep[] steps, ScriptShot[] shots, ScriptTyping[] typings, ScriptWindowStep[] windowSteps)
    {
        _windowSteps = windowSteps;
        _steps = steps;
        _shots = shots;
        _typings = typings;
        _reached = steps.Length > 0 ? steps[0] with { Frame = 0, Action = PointerAction.Move } : default;
    }

    public IReadOnlyList<PointerStep> Steps => _steps;

    /// <summary>The pictures to save, in frame order.</summary>
    public IReadOnlyList<ScriptShot> Shots => _shots;

    /// <summary>Where to save the frame just played, or none when no shot names it.</summary>
    public string? ShotPath
    {
        get
        {
            foreach (var shot in _shots)
            {
                if (shot.Frame == _frame)
                {
                    return shot.Path;
                }
            }

            return null;
        }
    }

    /// <summary>The window changes, in frame order.</summary>
    public IReadOnlyList<ScriptWindowStep> WindowSteps => _windowSteps;

    /// <summary>The window changes to make before the next frame is played.</summary>
    public IEnumerable<ScriptWindowStep> WindowStepsBeforeNextFrame()
    {
        foreach (var step in _windowSteps)
        {
            if (step.Frame == _frame + 1)
            {
                yield return step;
            }
        }
    }

    /// <summary>The texts to type, in frame order.</summary>
    public IReadOnlyList<ScriptTyping> Typings => _typings;

    /// <summary>Frames played so far.</summary>
    public int Frame => _frame;

    /// <summary>Whether every step has been played.</summary>
    public bool Finished => _next >= _steps.Length;

    /// <summary>Whether the pointer is down after the frames played so far.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Reads a script file; null when it cannot be read or has mistakes, each put in <paramref name="errors"/>.</summary>
    public static PointerScript? Load(string path, List<string> errors)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.Add($"the file cannot be read: {ex.Message}");
            return null;
        }

        return Parse(text, errors);
    }

    /// <summary>Reads a script; null when a line is wrong, each mistake put in <paramref name="errors"/> with its line number.</summary>
    public static PointerScript? Parse(string text, List<string> errors)
    {
        var steps = new List<PointerStep>();
        var shots = new List<ScriptShot>();
        var typings = new List<ScriptTyping>();
        var windowSteps = new List<ScriptWindowStep>();
        var firstError = errors.Count;
        var down = false;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var comment = line.IndexOf('#', StringComparison.Ordinal);
            var fields = (comment < 0 ? line : line[..comment]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 0)
            {
                continue;
            }

            if (fields.Length >= 2 && fields[1].Equals("type", StringComparison.OrdinalIgnoreCase))
            {
                var typingProblem = ReadTyping(comment < 0 ? line : line[..comment], fields[0], out var typing);
                if (typingProblem is null)
                {
                    typings.Add(typing);
                }
                else
                {
                    errors.Add($"Line {i + 1}: {typingProblem}");
                }

                continue;
            }

            if (fields.Length >= 2 && fields[1].Equals("shot", StringComparison.OrdinalIgnoreCase))
            {
                var shotProblem = ReadShot(fields, shots, out var shot);
                if (shotProblem is null)
                {
                    shots.Add(shot);
                }
                else
                {
                    errors.Add($"Line {i + 1}: {shotProblem}");
                }

                continue;
            }

            if (fields.Length >= 2 && fields[1].Equals("window", StringComparison.OrdinalIgnoreCase))
            {
                var windowProblem = ReadWindowStep(fields, out var windowStep);
                if (windowProblem is null)
                {
                    windowSteps.Add(windowStep);
                }
                else
                {
                    errors.Add($"Line {i + 1}: {windowProblem}");
                }

                continue;
            }

            var problem = ReadStep(fields, steps.Count > 0 ? steps[^1].Frame : 0, down, out var step);
            if (problem is not null)
            {
                errors.Add($"Line {i + 1}: {problem}");
                continue;
            }

            down = step.Action switch { PointerAction.Down => true, PointerAction.Up => false, _ => down };
            steps.Add(step);
        }

        if (errors.Count > firstError)
        {
            return null;
        }

        if (steps.Count == 0 && shots.Count == 0 && typings.Count == 0 && windowSteps.Count == 0)
        {
            errors.Add("The pointer script has no steps.");
            return null;
        }

        return new PointerScript([.. steps], [.. shots.OrderBy(static s => s.Frame)], [.. typings.OrderBy(static t => t.Frame)], [.. windowSteps.OrderBy(static w => w.Frame)]);
    }

    /// <summary>Plays one frame: hands the pointer's sample for it to <paramref name="input"/>; a script of shots alone only counts the frame.</summary>
    public void Feed(PointerInput input)
    {
        _frame++;
        if (_steps.Length == 0)
        {
            return;
        }

        Vector2 position;
        if (_next < _steps.Length)
        {
            var step = _steps[_next];
            var t = (float)(_frame - _reached.Frame) / (step.Frame - _reached.Frame);
            position = Vector2.Lerp(_reached.Position, step.Position, t);
            if (_frame == step.Frame)
            {
                position = step.Position;
                IsDown = step.Action switch { PointerAction.Down => true, PointerAction.Up => false, _ => IsDown };
                _reached = step;
                _next++;
            }
        }
        else
        {
            position = _reached.Position;
        }

        input.Feed(PointerInput.MouseId, position, IsDown);
    }

    /// <summary>Types what the script says for the frame just played (call after <see cref="Feed"/>).</summary>
    public void Type(KeyboardInput keyboard)
    {
        foreach (var typing in _typings)
        {
            if (typing.Frame == _frame)
            {
                keyboard.FeedText(typing.Text);
            }
        }
    }

    private static string? ReadTyping(string line, string frameField, out ScriptTyping typing)
    {
        typing = default;
        if (!int.TryParse(frameField, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
        {
            return $"the frame must be a whole number above 0, not '{frameField}'.";
        }

        var word = line.IndexOf("type", StringComparison.OrdinalIgnoreCase);
        var text = word + 5 <= line.Length ? line[(word + 5)..].TrimEnd('\r') : string.Empty;
        if (text.Length == 0)
        {
            return "expected 'frame type TEXT' with something to type.";
        }

        typing = new ScriptTyping(frame, text);
        return null;
    }

    private static string? ReadWindowStep(string[] fields, out ScriptWindowStep step)
    {
        step = default;
        if (!int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
        {
            return $"the frame must be a whole number above 0, not '{fields[0]}'.";
        }

        if (fields.Length == 3)
        {
            ScriptWindowChange? change = fields[2].ToLowerInvariant() switch
            {
                "minimise" => ScriptWindowChange.Minimise,
                "restore" => ScriptWindowChange.Restore,
                "fullscreen" => ScriptWindowChange.FullScreen,
                "reload" => ScriptWindowChange.Reload,
                _ => null,
            };
            if (change is { } c)
            {
                step = new ScriptWindowStep(frame, c, 0, 0);
                return null;
            }
        }
        else if (fields.Length == 4
            && int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var width) && width is > 0 and <= 16384
            && int.TryParse(fields[3], NumberStyles.None, CultureInfo.InvariantCulture, out var height) && height is > 0 and <= 16384)
        {
            step = new ScriptWindowStep(frame, ScriptWindowChange.Resize, width, height);
            return null;
        }

        return "expected 'frame window WIDTH HEIGHT' (1 to 16384 each) or 'frame window minimise|restore|fullscreen|reload'.";
    }

    private static string? ReadShot(string[] fields, List<ScriptShot> shots, out ScriptShot shot)
    {
        shot = default;
        if (fields.Length != 3)
        {
            return "expected 'frame shot FILE' with a file name without spaces.";
        }

        if (!int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
        {
            return $"the frame must be a whole number above 0, not '{fields[0]}'.";
        }

        if (shots.Exists(s => s.Frame == frame))
        {
            return $"frame {frame} already has a shot.";
        }

        string path;
        try
        {
            path = Path.GetFullPath(fields[2]);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{fields[2]}' is not a file name: {ex.Message}";
        }

        shot = new ScriptShot(frame, path);
        return null;
    }

    private static string? ReadStep(string[] fields, int previousFrame, bool down, out PointerStep step)
    {
        step = default;
        if (fields.Length != 4)
        {
            return $"expected 'frame x y down|move|up', found {fields.Length} field{(fields.Length == 1 ? string.Empty : "s")}.";
        }

        if (!int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
        {
            return $"the frame must be a whole number above 0, not '{fields[0]}'.";
        }

        if (frame <= previousFrame)
        {
            return $"frame {frame} does not come after the previous step's frame {previousFrame}.";
        }

        var size = Canvas.DefaultReferenceResolution;
        if (!TryCoordinate(fields[1], size.X, out var x) || !TryCoordinate(fields[2], size.Y, out var y))
        {
            return $"x and y must be numbers on the {size.X} x {size.Y} canvas, not '{fields[1]} {fields[2]}'.";
        }

        PointerAction? action = fields[3].ToLowerInvariant() switch
        {
            "down" => PointerAction.Down,
            "move" => PointerAction.Move,
            "up" => PointerAction.Up,
            _ => null,
        };
        if (action is not { } known)
        {
            return $"unknown action '{fields[3]}'; use down, move or up.";
        }

        if (known == PointerAction.Down && down)
        {
            return "the pointer is already down.";
        }

        if (known == PointerAction.Up && !down)
        {
            return "the pointer is not down.";
        }

        step = new PointerStep(frame, new Vector2(x, y), known);
        return null;
    }

    private static bool TryCoordinate(string text, float limit, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value >= 0f && value <= limit;
}
