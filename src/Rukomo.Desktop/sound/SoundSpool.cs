using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rukomo.Desktop;

/// <summary>
/// A scratch file that the synthesised clips are streamed from, since they would take more memory than all the pictures.
/// It has no name, so nothing is left behind however the game ends, and it never takes the room that the saves need.
/// </summary>
sealed partial class SoundSpool(Func<SafeFileHandle> open, Func<long> roomLeft)
{
    /// <summary>
    /// What the spool leaves free on the data folder's disk. A flush writes the new save beside the old one, and may write the
    /// previous copy and set a spoilt save aside as well: four files of about 40 KB. An error report, kept in the same folder
    /// with a screenshot of up to 2048 pixels, takes up to about 2 MB. This holds the saves fifty times over and a few reports.
    /// </summary>
    public const long RoomForSaves = 8 << 20;

    SafeFileHandle? file;
    long end;

    public SoundSpool(string directory)
        : this(() => OpenUnnamed(directory), () => RoomLeft(directory))
    {
    }

    /// <summary>Where the disk is full, nearly full or cannot be written, the clip stays in memory.</summary>
    public IRecording Keep(short[] samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        if (roomLeft() - bytes.Length < RoomForSaves)
            return new MemoryRecording(samples);
        try
        {
            RandomAccess.Write(file ??= open(), bytes, end);
            var recording = new Stretch(file, end, samples.Length);
            end += bytes.Length;
            return recording;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveBack();
            return new MemoryRecording(samples);
        }
    }

    /// <summary>Cuts off what a write that failed halfway had put on the disk.</summary>
    void GiveBack()
    {
        try
        {
            if (file is not null)
                RandomAccess.SetLength(file, end);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A disk that has gone away has nothing left to give back.
        }
    }

    static SafeFileHandle OpenUnnamed(string directory)
    {
        var path = Path.Combine(directory, "sounds.tmp");
        var opened = File.OpenHandle(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Delete);
        File.Delete(path);
        return opened;
    }

    /// <summary>
    /// The room this user may still fill on the disk that holds the folder, or none where that cannot be told: a folder that
    /// is missing or shut.
    /// </summary>
    public static long RoomLeft(string directory)
    {
        try
        {
            return OperatingSystem.IsWindows() ? RoomOnWindows(directory) : new DriveInfo(directory).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Windows is asked about the folder itself: a DriveInfo there takes only a drive's root, and reads the disk of the
    /// letter, which need not be the folder's where a disk is mounted in a folder. The path of a share must end in a backslash.
    /// </summary>
    static long RoomOnWindows(string directory)
    {
        var path = Path.GetFullPath(directory);
        return GetDiskFreeSpace(Path.EndsInDirectorySeparator(path) ? path : path + '\\', out var available, out _, out _)
            ? (long)available
            : 0;
    }

    [LibraryImport("kernel32.dll", EntryPoint = "GetDiskFreeSpaceExW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetDiskFreeSpace(string directory, out ulong availableToCaller, out ulong total, out ulong free);

    sealed record Stretch(SafeFileHandle File, long Offset, int Length) : IRecording
    {
        public void Read(int start, Span<short> samples)
        {
            try
            {
                RandomAccess.Read(File, MemoryMarshal.AsBytes(samples), Offset + (start * sizeof(short)));
            }
            catch (IOException)
            {
                // A disk that has gone away costs the sound, not the game.
                samples.Clear();
            }
        }
    }
}
