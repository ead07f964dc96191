/*
 * Photographs the missions screen in two games whose mission states are written into the save
 * before opening. RankUp collects one finished mission and waits for the rise in rank;
 * AllCollected starts with everything received, so that the certificate can be opened.
 */
using static Rukomo.Game.TrophyManager;

namespace Rukomo.Playtest;

/// <summary>The missions screen, a rise in rank, and the certificate.</summary>
sealed class MissionShots : IShotScript
{
    public void Run(Camera camera)
    {
        RankUp(camera);
        AllCollected(camera);
    }

    static void RankUp(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.SetMissions(STATE.RECEIVED, 0, 4, 5);
                save.SetMissions(STATE.CLEAR, 1);
                save.Set("cookCountDic1", 12);
                save.Set("sumMoney", 1200);
            },
            camera.Device());
        var rows = diner.OpenMissions();
        camera.Take("missions");
        // Mission 1 is the only one saved as CLEAR, and so the one with a reward still to collect.
        diner.Collect(rows[1]);
        diner.Wait(0.3);
        camera.Take("missions-collected");
        // The rise in rank is photographed 3.1 seconds after the collection.
        diner.Wait(2.8);
        camera.Take("missions-rank-up");
    }

    static void AllCollected(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                // Marks missions 0 to 59, since the second argument of Range is a count.
                save.SetMissions(STATE.RECEIVED, Enumerable.Range(0, 60));
                save.Set("sumMoney", 1_000_000);
            },
            camera.Device());
        diner.OpenMissions();
        diner.Tap("SECTION_tabs/BUTTON_tab3");
        diner.Wait(1);
        camera.Take("missions-top-rank");
        diner.Tap("SECTION_rank/BUTTON_complete");
        diner.Wait(1);
        camera.Take("missions-certificate");
    }
}
