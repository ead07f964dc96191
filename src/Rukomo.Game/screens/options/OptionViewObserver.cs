/*
 * Keeps the music and effects switches, the saved choice and the sound manager in agreement while
 * the options window is open. The first OnEnabled loads the choice and wires the buttons, and
 * later ones only refit the paper to the language. A tap on a switch flips its flag, tells the
 * sound manager and then goes through ConfirmSwitch, which redraws and saves.
 */
namespace Rukomo.Game;

/// <summary>The options window: the two sound switches, the help and the small print.</summary>
public sealed class OptionViewObserver : Component
{
    /// <summary>
    /// The paths built on this follow the object names given in OptionsLayout, so a rename there
    /// has to be repeated here.
    /// </summary>
    const string Root = "Canvas-option/DocumentRoot/";

    /// <summary>
    /// The window is hidden and shown again rather than rebuilt, so loading and wiring are done at
    /// the first showing only.
    /// </summary>
    bool isInitialized;

    public required Image bgmButton { get; init; }
    public required Image seButton { get; init; }

    /// <summary>A switch's look when on and when off.</summary>
    public required Sprite[] onOffButtonSprite { get; init; }
    public required Template help { get; init; }

    /// <summary>The notice that only Japanese law asks for.</summary>
    public required SceneObject rule { get; init; }

    public bool isBGMPlay { get; private set; } = true;
    public bool isSEPlay { get; private set; } = true;

    SceneObject Window => Object.Parent!;

    public void OnCLickCLose()
    {
        Save();
        Sound.Play(SE.BUTTON_OK);
        Window.Hide();
    }

    public void ChangeBGM()
    {
        var sound = scriptManager.soundManagerScript;
        isBGMPlay = !isBGMPlay;
        if (isBGMPlay)
            sound.OnBGM();
        else
            sound.OffBGM();
        ConfirmSwitch();
        // The music is started afresh, and only after OnBGM has switched it back on.
        if (isBGMPlay)
            sound.PlayBGM(BGM.MAIN, isLoop: true);
    }

    public void ChangeSE()
    {
        isSEPlay = !isSEPlay;
        // The new mode is set before ConfirmSwitch asks for the button sound, so that sound
        // already falls under the new choice.
        scriptManager.soundManagerScript.SetSEMode(isSEPlay);
        ConfirmSwitch();
    }

    public void Save()
    {
        (SoundSwitches.Music, SoundSwitches.Effects) = (isBGMPlay, isSEPlay);
        PlayerPrefs.Flush();
    }

    public void Load() => (isBGMPlay, isSEPlay) = (SoundSwitches.Music, SoundSwitches.Effects);

    public void OnClickTermsOfService() => Links.Open(Texts.Get(Links.Terms));
    public void OnClickPrivacyPolicy() => Links.Open(Texts.Get(Links.Privacy));
    public void OnClickSpecifiedCommercial() => Links.Open(Texts.Get(Links.CommerceLaw));

    /// <summary>
    /// The copy goes under the window, and while it exists OnFrame leaves the back key to it.
    /// </summary>
    public void OnClickHelp() => help.SpawnAt(Vector3.Zero, Window);

    public void initButton(string buttonName, Action action) => Stage.Require(buttonName).Get<Button>().Tapped = action;

    public void hideButton(string buttonName) => Stage.Find(buttonName)?.Hide();

    protected override void OnEnabled()
    {
        if (!isInitialized)
            Initialize();
        var isJapanese = localizeManager.instance.currentLanguage == localizeManager.LANGUAGE.JPN;
        rule.Show(isJapanese);
        // Runs at each showing, in both directions, so the paper also shrinks again after a change
        // away from Japanese.
        OptionsLayout.FitPaper(Window, isJapanese);
    }

    // The window is shown when the title loads only so that this runs before the logo can make a sound.
    protected override void OnStart()
    {
        Window.Hide();
        SoundSwitches.SilenceWhatIsOff();
    }

    protected override void OnFrame()
    {
        // HelpManager answers the same key by destroying itself; without the second test one press
        // would close the options along with the help.
        if (Input.BackReleased && !Stage.Has(HelpManager.CopyName))
            OnCLickCLose();
    }

    void Initialize()
    {
        Load();
        // Must follow Load, since the pictures are chosen from the two flags.
        ShowSwitches();
        initButton(Root + "BUTTON_close", OnCLickCLose);
        initButton(Root + "SECTION_bgm/BUTTON_onOff", ChangeBGM);
        initButton(Root + "SECTION_se/BUTTON_onOff", ChangeSE);
        initButton(Root + "SECTION_help/BUTTON_look", OnClickHelp);
        initButton(Root + "BUTTON_rule", OnClickTermsOfService);
        initButton(Root + "BUTTON_privacyPolicy", OnClickPrivacyPolicy);
        rule.Get<Button>().Tapped = OnClickSpecifiedCommercial;
        isInitialized = true;
    }

    void ConfirmSwitch()
    {
        ShowSwitches();
        Sound.Play(SE.BUTTON_OK);
        Save();
    }

    void ShowSwitches()
    {
        // The sprite array holds the on look at index 0 and the off look at index 1.
        bgmButton.Sprite = onOffButtonSprite[isBGMPlay ? 0 : 1];
        seButton.Sprite = onOffButtonSprite[isSEPlay ? 0 : 1];
    }
}
