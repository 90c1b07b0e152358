namespace Nursery.Platform.Preferences;

/// <summary>
/// Finds the folder where the game keeps the player's data (preferences, the local remote
/// configuration). <c>NURSERY_DATA_DIR</c> wins, then a folder the host passes in (the desktop's
/// <c>--data-dir</c>), then the usual per-user configuration folder of the operating system.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "NURSERY_DATA_DIR";

    /// <summary>The data folder for this machine and user; it may not exist yet.</summary>
    public static string Resolve(string? overrideFolder = null) =>
        Resolve(overrideFolder, Environment.GetEnvironmentVariable, CurrentSystem(), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overrideFolder, Func<string, string?> environment, DataFolderSystem system, string home)
    {
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        if (!string.IsNullOrWhiteSpace(overrideFolder))
        {
            return Path.GetFullPath(overrideFolder);
        }

        switch (system)
        {
            case DataFolderSystem.Windows:
                var appData = environment("APPDATA");
                return Path.Combine(string.IsNullOrWhiteSpace(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, "Nursery");
            case DataFolderSystem.MacOS:
                return Path.Combine(home, "Library", "Application Support", "Nursery");
            default:
                // Only an absolute XDG_CONFIG_HOME counts; a relative one is to be ignored.
                var xdg = environment("XDG_CONFIG_HOME");
                var config = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".config");
                return Path.Combine(config, "nursery");
        }
    }

    private static DataFolderSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? DataFolderSystem.Windows
        : OperatingSystem.IsMacOS() ? DataFolderSystem.MacOS
        : DataFolderSystem.Unix;
}

/// <summary>The operating-system families whose data folders differ.</summary>
internal enum DataFolderSystem
{
    Unix,
    Windows,
    MacOS,
}
