/*
 * Measures the slowest frame while a screen opens. Run prepares three games one after another and
 * shows them in the same window, because the menus, a delivery and the episodes need different
 * states of play. Timed steps go through Settle, which lets ShownDiner draw and time the frames
 * while the step runs. Open reports that figure under the screen's name, and Visit also goes back
 * afterwards. The steps build on the screens left open before them, so their order matters.
 */
namespace Rukomo.Playtest;

/// <summary>Opens the screens one after another, and reports for each the longest frame from its tap until it has settled.</summary>
sealed class OpeningsProbe(ShownDiner shown, Diner diner)
{
    const double SettlingSeconds = 0.4;

    public static void Run(string dataFolder)
    {
        using var shown = new ShownDiner(dataFolder);
        using (var diner = Diner.Launch(new() { DataFolder = new DiskFolder(BenchSaves.FullHouse(dataFolder)) }))
        {
            var probe = new OpeningsProbe(shown, diner);
            probe.Title();
            probe.Menus();
        }
        using (var diner = Diner.Open(Deliveries.OnlyOrder(9)))
            new OpeningsProbe(shown, diner).Delivery();
        using (var diner = EpisodeSetup.AfterEnding(reelsWatched: 4))
            new OpeningsProbe(shown, diner).Episodes();
    }

    void Title()
    {
        shown.ShowTitle(diner);
        Open("Canvas-option", diner.OpenOptions);
        Visit("HelpManager(Clone)", () => diner.OpenHelp());
        Settle(diner.PressBack);
        Visit("Canvas-language", () => diner.Tap("Canvas-title/DocumentRoot/BUTTON_language"));
        Settle(diner.EnterFromTitle);
    }

    void Menus()
    {
        Visit("Canvas-busy", () => diner.Tap("BUTTON_busy"));
        Visit("Canvas-screenShot", () => diner.Tap("BUTTON_camera"));
        Open(KitchenSetup.List, diner.OpenDishList);
        Visit(KitchenSetup.Detail, () => diner.OpenDishDetail(KitchenSetup.EggOnRice));
        Open("Canvas-facility", () => diner.OpenFacilities());
        Open("Canvas-mission", () => diner.OpenMissions());
        Open("Canvas-character", () => diner.Tap("BUTTON_menu_character"));
        Open("Canvas-characterDetail", () => diner.OpenCharacter(5));
        Open(StorySetup.Viewer, () => diner.Tap(Stage.Require(StorySetup.CharacterPage).Below<ScrollView>().Content.Below<Button>().Object));
    }

    void Delivery()
    {
        Settle(diner.Step);
        Open(Deliveries.OrderScreen, diner.AnswerTelephone);
        Visit(Deliveries.Picker, () => diner.Tap(Deliveries.Slot(0)["BUTTON_cook"]));
        // Packing, sending and the trip run outside Settle, so their frames are neither drawn in
        // the window nor timed.
        diner.Pack(5, 14, 15);
        diner.Tap(Deliveries.SendButton);
        diner.SkipTrip();
        Open(Deliveries.ResultScreen, diner.HearVerdict);
    }

    void Episodes()
    {
        Settle(diner.Step);
        Open("Canvas-episodeSelect", () => diner.OpenEpisodes());
        Open("Canvas-episodeDetail", () => diner.OpenEpisode(5));
        Open("Canvas-episodeBeginEnd", () => diner.Tap(EpisodeSetup.Detail + "/BUTTON_switch"));
        Open(EpisodeSetup.Viewer, () => diner.WaitFor(EpisodeSetup.Viewer));
    }

    void Visit(string screen, Action open)
    {
        Open(screen, open);
        // The way back is drawn too, but its figure is dropped. Settling here keeps the closing
        // out of the next screen's measurement.
        Settle(diner.PressBack);
    }

    void Open(string screen, Action open) => Probes.Report(screen, Settle(() =>
    {
        open();
        diner.WaitFor(screen, atMostSeconds: 3);
    }));

    /// <summary>
    /// Returns the longest frame in milliseconds, logic and drawing together, without the sleep
    /// that keeps the pace. The 0.4 seconds after the action count as well, so a slow frame just
    /// after the screen appears is still caught.
    /// </summary>
    double Settle(Action action) => shown.Show(diner, () =>
    {
        action();
        diner.Wait(SettlingSeconds);
    }).Max(frame => frame.Drawn);
}
