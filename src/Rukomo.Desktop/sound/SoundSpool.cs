using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rukomo.Desktop;

/// <summary>
/// A scratch file that the synthesised clips are streamed from, since they would take more memory than all the pictures.
/// It has no name, so nothing is left behind however the game ends.
/// </summary>
sealed class SoundSpool(Func<SafeFileHandle> open)
{
    SafeFileHandle? file;
    long end;

    public SoundSpool(string directory)
        : this(() => OpenUnnamed(directory))
    {
    }

    /// <summary>Where the disk is full or cannot be written, the clip stays in memory.</summary>
    public IRecording Keep(short[] samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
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
