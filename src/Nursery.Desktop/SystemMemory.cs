using System.Runtime.InteropServices;

namespace Nursery.Desktop;

/// <summary>
/// Memory freed by the process handed back to the system. On Linux the C library keeps freed
/// blocks (textures the software renderer let go of, among them) for reuse, so the working set
/// would stay at its highest; elsewhere there is nothing to do.
/// </summary>
public static partial class SystemMemory
{
    // mallopt's M_MMAP_THRESHOLD, and the C library's own starting value for it.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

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

    /// <summary>
    /// Has the C library give every large block (a texture, a picture's pixels) its own mapping,
    /// returned to the system as soon as it is freed. Otherwise it raises that limit each time such
    /// a block is freed, and later ones of that size stay in its heap after they are freed, until
    /// the next <see cref="GiveBack"/>.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallOpt(MmapThreshold, LargeBlock);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without it (musl) maps large blocks of its own accord.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
