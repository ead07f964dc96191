namespace Rukomo.Playtest;

/// <summary>Ways into the older screens, which only a development build has.</summary>
public static class OlderSetup
{
    /// <summary>Opens a screen by its name on the debug canvas, less the word "Older".</summary>
    public static void OpenOlder(this Diner diner, string screen)
    {
        OlderScreens.Openers.Single(opener => opener.Label == "Older " + screen).Open();
        diner.Wait(0.1);
    }

    public static buildNode FacilityRow(int id) => Stage.Require("buildWindow").AllBelow<buildNode>().Single(row => row.ID == id);

    public static SceneObject CookButtonOf(int dish) =>
        Stage.Require("foodWindow").AllBelow<foodNode>().Single(row => row.ID == dish).Object["SECTION_list/BUTTON_decide"];

    public static void Meet(params IEnumerable<int> customers)
    {
        foreach (var id in customers)
            scriptManager.customerManagerScript.Open(id);
    }
}
