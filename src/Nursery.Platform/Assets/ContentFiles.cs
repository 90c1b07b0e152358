namespace Nursery.Platform.Assets;

/// <summary>
/// A tree of content files by path ("pictures/tools/Sponge.svg", '/' between folders): packed into
/// the program, or a folder on disk that an artist edits while the game runs.
/// </summary>
public abstract class ContentFiles
{
    /// <summary>Every file's path, '/' between folders.</summary>
    public abstract IReadOnlyCollection<string> Paths { get; }

    /// <summary>Where the files come from, for the log.</summary>
    public abstract string Origin { get; }

    /// <summary>Opens a file to read; none when there is no such file.</summary>
    public abstract Stream? Open(string path);
}
