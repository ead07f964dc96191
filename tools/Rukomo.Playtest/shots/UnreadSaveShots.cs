namespace Rukomo.Playtest;

/// <summary>The panel that names a save which the system would not let the game read, with a long path.</summary>
sealed class UnreadSaveShots : IShotScript
{
    /// <summary>A data folder named with --data-dir deep in a folder of downloads, as long as such paths get.</summary>
    const string Root = "/home/alexandra-konstantinopoulou/Downloads/games to try this winter/rukomo-diner-1.0.0-linux-x64-with-every-episode/"
        + "rukomo-diner-1.0.0-linux-x64-with-every-episode/rukomo-diner-1.0.0-linux-x64-with-every-episode/saves of the second player";

    /// <summary>Each shot, with the save that cannot be read, and whether that is because a folder has its name.</summary>
    static readonly (string Shot, string Name, bool IsFolder)[] Cases =
    [
        ("unread-save", KeyValueStore.FileName, false),
        ("unread-previous-save", KeyValueStore.PreviousName, false),
        ("unread-save-folder", KeyValueStore.FileName, true),
    ];

    public void Run(Camera camera)
    {
        foreach (var (shot, name, isFolder) in Cases)
        {
            var folder = new MemoryFolder();
            folder.Write(KeyValueStore.FileName, """{"ints": {"Help": 1}}"""u8.ToArray());
            folder.Write(KeyValueStore.PreviousName, folder.Read(KeyValueStore.FileName));
            if (isFolder)
            {
                folder.Delete(name);
                folder.Write($"{name}/notes.txt", []);
            }
            using var diner = Diner.Launch(camera.Device() with { DataFolder = new LockedFolder(folder, isFolder ? "" : name, Root) });
            diner.WaitFor(UnreadSaveLayout.Name);
            diner.Wait(0.5);
            camera.Take(shot);
        }
    }
}
