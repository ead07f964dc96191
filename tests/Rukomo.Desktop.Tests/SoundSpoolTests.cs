using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rukomo.Desktop.Tests;

public sealed class SoundSpoolTests
{
    [Theory]
    [InlineData("")]
    [InlineData("a folder that cannot be written")]
    public void Clips_read_back_as_they_were_and_leave_no_file(string subfolder)
    {
        var folder = Directory.CreateTempSubdirectory("rukomo-test-");
        var spool = new SoundSpool(Path.Combine(folder.FullName, subfolder));
        var (first, second) = (spool.Keep([1, 2, 3, 4]), spool.Keep([-5, -6, -7, -8]));

        var samples = new short[4];
        second.Read(1, samples.AsSpan(0, 2));
        first.Read(2, samples.AsSpan(2));
        Assert.Equal([-6, -7, 3, 4], samples);
        Assert.Empty(folder.GetFiles());
        folder.Delete();
    }

    [Fact]
    public void The_spool_stops_where_the_disk_would_be_left_with_less_than_the_saves_need()
    {
        using var file = File.OpenHandle(Path.GetTempFileName(), FileMode.Create, FileAccess.ReadWrite, options: FileOptions.DeleteOnClose);
        const long roomForClips = 20;
        var spool = new SoundSpool(() => file, () => SoundSpool.RoomForSaves + roomForClips - RandomAccess.GetLength(file));

        short[][] clips = [[1, 2, 3, 4], [5, 6, 7, 8], [9, 10, 11, 12], [13, 14]];
        var kept = clips.Select(spool.Keep).ToList();

        // Eight bytes each for the first two, and then only the short clip fits in what is left.
        Assert.Equal(roomForClips, RandomAccess.GetLength(file));
        Assert.All(clips.Zip(kept), pair => Assert.Equal(pair.First, ReadAll(pair.Second, pair.First.Length)));
    }

    [Fact]
    public void A_write_that_fails_halfway_gives_its_room_back()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A file that cannot grow is made with a Linux call.");
        using var disk = FileThatCannotGrowPast(Environment.SystemPageSize);
        var spool = new SoundSpool(() => disk, () => long.MaxValue);

        var first = spool.Keep([1, 2, 3, 4]);
        var tooLong = Enumerable.Range(0, Environment.SystemPageSize).Select(sample => (short)sample).ToArray();
        var second = spool.Keep(tooLong);

        Assert.Equal(sizeof(short) * 4, RandomAccess.GetLength(disk));
        Assert.Equal([1, 2, 3, 4], ReadAll(first, 4));
        Assert.Equal(tooLong, ReadAll(second, tooLong.Length));
    }

    [Fact]
    public void The_room_is_read_for_the_folder_however_its_path_is_written()
    {
        var folder = Environment.CurrentDirectory;
        var room = SoundSpool.RoomLeft(folder);
        List<string> forms = [".", Path.Combine("..", Path.GetFileName(folder))];
        if (OperatingSystem.IsWindows())
            forms.Add(@"\\?\" + folder);

        // Others may write to the disk between two reads, so the room is the same only to within what the saves need.
        Assert.True(room > SoundSpool.RoomForSaves, $"{room} bytes are left beside {folder}.");
        Assert.All(forms, form => Assert.InRange(SoundSpool.RoomLeft(form), room - SoundSpool.RoomForSaves, room + SoundSpool.RoomForSaves));
    }

    static short[] ReadAll(IRecording recording, int length)
    {
        var samples = new short[length];
        recording.Read(0, samples);
        return samples;
    }

    /// <summary>
    /// A file in memory that is sealed at its length: a write that runs past it puts down the whole pages before the end
    /// and then fails, as a write does on a disk that has filled up.
    /// </summary>
    static SafeFileHandle FileThatCannotGrowPast(long length)
    {
        const uint allowSealing = 2;
        const int addSeals = 1033, sealGrowing = 4;
        var handle = new SafeFileHandle((nint)memfd_create("sounds", allowSealing), ownsHandle: true);
        Assert.False(handle.IsInvalid);
        RandomAccess.SetLength(handle, length);
        Assert.Equal(0, fcntl(handle, addSeals, sealGrowing));
        return handle;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int memfd_create([MarshalAs(UnmanagedType.LPUTF8Str)] string name, uint flags);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int fcntl(SafeFileHandle file, int command, int argument);
}
