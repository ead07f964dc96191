/*
 * Lays out the older options panel and wires its controls to OptionButton. Window makes a new
 * panel at each call, and the switches share one helper for their looks.
 */
namespace Rukomo.Game;

/// <summary>The older options panel: three round switches, the help and the small print.</summary>
static class OlderOptionsLayout
{
    public static SceneObject Window()
    {
        // One component serves all the buttons; it is attached to the window at the end of the
        // chain.
        var options = new OptionButton { helpPrefab = HelpLayout.Pages };
        return Kit.PassingWindow(
                "Canvas-olderOptions",
                "STR_OPTIONS",
                580,
                640,
                Switch("BUTTON_bgm", "music", "STR_OPTION_MUSIC", options.TapBgmButton).At(-170, 200),
                Switch("BUTTON_se", "sound", "STR_OPTION_EFFECTS", options.TapSeButton).At(0, 200),
                Switch("BUTTON_push", "clock", "STR_OLDER_PUSH", options.TapPushButton).At(170, 200),
                Kit.Button("BUTTON_help", "STR_HELP", ButtonLook.Teal, 420, 80).Does(options.TapHelpButton).At(0, 16),
                OptionsLayout.Link("BUTTON_terms", "STR_OPTION_TERMS").Does(options.TapTOSButton).At(0, -88),
                OptionsLayout.Link("BUTTON_privacy", "STR_OPTION_PRIVACY").Does(options.TapPrivacyPolicyButton).At(0, -164),
                OptionsLayout.Link("BUTTON_commerceLaw", "STR_OPTION_COMMERCE").Does(options.TapSctButton).At(0, -240))
            .With(options);
    }

    /// <summary>
    /// The caption hangs below the icon: 60 high and centred at -84, its top is at -54. Its width
    /// of 166 just fits the 170 between neighbouring switches.
    /// </summary>
    static SceneObject Switch(string name, string icon, string text, Action tapped) =>
        Kit.IconButton(name, icon, 104).Does(tapped).Holding(Kit.Text("TEXT_name", text, TextStyle.Small, 166, 60).At(0, -84));
}
