/*
 * Runs the episodes screen: the projector, the tabs and the list of rows. Each time it is enabled,
 * Init refreshes the projector and rebuilds the list for the tab last chosen. A tap on a tab goes
 * through SwitchTo, which rebuilds the list with the new filter. A tap on a row stores the episode
 * in talkListManager and opens the detail window, which reads it from there.
 */
namespace Rukomo.Game;

/// <summary>The list of episodes, under three tabs.</summary>
public sealed partial class episodeSelect_ViewObserver : Component
{
    readonly List<SceneObject> nodeList = [];

    /// <summary>
    /// The values serve as indexes into tabButton, so a change of order here needs the same change
    /// in EpisodeSelectLayout.
    /// </summary>
    public enum TAB { ALL, MAIN, SUB }

    public required Template nodeBase { get; init; }
    public required SceneObject detailCanvas { get; init; }
    public required ScrollView list { get; init; }

    /// <summary>In the order of <see cref="TAB"/>.</summary>
    public required SceneObject[] tabButton { get; init; }

    public required SceneObject[] tabNewMarkObj { get; init; }

    /// <summary>Beside the projector: the episode being played, or else <see cref="noticeText"/>.</summary>
    public required SceneObject nowShowing { get; init; }

    public required Label noticeText { get; init; }

    public TAB tabMode { get; private set; } = TAB.MAIN;

    static episodeManager Episodes => episodeManager.instance;

    episodeDetail_ViewObserver detailScript => detailCanvas.Below<episodeDetail_ViewObserver>();

    public void Init()
    {
        ShowProjector();
        BuildList();
        var window = Object.Get<MenuViewUtility>();
        window.initButton("BUTTON_filterAll", OnAllTab);
        window.initButton("BUTTON_filterMain", OnMainTab);
        window.initButton("BUTTON_filterSub", OnSubTab);
    }

    /// <summary>
    /// The answer of isThereNew covers the episodes as a whole, so the marks of the tabs go on and
    /// off together.
    /// </summary>
    public void SetTabNewMark() => Array.ForEach(tabNewMarkObj, mark => mark.Show(Episodes.isThereNew()));

    public void OpenDetailWindow(int episodeID, bool isMoney)
    {
        Sound.Play(SE.BUTTON_OK);
        // The choice must be stored before detailScript.Init, which takes no ID and reads it from
        // talkListManager.
        talkListManager.instance.selectedEpisodeID = episodeID;
        detailScript.Init(isMoney);
        detailCanvas.Show();
    }

    public void OnAllTab() => SwitchTo(TAB.ALL);

    public void OnMainTab() => SwitchTo(TAB.MAIN);

    public void OnSubTab() => SwitchTo(TAB.SUB);

    public void SetTab(TAB tab)
    {
        foreach (var (index, button) in tabButton.Index())
            Kit.SelectTab(button, index == (int)tab);
    }

    protected override void OnCreated() => SetTab(tabMode);

    protected override void OnEnabled() => Init();

    void SwitchTo(TAB tab)
    {
        // A tap on the open tab makes no sound and leaves the list and its scroll position as they
        // are.
        if (tab == tabMode)
            return;
        Sound.Play(SE.BUTTON_OK);
        tabMode = tab;
        BuildList();
        SetTab(tab);
        list.Position = 1;
    }

    void ShowProjector()
    {
        Episodes.ShowCurrentEpisode();
        nowShowing.Show(Episodes.IsPlaying);
        noticeText.Object.Show(!Episodes.IsPlaying);
        noticeText.Text = Texts.Get(Episodes.isEnding ? "STR_EPISODE_PICK" : "STR_EPISODE_TO_COME");
    }

    void BuildList()
    {
        SetTabNewMark();
        nodeList.ForEach(row => row.DestroyNow());
        nodeList.Clear();
        // For MAIN the right side is true, so main episodes pass; for SUB it is false, so the
        // others pass. ALL skips the test.
        foreach (var id in Episodes.IDs.Where(id => tabMode == TAB.ALL || Episodes.isMainFromID(id) == (tabMode == TAB.MAIN)))
        {
            nodeList.Add(nodeBase.Spawn(list.Content));
            FillRow(nodeList[^1], id);
        }
    }
}
