namespace Rukomo.Desktop;

/// <summary>Keeps a second copy of the game from saving over the first. The system lets go of it when the process ends.</summary>
static class DataFolderLock
{
    const string FileName = "running.lock";

    /// <summary>What Linux, macOS and Windows report for a file that another process holds.</summary>
    static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The lock; null when the folder cannot be written, in which case the game still runs and says so when it saves.</summary>
    public static IDisposable? Take(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (HeldByAnother.Contains(failure.HResult))
        {
            throw new LaunchException($"the game is already running on {directory}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Directory.Exists(directory) ? null : throw new LaunchException($"the data folder {directory} cannot be made: {failure.Message}");
        }
    }
}
