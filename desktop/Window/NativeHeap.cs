using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>The C library's heap, where the graphics driver and the drawing library keep their memory.</summary>
internal static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the free pages of the heap back to the system, which the C library on Linux otherwise keeps for later.</summary>
    public static void Trim()
    {
        if (!_canTrim)
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library on Linux has it, and the memory is only kept a while longer without it.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
