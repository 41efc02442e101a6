using System.Runtime.InteropServices;

namespace Zorvelkan.Tests;

/// <summary>
/// Lets root on Linux meet the modes of files as their owner does, on the calling thread alone: while it lasts, that thread
/// lacks the rights to read and enter what the mode forbids, and keeps every other. Elsewhere, and for anyone but root, it
/// changes nothing.
/// </summary>
internal sealed class OwnerRights : IDisposable
{
    private const uint Version3 = 0x20080522;
    private const uint OverrideRights = 1 << 1 | 1 << 2;

    private readonly uint? _effective;

    private OwnerRights(uint? effective) => _effective = effective;

    public static IDisposable WithoutOverride()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return new OwnerRights(null);

        var (header, rights) = Read();
        var effective = rights[0];
        rights[0] &= ~OverrideRights;
        Write(header, rights);
        return new OwnerRights(effective);
    }

    public void Dispose()
    {
        if (_effective is not { } effective)
            return;

        var (header, rights) = Read();
        rights[0] = effective;
        Write(header, rights);
    }

    // The header is the version and the thread (0 for the calling one); the rights are two sets of three: effective,
    // permitted and inheritable.
    private static (uint[] Header, uint[] Rights) Read()
    {
        var header = new uint[] { Version3, 0 };
        var rights = new uint[6];
        if (capget(header, rights) != 0)
            throw new InvalidOperationException($"capget failed: {Marshal.GetLastPInvokeErrorMessage()}");
        return (header, rights);
    }

    private static void Write(uint[] header, uint[] rights)
    {
        if (capset(header, rights) != 0)
            throw new InvalidOperationException($"capset failed: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(uint[] header, uint[] rights);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(uint[] header, uint[] rights);
}
