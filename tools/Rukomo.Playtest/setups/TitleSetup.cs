namespace Rukomo.Playtest;

/// <summary>Short ways through the title.</summary>
public static class TitleSetup
{
    public const string Options = "Canvas-option/DocumentRoot/";

    /// <summary>Waits until the logo has gone, the house ad has either appeared or left, and the title is ready for a tap.</summary>
    public static void WaitOutLogo(this Diner diner)
    {
        diner.WaitUntil(() => Stage.Wired<Title>().isLogo, atMostSeconds: 5);
        diner.Wait(0.3);
    }

    public static void OpenOptions(this Diner diner)
    {
        diner.WaitOutLogo();
        diner.Tap("Canvas-title/DocumentRoot/BUTTON_option");
        diner.Step();
    }

    public static HelpManager OpenHelp(this Diner diner)
    {
        diner.Tap(Options + "SECTION_help/BUTTON_look");
        diner.Step();
        return Stage.Wired<HelpManager>();
    }
}
