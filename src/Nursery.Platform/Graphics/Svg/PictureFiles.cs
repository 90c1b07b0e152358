using Nursery.Platform.Assets;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Graphics.Svg;

/// <summary>
/// The game's pictures read from SVG files by the names the game gives them: "Sponge" is the file
/// <c>Sponge.svg</c> in any folder under <c>pictures/</c>, "Garments/Dress/TOP" the file at that path. A picture is read the first time it is
/// drawn or measured and is the same object afterwards, so a reload can change it in place. A file that is
/// missing or cannot be read is one error line in the log and a placeholder the player can see;
/// elements the game does not draw are one warning line, and the rest of the picture is drawn.
/// </summary>
public sealed class PictureFiles
{
    /// <summary>The folder of the content where the pictures are.</summary>
    public const string Folder = "pictures/";

    /// <summary>The box a placeholder gets: what is drawn in its place is stretched to where the picture goes.</summary>
    public const float PlaceholderSize = 100f;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, ShapePicture> _read = new(StringComparer.Ordinal);

    // The pictures asked for that had no good file: they show the placeholder.
    private readonly HashSet<string> _placeholders = new(StringComparer.Ordinal);
    private ContentFiles _files;
    private Dictionary<string, string> _paths;
    private HashSet<string> _shared = [];

    public PictureFiles(ContentFiles files)
    {
        ArgumentNullException.ThrowIfNull(files);
        _files = files;
        (_paths, _shared) = IndexOf(files);
    }

    /// <summary>Every name a picture file answers to.</summary>
    public IReadOnlyCollection<string> Names
    {
        get
        {
            lock (_gate)
            {
                return [.. _paths.Keys];
            }
        }
    }

    /// <summary>The picture of that name, read from its file the first time it is drawn or measured.</summary>
    public ShapePicture Picture(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (_gate)
        {
            if (!_read.TryGetValue(name, out var picture))
            {
                // The file is read when the picture is first drawn or measured: the game names far
                // more pictures as it starts than its first screen shows.
                picture = _paths.ContainsKey(name) ? ShapePicture.ReadWhenUsed(name, () => ReadFile(name)) : ReadOrPlaceholder(name);
                _read[name] = picture;
            }

            return picture;
        }
    }

    /// <summary>
    /// Reads every picture asked for so far again, from <paramref name="files"/> when given (the
    /// folder an artist edits) and from then on; each picture object takes its new shapes, so what
    /// draws it shows the change on the next frame (one not drawn yet reads the new file when it
    /// is). A picture whose edited file cannot be read keeps what it showed, with one error line
    /// saying so. Returns how many pictures take the new files.
    /// </summary>
    public int Reload(ContentFiles? files = null)
    {
        lock (_gate)
        {
            if (files is not null)
            {
                _files = files;
            }

            (_paths, _shared) = IndexOf(_files);
            foreach (var (name, picture) in _read)
            {
                // One not read yet reads the new files when it is first drawn.
                if (!picture.IsRead)
                {
                    continue;
                }

                if (_placeholders.Contains(name))
                {
                    picture.ReplaceWith(ReadOrPlaceholder(name));
                }
                else if (Read(name, kept: true) is { } read)
                {
                    picture.ReplaceWith(read);
                }
            }

            return _read.Count;
        }
    }

    /// <summary>What a picture that cannot be read is drawn as: a hot pink card with a white cross, seen at once.</summary>
    public static ShapePicture Placeholder(string name)
    {
        const float S = PlaceholderSize;
        return new ShapePicture(name, S, S)
            .RoundedRect(0f, 0f, S, S, S * 0.12f, Color.FromHex("ff2fa0"))
            .Line(S * 0.2f, S * 0.2f, S * 0.8f, S * 0.8f, S * 0.1f, Color.White)
            .Line(S * 0.2f, S * 0.8f, S * 0.8f, S * 0.2f, S * 0.1f, Color.White);
    }

    // Each file answers to its path under the folder without ".svg" ("Garments/Dress/TOP") and, when
    // no other file has the same, to its own name ("Sponge" for "tools/Sponge.svg").
    private static (Dictionary<string, string> Paths, HashSet<string> Shared) IndexOf(ContentFiles files)
    {
        var paths = new Dictionary<string, string>(StringComparer.Ordinal);
        var shared = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in files.Paths.Order(StringComparer.Ordinal))
        {
            if (!path.StartsWith(Folder, StringComparison.Ordinal) || !path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            paths[path[Folder.Length..^4]] = path;
            var name = System.IO.Path.GetFileNameWithoutExtension(path);
            if (!shared.Contains(name) && !paths.TryAdd(name, path) && paths[name] != path)
            {
                paths.Remove(name);
                shared.Add(name);
            }
        }

        return (paths, shared);
    }

    private ShapePicture ReadFile(string name)
    {
        lock (_gate)
        {
            return ReadOrPlaceholder(name);
        }
    }

    private ShapePicture ReadOrPlaceholder(string name)
    {
        if (Read(name, kept: false) is { } picture)
        {
            _placeholders.Remove(name);
            return picture;
        }

        _placeholders.Add(name);
        return Placeholder(name);
    }

    // The picture from its file; none when it has no good file, said in one error line ending with
    // what is drawn instead: the placeholder, or (on a reload) the picture as it was read before.
    private ShapePicture? Read(string name, bool kept)
    {
        var instead = kept ? "the picture read before is kept" : "a placeholder is drawn instead";
        if (!_paths.TryGetValue(name, out var path))
        {
            if (_shared.Contains(name))
            {
                Log.Error($"Picture '{name}' is the name of more than one file in {_files.Origin}; ask for it by its path. {char.ToUpperInvariant(instead[0])}{instead[1..]}.");
                return null;
            }

            Log.Error($"Picture '{name}' has no file {Folder}.../{name}.svg in {_files.Origin}; {instead}.");
            return null;
        }

        using var stream = _files.Open(path);
        if (stream is null)
        {
            Log.Error($"Picture file {path} in {_files.Origin} could not be opened; {instead}.");
            return null;
        }

        var problems = new List<string>();
        try
        {
            var picture = SvgPictureReader.Read(name, stream, problems);
            if (problems.Count > 0)
            {
                Log.Warning($"Picture file {path}: {string.Join("; ", problems)}; the rest is drawn.");
            }

            return picture;
        }
        catch (FormatException ex)
        {
            Log.Error($"Picture file {path} is not a picture the game can read ({ex.Message}); {instead}.");
            return null;
        }
    }
}
