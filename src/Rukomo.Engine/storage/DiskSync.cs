using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rukomo.Engine;

/// <summary>
/// Waits until what was written to a file is on the disk. On Linux and macOS the runtime's own flush returns normally when
/// the system reports that the disk failed, so the system is asked here and its answer checked.
/// </summary>
static partial class DiskSync
{
    const int Interrupted = 4;

    /// <summary>What the system answers for a file that cannot be synced at all, such as a special file: there is nothing to lose.</summary>
    static readonly int[] CannotSync = OperatingSystem.IsMacOS() ? [22, 45, 102] : [22, 95];

    /// <exception cref="IOException">The bytes may not be on the disk.</exception>
    public static void Flush(SafeFileHandle file)
    {
        var isAsked = !OperatingSystem.IsWindows() && Ask(file);

        // On Windows this reports a failure itself; on macOS it also empties the drive's own cache.
        if (!OperatingSystem.IsLinux() || !isAsked)
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Whether the system could be asked: a system without the usual C library is left to the runtime.</summary>
    static bool Ask(SafeFileHandle file)
    {
        int error;
        try
        {
            do
                error = (OperatingSystem.IsMacOS() ? SyncOnMac(file) : SyncOnLinux(file)) == 0 ? 0 : Marshal.GetLastPInvokeError();
            while (error == Interrupted);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        return error == 0 || CannotSync.Contains(error)
            ? true
            : throw new IOException($"The disk did not take the file: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncOnLinux(SafeFileHandle file);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncOnMac(SafeFileHandle file);
}
