namespace Rukomo.Game.Lurin;

/// <summary>Photographs the finished frame into a new PNG file in the cache folder.</summary>
public sealed class ScreenShot : Component
{
    const string CacheFolder = "cache";
    const int NameLength = 8;
    static readonly char[] NameLetters = [.. "abcdefghijklmnopqrstuvwxyz0123456789"];

    /// <summary>Raised with the file's path in the data folder.</summary>
    public event Action<string>? takenScreenShotEvent;

    /// <summary>The latest photo.</summary>
    public Sprite? shot { get; private set; }

    bool hasClearedCache;

    /// <summary>The photo whose file is still to be written, and its PNG as it is being encoded.</summary>
    (string Path, Task<byte[]> Png)? unwritten;

    static IFolder Folder => App.Platform.DataFolder;

    public void StartCapture()
    {
        shot = null;
        Frame.AtEnd(Capture);
    }

    public string GetScreenshotFilename(string extension)
    {
        var path = $"{CacheFolder}/{string.Concat(Enumerable.Range(0, NameLength).Select(_ => Dice.Decor.Pick(NameLetters)))}.{extension}";
        return Folder.Exists(path) ? GetScreenshotFilename(extension) : path;
    }

    void Capture()
    {
        var path = GetScreenshotFilename("png");
        var (picture, png) = App.Display.CapturePhoto(path);
        shot = picture;
        unwritten = (path, png);
        var world = World.Current;
        png.ContinueWith(_ => world.Post(Finish), TaskScheduler.Default);
        takenScreenShotEvent?.Invoke(path);
    }

    /// <summary>Writes the latest photo's file, waiting for its encoding if that is still going on.</summary>
    public void Finish()
    {
        if (unwritten is not var (path, png))
            return;
        unwritten = null;
        Write(path, png.Result);
    }

    void Write(string path, byte[] png)
    {
        try
        {
            // Nobody else empties the cache, so the photos of earlier visits go when the first new one comes.
            if (!hasClearedCache)
                Folder.Delete(CacheFolder);
            hasClearedCache = true;
            Folder.Write(path, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("写真を書き込めませんでした：" + failure.Message);
        }
    }
}
