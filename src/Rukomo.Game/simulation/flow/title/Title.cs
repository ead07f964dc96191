namespace Rukomo.Game;

/// <summary>Starts the game up: shows the logo, asks what has to be asked, and opens the diner at a tap.</summary>
public sealed class Title : Component
{
    const float LogoSeconds = 2;
    const float LogoFadeSeconds = 0.5f;
    const float LogoSoundDelay = 0.5f;

    SceneLoad mainAsync = null!;
    SceneLoad houseAdAsync = null!;
    float logoTime;

    /// <summary>It covers the title, and its <see cref="Group"/> fades it.</summary>
    public required SceneObject logo { get; init; }
    public required SceneObject _aTTDialogCanvas { get; init; }
    public required SceneObject reviewCanvas { get; init; }
    public required SceneObject recommend { get; init; }

    /// <summary>The logo is over.</summary>
    public bool isLogo { get; private set; }
    public bool isShowEnding { get; private set; }
    public bool isShowReview { get; private set; }

    /// <summary>Makes one of the objects that outlast scenes, unless it is there already.</summary>
    public static void CreateObject(string name)
    {
        if (!Stage.Has(name))
            Stage.Add(TitleScene.Resident(name));
    }

    public void Clicked()
    {
        if (App.IsDevelopmentBuild)
            Log.Info("Clicked");
        if (_aTTDialogCanvas.Exists() || reviewCanvas.Exists() || Stage.Has(BackKeyLayout.WindowName))
            return;
        mainAsync.MayActivate = true;
        Sound.Play(SE.BUTTON_OK);
    }

    public void Play() => Sound.Play(SE.TITLE_LOGO);

    protected override void OnCreated()
    {
        Log.Book.IsOn = false;
        CreateObject("customerEntryParam");
        CreateObject(RemoteConfigManager.ObjectName);
        CreateObject("SoundManager");
        CreateObject(BugReportManager.ObjectName);
    }

    protected override void OnStart()
    {
        TellUnreadSave();
        houseAdAsync = Scenes.Prepare(HouseAdScene.Name, additive: true);
        mainAsync = Scenes.Prepare(MainScene.Name);
        if (SoundSwitches.Effects)
            CallLater(nameof(Play), LogoSoundDelay);
        isShowEnding = PlayerPrefs.GetBool(EndingManager.SeenKey);
        isShowReview = PlayerPrefs.GetBool("isShowReview");
    }

    protected override void OnFrame()
    {
        if (isLogo)
            return;
        if (logoTime > LogoSeconds)
            FadeLogo(logo.Get<Group>());
        else if (Input.Pressed)
            logoTime = LogoSeconds;
        logoTime += Frame.Delta;
    }

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Tap)
            Clicked();
    }

    void FadeLogo(Group cover)
    {
        cover.Alpha -= Frame.Delta / LogoFadeSeconds;
        if (cover.Alpha > 0)
            return;
        if (SoundSwitches.Music)
            scriptManager.soundManagerScript.PlayBGM(BGM.MAIN, isLoop: true);
        SoundSwitches.SilenceWhatIsOff();
        logo.Destroy();
        isLogo = true;
        recommend.Show(!AdSupply.HasPass);
        _aTTDialogCanvas.Show();
        OfferReview();
        houseAdAsync.MayActivate = true;
    }

    /// <summary>
    /// Names a save file that the system would not let the game read, and why, once a run before anything else. Where the game
    /// cannot go on without that file it closes, leaving the file as it is.
    /// </summary>
    static void TellUnreadSave()
    {
        var store = App.Platform.Store;
        if (store.Unread is not { } unread || PerRun<UnreadSaveTold>.Value.IsTold)
            return;
        PerRun<UnreadSaveTold>.Value.IsTold = true;
        Log.Warning($"セーブファイルを読めませんでした：{unread.Path} : {unread.Reason.Message}");
        var reason = unread.Cause switch
        {
            UnreadCause.NotAllowed => Texts.Get("STR_UNREAD_NOT_ALLOWED"),
            UnreadCause.DiskFailed => Texts.Get("STR_UNREAD_DISK"),
            UnreadCause.TooManyFiles => Texts.Get("STR_UNREAD_TOO_MANY"),
            UnreadCause.InUse => Texts.Get("STR_UNREAD_IN_USE"),
            UnreadCause.IsFolder => Texts.Get("STR_UNREAD_FOLDER"),
            _ => unread.Why,
        };
        var text = Texts.Get(store.Saves ? "STR_PREVIOUS_SAVE_UNREAD" : "STR_SAVE_UNREAD", unread.Path, reason);
        SceneObject? panel = null;
        panel = Stage.Add(UnreadSaveLayout.Panel(text, store.Saves ? "STR_GO_ON" : "STR_QUIT", () =>
        {
            if (store.Saves)
                panel!.Destroy();
            else
                App.Quit();
        }));
    }

    /// <summary>Once in the game's life, after the ending.</summary>
    void OfferReview()
    {
        if (isShowReview || !isShowEnding)
        {
            reviewCanvas.Destroy();
            return;
        }
        reviewCanvas.Show();
        PlayerPrefs.SetBool("isShowReview", true);
        PlayerPrefs.Flush();
    }

    sealed class UnreadSaveTold
    {
        public bool IsTold;
    }
}
