using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>
/// While a window and its GL context are made, keeps an error of the X server from ending the process, as X's own
/// handler does when no GL driver can be loaded at all, so that the failure reaches the player in our words.
/// </summary>
internal sealed unsafe class XErrorGuard : IDisposable
{
    private readonly delegate* unmanaged<nint, nint> _setHandler;
    private readonly nint _previous;

    private XErrorGuard(delegate* unmanaged<nint, nint> setHandler)
    {
        _setHandler = setHandler;
        _previous = setHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
    }

    /// <summary>Null where there is no X library; SDL then talks to no X server either.</summary>
    public static XErrorGuard? Begin()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;

        return NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)
            ? new XErrorGuard((delegate* unmanaged<nint, nint>)setHandler)
            : null;
    }

    public void Dispose() => _setHandler(_previous);

    // The request that failed reports the failure to its caller, so the error itself can be let go.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}
