namespace Nursery.Platform.Preferences;

/// <summary>What a path in the data folder is, seen without following a symbolic link.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    SymbolicLink,
    NamedPipe,
    Device,
    Socket,
}
