/*
 * Fills the detail window for the episode chosen in talkListManager and carries out what its
 * buttons ask for. The list screen sets that choice, calls Init and then shows the window, so Init
 * must find the choice already made. Init picks one section by status, rebuilds the talk rows and
 * sets the buttons. Buying, switching and replaying then go back to the managers, reading the same
 * choice at the moment of the tap.
 */
namespace Rukomo.Game;

/// <summary>One episode in full, where it is bought, put on, or watched again talk by talk.</summary>
public sealed class episodeDetail_ViewObserver : Component
{
    readonly List<SceneObject> nodeList = [];

    public required Template nodeBase { get; init; }
    public required ScrollView list { get; init; }
    public required Label episodeType { get; init; }
    public required Label episodeTitle { get; init; }
    public required Label episodeExplain { get; init; }
    public required Label hintText { get; init; }
    public required SceneObject runSection { get; init; }
    public required SceneObject sleepSection { get; init; }
    public required SceneObject lockSection_coin { get; init; }
    public required Button BuyButton_coin { get; init; }
    public required Button switchButton { get; init; }
    public required Button endingButton { get; init; }

    /// <summary>A picture for the foot of the window when it has no button.</summary>
    public required SceneObject tailpiece { get; init; }

    static episodeManager Episodes => episodeManager.instance;
    static talkListManager Talks => talkListManager.instance;
    /// <summary>
    /// Read afresh from talkListManager at each use. A handler therefore acts on the episode
    /// selected when it is tapped, not the one selected when its row was built.
    /// </summary>
    static int Selected => Talks.selectedEpisodeID;

    public void Init(bool isMoney)
    {
        var status = Episodes.GetStatusFromID(Selected);
        var isFinished = status == episodeManager.STATUS.FINISH;
        episodeType.Text = Texts.Get($"STR_episodeSelect_BUTTON_filter{(Episodes.isMainFromID(Selected) ? "Main" : "Sub")}_text_filter");
        episodeTitle.Text = Episodes.GetTitleFromID(Selected);
        episodeExplain.Text = Episodes.GetDescriptionFromID(Selected);
        hintText.Text = Texts.Get(isFinished ? "STR_EPISODE_HINT_REPLAY" : "STR_EPISODE_HINT_SERVE");
        // A finished episode shares the sleep section with a suspended one, and the still inside
        // tells them apart by its stamp or its lamp.
        ShowView(status switch { episodeManager.STATUS.RUN => runSection, episodeManager.STATUS.LOCK => lockSection_coin, _ => sleepSection });
        BuildTalkList();

        var price = Episodes.GetCostValueFromID(Selected);
        // Set for each status, even when the coin section is hidden. Having exactly the price is
        // enough: 300 coins buy an episode that costs 300.
        EpisodeSelectLayout.Offer(BuyButton_coin, price, scriptManager.gameManagerScript.money >= price);
        switchButton.Interactable = status == episodeManager.STATUS.SLEEP;
        switchButton.Object.Show(!isFinished);
        endingButton.Object.Show(isFinished && Selected == episodeManager.main_EndStoryNumber);
        // This follows the ending button because it reads whether that is shown. A finished
        // episode gets the ending button if it is main_EndStoryNumber and the tailpiece otherwise;
        // an unfinished one gets neither.
        tailpiece.Show(isFinished && !endingButton.Object.IsShown);
    }

    /// <summary>Plays a finished talk again.</summary>
    public void OnClick(int index)
    {
        Sound.Play(SE.BUTTON_OK);
        Episodes.storyCanvas.Show();
        Episodes.Viewer.Init(Selected, Talks.getTalkIDfromEpisodeID_talkIndex(Selected, index), needChangeID: false);
    }

    public void OnChangeEpisode()
    {
        var current = Episodes.GetCurrentEpisodeID();
        // Before the first reel the current episode is the last one, whose title is still a secret.
        var isSecret = Episodes.GetStatusFromID(current) == episodeManager.STATUS.LOCK;
        // The outgoing title and number are stored before StartChangeEpisode is called, while the
        // current episode is still the old one.
        Episodes.oldTitleText = isSecret ? episodeManager.Unknown : Episodes.GetTitleFromID(current);
        Episodes.oldNumberText = Episodes.GetHeadFromID(current);
        Episodes.episodeBeginEnd.StartChangeEpisode(Selected);
    }

    protected override void OnCreated()
    {
        BuyButton_coin.Tapped = Buy;
        switchButton.Tapped = OnChangeEpisode;
        endingButton.Tapped = () => EndingManager.instance.ActiveEndingObj(true);
    }

    /// <summary>
    /// Each of the three sections must contain an EpisodeStill, since the one in the shown section
    /// is filled here. The status is read again by the still itself.
    /// </summary>
    void ShowView(SceneObject view)
    {
        foreach (var section in (ReadOnlySpan<SceneObject>)[runSection, sleepSection, lockSection_coin])
            section.Show(section == view);
        view.Below<EpisodeStill>().Show(Selected);
    }

    void BuildTalkList()
    {
        // The old rows are destroyed before the list is cleared, as it holds the references by
        // which they are found.
        nodeList.ForEach(row => row.DestroyNow());
        nodeList.Clear();
        foreach (var (index, talkID) in episodeManager.TalksOf(Selected).Index())
        {
            nodeList.Add(nodeBase.Spawn(list.Content));
            FillRow(nodeList[^1], index, talkID);
        }
        list.Position = 1;
    }

    /// <summary>
    /// The index is the talk's position in TalksOf, and it is what OnClick turns back into a talk
    /// ID. A talk that has not been heard has its button disabled and its lock shown, and its label
    /// keeps the text of the template. The teller's picture and the needed dish are filled in
    /// either way.
    /// </summary>
    void FillRow(SceneObject row, int index, int talkID)
    {
        var isHeard = Talks.GetTalkStatusformEpisodeID_TalkID(Selected, talkID) == talkListManager.STATUS.FINISH;
        var title = row["BUTTON_storyTitle"].Get<Button>();
        title.Interactable = isHeard;
        title.Tapped = () => OnClick(index);
        if (isHeard)
            title.Object.Below<Label>().Text = Talks.GetTitleFromID(Selected, talkID);
        row["IMAGE_storyLock"].Show(!isHeard);
        var teller = Talks.GetTargetCustomerIDFromEpisodeID_TalkID(Selected, talkID);
        row["IMAGE_storyIcon/storyIcon"].Get<Image>().Sprite = StoryPictures.Medallion(teller);
        EpisodeStill.ShowDish(row["IMAGE_ryouri/ryouri"].Get<Image>(), Talks.GetNeedFoodId(Selected, talkID));
    }

    /// <summary>
    /// Whether the money suffices is decided in Init, which makes the button respond or not. Here
    /// the price is taken off, the episode passes to SleepEpisode, the window's parent is hidden
    /// and the episode's new mark is cleared.
    /// </summary>
    void Buy()
    {
        Sound.Play(SE.BUTTON_OK);
        scriptManager.gameManagerScript.SubMoney(Episodes.GetCostValueFromID(Selected));
        Episodes.SleepEpisode(Selected);
        Episodes.episodeDtaildeScrpit.Init();
        Object.Parent!.Hide();
        Episodes.deleteNew(Selected);
    }
}
