/*
 * Times frames under two loads: a diner kept busy, and the first opening of one screen after
 * another. Both launch a diner on a save folder and pass actions to ShownDiner.Show, which gives
 * back the logic and drawing time of the frames in between. BusiestFrame expects a full house in
 * its folder, while FirstOpenings makes its own. Tour's steps must run in order, since each sets
 * out from the screen that the last one left.
 */
namespace Rukomo.Playtest;

/// <summary>Times frames in the real window.</summary>
static class FrameProbes
{
    public static readonly string[] Menus =
        [.. new[] { "ryouri", "facility", "mission", "character", "episode" }.Select(menu => "BUTTON_menu_" + menu)];

    /// <summary>Sixteen customers in a fever, under its confetti, with a save each second.</summary>
    public static void BusiestFrame(string dataFolder)
    {
        // Serves both as the number of rounds and as the time given to the fever, so a change
        // affects both.
        const int Seconds = 14;
        using var shown = new ShownDiner(dataFolder);
        using var diner = Diner.Launch(new() { DataFolder = new DiskFolder(dataFolder) });
        // Shifts the diner's clock by its distance from the real time, which is the time that
        // BenchSaves.FullHouse saves under by default.
        diner.Relaunch(DateTime.Now - diner.Clock.Now, killed: true);
        shown.ShowTitle(diner);
        diner.EnterFromTitle();
        shown.Show(diner, () => diner.WaitFor("confetti(Clone)"));
        var frames = shown.Show(diner, () =>
        {
            for (var second = 0; second < Seconds; second++)
            {
                // Set again in every round, as the fever has to last until the check after the
                // loop.
                scriptManager.gameManagerScript.feverGrpObj.Below<fever>().SetNowTime(Seconds);
                diner.World.SetInBackground(true);
                diner.World.SetInBackground(false);
                diner.Wait(1);
            }
        });
        if (customerManager.InShop.Count() < customerManager.placeMax || !Stage.Has("confetti(Clone)"))
            throw new PlaytestException("The diner did not stay busy.");
        foreach (var (logic, drawn) in frames)
        {
            Probes.Report("logic", logic);
            Probes.Report("drawn", drawn);
        }
    }

    /// <summary>The longest frame from the tap that opens each screen until it has settled.</summary>
    public static void FirstOpenings(string dataFolder)
    {
        using var shown = new ShownDiner(dataFolder);
        // FullHouse quits its own diner before it returns the folder, so the save is complete when
        // this one launches.
        using var diner = Diner.Launch(new() { DataFolder = new DiskFolder(BenchSaves.FullHouse(dataFolder)) });
        // The tour begins at the title and enters the diner itself, so EnterFromTitle is not
        // called here.
        shown.ShowTitle(diner);
        // Tour's lookups of objects sit inside its lambdas, so each runs only when its screen's
        // turn has come.
        foreach (var (screen, open) in Tour(diner))
        {
            var frames = shown.Show(diner, () =>
            {
                open();
                // Keeps the frames after the tap in the sample, so that a slow one while the
                // screen settles counts too.
                diner.Wait(0.4);
            });
            // Steps without a name are played but not reported. One slow frame decides: drawing
            // times of 5, 40 and 12 ms report 40.
            if (screen is not null)
                Probes.Report(screen, frames.Max(frame => frame.Drawn));
        }
    }

    /// <summary>A way through the screens. The steps without a name only lead on to the next one.</summary>
    static (string? Screen, Action Open)[] Tour(Diner diner) =>
    [
        ("options", diner.OpenOptions),
        ("help", () => diner.OpenHelp()),
        (null, diner.PressBack),
        (null, diner.PressBack),
        ("languages", () => diner.Tap("Canvas-title/DocumentRoot/BUTTON_language")),
        (null, diner.PressBack),
        (null, diner.EnterFromTitle),
        ("dishes", diner.OpenDishList),
        ("a dish", () => diner.OpenDishDetail(KitchenSetup.EggOnRice)),
        (null, diner.PressBack),
        ("facilities", () => diner.OpenFacilities()),
        ("missions", () => diner.OpenMissions()),
        ("people", () => diner.Tap("BUTTON_menu_character")),
        ("a person", () => diner.OpenCharacter(5)),
        ("a story", () => diner.Tap(Stage.Require(StorySetup.CharacterPage).Below<ScrollView>().Content.Below<Button>().Object)),
        (null, diner.SkipAndCloseTalk),
        (null, diner.PressBack),
        ("episodes", () => diner.OpenEpisodes()),
        ("an episode", () => diner.Tap(diner.OpenEpisodes("Main")[0].Below<Button>().Object)),
        (null, diner.PressBack),
        (null, diner.PressBack),
        ("sharing", () => diner.Tap("BUTTON_camera")),
        (null, diner.PressBack),
        (null, () => diner.Background(TimeSpan.FromMinutes(25))),
        (null, () => diner.WaitFor("BUTTON_busy")),
        ("busyness", () => diner.Tap("BUTTON_busy")),
        (null, diner.PressBack),
        ("an order", diner.AnswerTelephone),
        ("the dish picker", () => diner.Tap(Deliveries.Slot(0)["BUTTON_cook"])),
    ];
}
