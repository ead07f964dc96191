/*
 * Reaches debug commands, cheats, the log and the workshop by real taps. Each opener goes through
 * OpenPanel, which returns the panel's object, and rows are then picked by their visible label,
 * cheats by object name. Labels and names must match exactly one object, since Single throws on
 * none or several.
 */
namespace Rukomo.Playtest;

/// <summary>The taps through the debug canvas of a development build.</summary>
public static class DebugSetup
{
    const string Canvas = DebugLayout.CanvasName + "/";

    extension(Diner diner)
    {
        public SceneObject OpenCommands() => OpenPanel(diner, "BUTTON_commands", DebugLayout.CommandList);

        public SceneObject OpenCheats() => OpenPanel(diner, "BUTTON_cheats", DebugLayout.CheatPanel);

        public SceneObject OpenLog() => OpenPanel(diner, "BUTTON_log", DebugLayout.LogPanel);

        public SceneObject OpenWorkshop() => OpenPanel(diner, "BUTTON_workshop", DebugLayout.WorkshopList);

        public void RunCommand(string label) => TapRow(diner, diner.OpenCommands(), label);

        public void Cheat(string name) => diner.Tap(diner.OpenCheats().Tree().Single(one => one.Name == "BUTTON_" + name));

        /// <summary>Opens one of the older screens or test windows.</summary>
        public void OpenFromWorkshop(string label) => TapRow(diner, diner.OpenWorkshop(), label);
    }

    static SceneObject OpenPanel(Diner diner, string button, string panel)
    {
        // An open panel is used as it stands, without tapping its button again.
        if (!Stage.Has(Canvas + panel))
            diner.Tap(Canvas + button);
        diner.Wait(0.1);
        return Stage.Require(Canvas + panel);
    }

    static void TapRow(Diner diner, SceneObject list, string label)
    {
        // The label is compared whole, so part of a row's text finds nothing.
        diner.Tap(list.AllBelow<debugFunctionViewObserver>().Single(row => row.refDescriptionText.Text == label).Object);
        diner.Wait(0.1);
    }
}
