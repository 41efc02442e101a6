using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>The C library's heap, where the graphics driver and the drawing library keep their memory.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands the free pages of the heap back to the system, which the C library on Linux otherwise keeps for later.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
