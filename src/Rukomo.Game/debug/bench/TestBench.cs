/*
 * Supplies the two test windows that DebugLayout lists in the workshop panel. Openers pairs each
 * label with an action that builds its window and adds it to the stage, so every opening starts
 * with new components. The buttons drive the small test components, which sit on the buttons
 * themselves.
 */
namespace Rukomo.Game;

/// <summary>The windows in which a developer tries the test components.</summary>
public static class TestBench
{
    public static IReadOnlyList<(string Label, Action Open)> Openers =>
    [
        ("Test buttons", () => Stage.Add(Buttons())),
        ("Balloon sizing test", () => Stage.Add(Balloon())),
    ];

    static SceneObject Buttons()
    {
        var (click, episodes) = (new buttonTest(), new uitest());
        // Read when the window is opened, so the event table must be loaded and have a first row
        // by then.
        var talk = new talkDebug { TalkID = Tables.Current.eventParam3.param[0].talkID };
        // The request is made in PermissionTest's OnStart, so its object begins hidden and the
        // button has only to show it.
        var permission = new SceneObject("PermissionTest") { new PermissionTest() }.Hidden();
        var window = Kit.PassingWindow("Canvas-testButtons", "Test buttons", 520, 480, permission);
        window["DocumentRoot"].Holding(
            Test("BUTTON_click", "Log a click", click.OnClick).With(click).At(0, 130),
            Test("BUTTON_talk", "Play a talk", talk.OnClick).With(talk).At(0, 36),
            Test("BUTTON_episodes", "Open the episodes", episodes.OpenEpisodeUI + (Action)window.Destroy).With(episodes).At(0, -58),
            Test("BUTTON_permission", "Ask for storage", () => permission.Show()).At(0, -152));
        return window;
    }

    static SceneObject Balloon()
    {
        // Both pieces hang from their top edge. The balloon's lower edge is at 160 - 128 = 32 and
        // the tail's top at 42, so they overlap by 10, and the tail must move down by as much as
        // the balloon grows.
        var balloon = Kit.Picture("IMAGE_balloon", "ui/speech", 320, 128).Pivoted(0.5f, 1).At(0, 160);
        var tail = Kit.Picture("IMAGE_tail", "ui/speechTail").Pivoted(0.5f, 1).At(0, 42).With(new fukidashiTunoTest { root = balloon });
        return Kit.PassingWindow(
            "Canvas-balloonTest",
            "Balloon sizing",
            580,
            520,
            Kit.Well("IMAGE_well", 510, 360).At(0, 16),
            balloon.With(new fukidashiTest { tuno = tail }),
            tail,
            Kit.Text("TEXT_note", "The arrow keys change its size.", TextStyle.Body, 510, 48).At(0, -204));
    }

    static SceneObject Test(string name, string text, Action action) => Kit.Button(name, text, ButtonLook.Teal, 420, 80).Does(action);
}
