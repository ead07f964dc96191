/*
 * Builds the debug canvas and wires its buttons to its panels. Objects gives the scene its debug
 * objects in a development build and an empty array otherwise. Screen makes the panels first,
 * since the switches and buttons need references to them. A tap on an opener goes through Alone,
 * which closes the other panels before the chosen one is toggled. The workshop rows are filled
 * here, while those of the command list are registered by debugMenuCreator.
 */
namespace Rukomo.Game;

/// <summary>The debug canvas: four buttons along the front of the stove, and the panel that each opens.</summary>
public static class DebugLayout
{
    /// <summary>
    /// Also the name by which debugMenuCreator finds the canvas.
    /// </summary>
    public const string CanvasName = "Canvas-Debug";
    /// <summary>
    /// debugMenuCreator looks the list up by this name to hide it when a fever starts.
    /// </summary>
    public const string CommandList = "Scroll View";
    public const string CheatPanel = "Cheats";
    public const string LogPanel = "Log";
    public const string WorkshopList = "Workshop";

    /// <summary>A release build gets none of these.</summary>
    public static SceneObject[] Objects() => App.IsDevelopmentBuild
        ? [.. OlderScreens.Objects(), .. OlderPieces.Objects(), new("DebugSettings") { new DebugSettings() }, Screen()]
        : [];

    public static SceneObject Screen()
    {
        var commands = DebugPanelLayout.List(CommandList, "Commands", out var commandRows);
        var workshop = DebugPanelLayout.List(WorkshopList, "Older screens and tests", out var workshopRows);
        var log = DebugPanelLayout.Log(LogPanel, out var logViewer);
        // Both buttons stand at place 1, so one starts hidden; DebugKun shows the one whenever it
        // hides the other.
        var (openCheats, closeCheats) = (Opener("BUTTON_cheats", "coin", 1), Opener("BUTTON_closeCheats", "close", 1).Hidden());

        // The panel's buttons need the cheats and the cheats need the panel, so the component is
        // made with the close button alone and the panel joins its list afterwards.
        var cheats = new DebugKun { openButton = openCheats, debugButton = [closeCheats] };
        var cheatPanel = DebugPanelLayout.Cheats(CheatPanel, cheats);
        cheats.debugButton.Add(cheatPanel);
        var commandSwitch = new DebugMenuOnOff { refScrollView = commands };
        var workshopSwitch = new DebugMenuOnOff { refScrollView = workshop };
        var logSwitch = new LogWindow { target = log };

        // The rows are spawned in the list creator's OnStart, so they must be in place before
        // then. Each combined action hides the workshop list first and then opens the screen.
        workshopRows.debugFunctions.AddRange(
            from opener in OlderScreens.Openers.Concat(OlderPieces.Openers).Concat(TestBench.Openers)
            select new DebugFunctionData(opener.Label, workshop.Hide + opener.Open));

        return new(CanvasName)
        {
            // Beneath the room's own notices, one of which passes over the buttons.
            new Canvas(Layers.RoomOverlay - 1),
            new debugHideMenu(),
            commands,
            cheatPanel,
            log,
            workshop,
            Opener("BUTTON_commands", "options", 0).With(commandSwitch).Does(Alone(commands, commandSwitch.OnToggle)),
            openCheats.Does(Alone(cheatPanel, cheats.MenuOpen)),
            closeCheats.Does(cheats.MenuClose),
            Opener("BUTTON_log", "log", 2).With(logSwitch, logViewer).Does(Alone(log, logSwitch.OnClick)),
            Opener("BUTTON_workshop", "build", 3).With(workshopSwitch).Does(Alone(workshop, workshopSwitch.OnToggle)),
            new SceneObject("DebugKun") { cheats },
            new SceneObject("debugMenuCreator") { new debugMenuCreator { refDebugFunctionContent = commandRows.Object } },
        };

        // The panels all take the same place.
        Action Alone(SceneObject panel, Action toggle) => () =>
        {
            // The chosen panel isn't hidden with the rest: DebugMenuOnOff reverses what it finds,
            // so a list hidden here would open again on the tap meant to close it. The cheat panel
            // has its own close button and needs no such care.
            cheats.MenuClose();
            foreach (var other in new[] { commands, log, workshop }.Where(one => one != panel))
                other.Hide();
            toggle();
        };
    }

    /// <summary>
    /// Places are 68 apart: place 0 is at -284 and place 3 at -80.
    /// </summary>
    static SceneObject Opener(string name, string icon, int place) => Kit.IconButton(name, icon).At(-284 + (place * 68), -418);
}
