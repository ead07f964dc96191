namespace Rukomo.Playtest;

/// <summary>The panel that names a save which the system would not let the game read, with a long path.</summary>
sealed class UnreadSaveShots : IShotScript
{
    const string Root = "/home/someone-with-a-long-name/.local/share/games/Rukomo Diner/players/the-second-one";

    public void Run(Camera camera)
    {
        foreach (var name in new[] { KeyValueStore.FileName, KeyValueStore.PreviousName })
        {
            var folder = new MemoryFolder();
            folder.Write(KeyValueStore.FileName, """{"ints": {"Help": 1}}"""u8.ToArray());
            folder.Write(KeyValueStore.PreviousName, folder.Read(KeyValueStore.FileName));
            using var diner = Diner.Launch(camera.Device() with { DataFolder = new LockedFolder(folder, name, Root) });
            diner.WaitFor(UnreadSaveLayout.Name);
            diner.Wait(0.5);
            camera.Take(name == KeyValueStore.FileName ? "unread-save" : "unread-previous-save");
        }
    }
}
