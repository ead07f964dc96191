/*
 * Photographs the episode screens in three games: a new one, one with twelve reels watched, and
 * one with four watched that serves the remaining shots. In that last game Screens, Change, Talk
 * and Cards must run in this order, because reel 5 is first shown waiting, then put on, talked
 * through and finally played to its closing card. Each step begins on the screen the one before it
 * left.
 */
using static Rukomo.Playtest.EpisodeSetup;

namespace Rukomo.Playtest;

/// <summary>The episode screens in each state, the cards, the change of reels, the talk viewer and its log.</summary>
sealed class EpisodeShots : IShotScript
{
    public void Run(Camera camera)
    {
        BeforeTheEnding(camera);
        AllWatched(camera);
        // With four reels watched, episode 4 is finished and episode 5 is the next one waiting,
        // which Screens and Change rely on.
        using var diner = AfterEnding(reelsWatched: 4, money: 3500, camera.Device());
        Screens(diner, camera);
        Change(diner, camera);
        Talk(diner, camera);
        Cards(diner, camera);
    }

    static void BeforeTheEnding(Camera camera)
    {
        using var diner = Diner.Open(options: camera.Device());
        diner.OpenEpisodes("Main");
        camera.Take("episodes-to-come");
    }

    /// <summary>Only the finished last reel offers the ending again.</summary>
    static void AllWatched(Camera camera)
    {
        using var diner = AfterEnding(reelsWatched: 12, options: camera.Device());
        diner.OpenEpisode(episodeManager.main_EndStoryNumber);
        camera.Take("episode-detail-last");
    }

    static void Screens(Diner diner, Camera camera)
    {
        diner.ScrollTo(diner.OpenEpisodes("Main")[5]);
        camera.Take("episodes-waiting");
        diner.OpenEpisodes("Sub");
        camera.Take("episodes-extras");
        // Each detail is closed again before the next opens. The id picks the state: 100 gives the
        // picture "episode-detail-for-sale".
        foreach (var (id, name) in new[] { (100, "for-sale"), (4, "finished"), (5, "waiting") })
        {
            diner.OpenEpisode(id);
            camera.Take("episode-detail-" + name);
            diner.Tap(Detail + "/BUTTON_close");
        }
    }

    static void Change(Diner diner, Camera camera)
    {
        diner.PutOnReel(5);
        // The iris is caught 0.15 seconds into the change, and the second shot falls 2.75 seconds
        // after the reel was put on.
        diner.Wait(0.15);
        camera.Take("episode-change-iris");
        diner.Wait(2.6);
        camera.Take("episode-change");
    }

    static void Talk(Diner diner, Camera camera)
    {
        // The card from Change is still up at first, and the taps below are meant for the talk
        // behind it.
        diner.WaitUntil(() => !Stage.Has(Card));
        for (var line = 0; line < 2; line++)
            diner.Tap(Vector2.Zero);
        camera.Take("episode-talk");
        diner.SkipToLastLine();
        camera.Take("episode-talk-end");
        diner.Tap(Viewer + "/BUTTON_log");
        camera.Take("episode-talk-log");
        // The back press closes only the log, which leaves the viewer's own close button to be
        // tapped next.
        diner.PressBack();
        diner.Tap(Viewer + "/BUTTON_close");
        diner.Wait(0.33);
        camera.Take("episode-clapper");
        diner.Wait(1.5);

        // The same row as in the waiting shot, now that episode 5 is on the reel.
        diner.ScrollTo(diner.OpenEpisodes("Main")[5]);
        diner.Wait(0.3);
        camera.Take("episodes-running");
        diner.OpenEpisode(5);
        camera.Take("episode-detail-running");
        diner.PressBack();
    }

    static void Cards(Diner diner, Camera camera)
    {
        diner.PlayToClosingCard();
        diner.Wait(4.2);
        camera.Take("episode-closing-card");
        // Leads from the closing card to the opening card, so the closing card has to be
        // photographed first.
        diner.TapCardButton();
        diner.Wait(3.4);
        camera.Take("episode-opening-card");

        // The film leader only runs in a game that has not seen its ending.
        episodeManager.instance.isEnding = episodeManager.instance.isBeginDirection = false;
        // Both flags must be cleared before this call, or the countdown does not run.
        episodeManager.instance.BeginEpisodeEndDemo();
        diner.TapCardButton();
        diner.Wait(1.6);
        camera.Take("episode-countdown");
    }
}
