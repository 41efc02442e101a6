using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>The C library's heap, where the graphics driver and the drawing library keep their memory.</summary>
internal static partial class NativeHeap
{
    // The names that the C library on Linux gives its settings.
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;

    // More than a software driver's busiest frame asks for, and the largest that the library lets the map threshold be.
    private const int KeptRoomBytes = 256 * 1024 * 1024;
    private const int LargestFromHeapBytes = 32 * 1024 * 1024;

    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps the heap's free room for the next frame. A software driver bins each frame's triangles into memory that it
    /// frees at the frame's end; left to itself, the C library hands that back to the system and has every page of it
    /// faulted in and zeroed again the next frame. The room goes back to the system only in <see cref="Trim"/>.
    /// </summary>
    public static void KeepFreeRoom()
    {
        if (!_canTrim)
            return;

        try
        {
            // Fixing either setting also stops the library from moving them by itself.
            _ = MallOpt(TrimThresholdSetting, KeptRoomBytes);
            _ = MallOpt(MapThresholdSetting, LargestFromHeapBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            _canTrim = false;
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int setting, int value);
}
