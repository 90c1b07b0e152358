/*
 * Checks the order in which DataFolder.Resolve looks for the preferences folder. The variables and
 * the home folder are passed in, so the result doesn't depend on the machine.
 */
using Nursery.Platform.Preferences;

namespace Nursery.Tests.Platform.Preferences;

public class DataFolderTests
{
    /// <summary>
    /// The columns are variable, host folder, XDG_CONFIG_HOME, APPDATA, system and result. A blank
    /// variable counts as unset, and a relative XDG path is ignored. The first two sources are
    /// taken as they stand, while the system folders get a subfolder, nursery on Unix and Nursery
    /// on Windows and macOS.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, int, string> Cases => new()
    {
        { "/env/dir", "/cli/dir", "/xdg", null, (int)DataFolderSystem.Unix, "/env/dir" },
        { null, "/cli/dir", "/xdg", null, (int)DataFolderSystem.Unix, "/cli/dir" },
        { "  ", null, "/xdg", null, (int)DataFolderSystem.Unix, "/xdg/nursery" },
        { null, null, null, null, (int)DataFolderSystem.Unix, "/home/kid/.config/nursery" },
        { null, null, "relative/xdg", null, (int)DataFolderSystem.Unix, "/home/kid/.config/nursery" },
        { null, null, null, "/roaming", (int)DataFolderSystem.Windows, "/roaming/Nursery" },
        { null, null, null, null, (int)DataFolderSystem.MacOS, "/home/kid/Library/Application Support/Nursery" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_folder_comes_from_the_variable_then_the_host_then_the_system(
        string? variable, string? hostFolder, string? xdg, string? appData, int system, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = variable,
            ["XDG_CONFIG_HOME"] = xdg,
            ["APPDATA"] = appData,
        };

        var folder = DataFolder.Resolve(hostFolder, name => environment.GetValueOrDefault(name), (DataFolderSystem)system, "/home/kid");

        Assert.Equal(expected, folder);
    }
}
