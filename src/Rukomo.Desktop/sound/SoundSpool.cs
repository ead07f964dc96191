using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rukomo.Desktop;

/// <summary>
/// A scratch file that the synthesised clips are streamed from, since they would take more memory than all the pictures.
/// It has no name, so nothing is left behind however the game ends.
/// </summary>
sealed class SoundSpool(string directory)
{
    SafeFileHandle? file;
    long end;

    /// <summary>Where the disk is full or cannot be written, the clip stays in memory.</summary>
    public IRecording Keep(short[] samples)
    {
        try
        {
            RandomAccess.Write(file ??= Open(), MemoryMarshal.AsBytes(samples.AsSpan()), end);
            var recording = new Stretch(file, end, samples.Length);
            end += samples.Length * sizeof(short);
            return recording;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new MemoryRecording(samples);
        }
    }

    SafeFileHandle Open()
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
