namespace Rukomo.Playtest;

/// <summary>The save that the bench measures with.</summary>
static class BenchSaves
{
    /// <summary>
    /// Saves a diner with everything built, every dish and story known, sixteen customers and a fever just begun,
    /// as if the player had left it <paramref name="ago"/>.
    /// </summary>
    public static string FullHouse(string folder, TimeSpan ago = default)
    {
        using var diner = Diner.Open(Prepare, new() { DataFolder = new DiskFolder(folder) });
        diner.Restart(DateTime.Now - ago - diner.Clock.Now, killed: true);
        scriptManager.foodManagerScript.CanCookAll();
        diner.FillEverySeat();
        scriptManager.gameManagerScript.GotoFeverMode();
        diner.World.Quit();
        return folder;
    }

    static void Prepare(KeyValueStore save)
    {
        save.SetCounter(999, 5, 13);
        save.SetAllStoriesSeenBut();
        save.Set("isEnding", "True");
        save.Set("isReview", "True");
    }
}
