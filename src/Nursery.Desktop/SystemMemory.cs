using System.Runtime.InteropServices;

namespace Nursery.Desktop;

/// <summary>
/// Memory freed by the process handed back to the system. On Linux the C library keeps freed
/// blocks (textures the software renderer let go of, among them) for reuse, so the working set
/// would stay at its highest; elsewhere there is nothing to do.
/// </summary>
public static partial class SystemMemory
{
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without it (musl) keeps its memory; nothing is lost but the trim.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
