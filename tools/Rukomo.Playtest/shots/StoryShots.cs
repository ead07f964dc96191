/*
 * Drives one diner, opened with a prepared save, through the story screens and takes a shot at
 * each stop. Run shoots the balloon, then passes the same diner and camera to Characters, Talk and
 * Ending in turn. That order matters: Characters changes the game's state and opens the character
 * menu, and the later two start from what it leaves behind.
 */
namespace Rukomo.Playtest;

/// <summary>The talk balloon and its notice, the character screens, the talk viewer and the ending.</summary>
sealed class StoryShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.SetStoriesSeen(301, 302, 9901);
                save.SetStoriesNew(401, 9902);
                save.SetCustomerPaying(4);
            },
            camera.Device());
        diner.Tap(OrderLayout.BillName);
        diner.WaitUntil(() => Stage.First<eventInfomation>() is not null);
        diner.Wait(1.4);
        camera.Take("story-balloon");
        diner.Wait(3);
        Characters(diner, camera);
        Talk(diner, camera);
        Ending(diner, camera);
    }

    static void Characters(Diner diner, Camera camera)
    {
        foreach (var id in new[] { 3, 4, 6, 7, 9, 12 })
            scriptManager.customerManagerScript.CheckNewCustomer(id);
        // Of the six customers checked in above, 4 and 12 are left out here, so deleteNew is not
        // called for them.
        foreach (var id in new[] { 3, 6, 7, 9 })
            scriptManager.customerManagerScript.deleteNew(id);
        episodeManager.instance.isEnding = true;
        diner.Tap("BUTTON_menu_character");
        diner.Wait(0.3);
        camera.Take("character-board");
        // Customer 8 is in neither list above, hence "unmet", while 3 is in both.
        foreach (var (id, name) in new[] { (8, "unmet"), (customerManager.CookID, "cook"), (3, "met") })
        {
            diner.OpenCharacter(id);
            camera.Take("character-" + name);
        }
    }

    static void Talk(Diner diner, Camera camera)
    {
        diner.Tap(diner.OpenCharacter(3)[0]);
        Dictionary<int, string> shots = new()
        {
            [0] = "first-line",
            [2] = "angry",
            [6] = "puzzled",
            [8] = "surprised",
            [9] = "narration",
            [10] = "sad",
        };
        // Each pass taps twice and shoots between the taps, so a shot must keep its place there.
        // The highest key is 10, which gives eleven passes; pass 1 has no entry and is tapped
        // through without a shot. A higher key lengthens the loop by itself.
        for (var line = 0; line <= shots.Keys.Max(); line++)
        {
            diner.TapTalk();
            if (shots.TryGetValue(line, out var name))
                camera.Take("talk-" + name);
            diner.TapTalk();
        }
        diner.Tap(StorySetup.Viewer + "/BUTTON_skip");
        diner.Wait(8);
        camera.Take("talk-end");
        diner.Tap(StorySetup.Viewer + "/BUTTON_close");
    }

    static void Ending(Diner diner, Camera camera)
    {
        diner.OpenCharacter(customerManager.CookID);
        diner.Tap("BUTTON_ending");
        diner.Wait(8);
        camera.Take("ending-rolling");
        diner.ScrollThroughEnding();
        camera.Take("ending-picture");
    }
}
