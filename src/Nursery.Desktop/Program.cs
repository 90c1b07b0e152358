using System.Runtime;

namespace Nursery.Desktop;

/// <summary>Starts the game in a desktop window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        DiagnosticsPort.CloseUnlessAsked();
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }

        if (options.IconPath is { } icon)
        {
            return WindowIcon.Write(icon) ? 0 : 1;
        }

        CompileStartUpAhead();
        SystemMemory.ReturnLargeBlocksAtOnce();
        using var window = new GameWindow(options);
        return window.Run();
    }

    // A build compiled just in time (a development run) notes which methods its start compiles, and
    // the next start compiles them beforehand on the other cores: it shows its start screen about a
    // third sooner. The note is kept per user, apart from the saved data. A natively compiled build
    // compiles nothing and ignores it.
    private static void CompileStartUpAhead()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (root.Length == 0)
        {
            return;
        }

        try
        {
            var folder = Path.Combine(root, "Nursery", "start-up");
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile("start-up.jit");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Without the note the start is only slower.
        }
    }
}
