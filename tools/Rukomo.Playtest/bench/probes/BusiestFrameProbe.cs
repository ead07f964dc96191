/*
 * Plays a saved full house in the real window and reports the logic and drawing time of each
 * frame, which Measures reads back by those two names. The folder must already hold the save.
 */
namespace Rukomo.Playtest;

/// <summary>Times the frames of sixteen customers in a fever, under its confetti, with a save each second.</summary>
static class BusiestFrameProbe
{
    const int Seconds = 14;

    public static void Run(string dataFolder)
    {
        using var shown = new ShownDiner(dataFolder);
        using var diner = Diner.Launch(new() { DataFolder = new DiskFolder(dataFolder) });
        diner.Relaunch(DateTime.Now - diner.Clock.Now, killed: true);
        shown.ShowTitle(diner);
        diner.EnterFromTitle();
        // These frames are thrown away; timing starts once the confetti is up.
        shown.Show(diner, () => diner.WaitFor("confetti(Clone)"));
        var frames = shown.Show(diner, () =>
        {
            for (var second = 0; second < Seconds; second++)
            {
                scriptManager.gameManagerScript.feverGrpObj.Below<fever>().SetNowTime(Seconds);
                // Going to the background and back is what brings about the save in each second.
                diner.World.SetInBackground(true);
                diner.World.SetInBackground(false);
                diner.Wait(1);
            }
        });
        // Checked before anything is reported, so a run that went quiet yields no figures.
        if (customerManager.InShop.Count() < customerManager.placeMax || !Stage.Has("confetti(Clone)"))
            throw new PlaytestException("The diner did not stay busy.");
        foreach (var (logic, drawn) in frames)
        {
            Probes.Report("logic", logic);
            Probes.Report("drawn", drawn);
        }
    }
}
