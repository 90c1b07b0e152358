namespace Nursery.Platform.Assets;

/// <summary>Content files in a folder on disk, read afresh at every open: the folder an artist edits.</summary>
public sealed class FolderContentFiles : ContentFiles
{
    private readonly string _root;

    public FolderContentFiles(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        _root = Path.GetFullPath(root);
    }

    public override IReadOnlyCollection<string> Paths =>
        Directory.Exists(_root)
            ? [.. Directory.EnumerateFiles(_root, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'))]
            : [];

    public override string Origin => _root;

    public override Stream? Open(string path)
    {
        // Only paths inside the folder: a name never reaches outside it.
        var full = Path.GetFullPath(Path.Combine(_root, path));
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full))
        {
            return null;
        }

        try
        {
            return new MemoryStream(File.ReadAllBytes(full));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
