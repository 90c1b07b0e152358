namespace Nursery.Desktop;

/// <summary>
/// The runtime of a just-in-time build listens for debuggers and tracers on a socket file in the
/// temporary folder, which a killed game leaves behind there. The game unlinks its own at once, so
/// no other program can reach it and nothing is left; a developer who wants the port sets
/// DOTNET_EnableDiagnostics (to 1) and keeps it. A natively compiled build makes no such file.
/// </summary>
internal static class DiagnosticsPort
{
    public const string Variable = "DOTNET_EnableDiagnostics";

    public static void CloseUnlessAsked()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null || OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
            {
                File.Delete(socket);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The port then stays as the runtime made it; the game runs the same.
        }
    }
}
