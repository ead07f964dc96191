/*
 * Keeps the mission screen's tabs, rank panel and certificate in step. OnCreated wires the buttons
 * once and creates the rows; OnEnabled then resets the list and refreshes the rank and its
 * complete button at each showing. A tap on a tab goes through TapTabListButton, which stores
 * nowState before anything is reset, because the tab highlight is worked out from it.
 */
namespace Rukomo.Game;

/// <summary>The screen that lists the missions by kind and hands out their rewards.</summary>
public sealed partial class mission_viewObserver : Component
{
    /// <summary>The tabs.</summary>
    public enum STATE { ALL, FOOD, SHOP_LV, MONEY, DEMAE, TALK }

    public required RankPanel Rank { get; init; }

    /// <summary>The certificate for having collected every reward.</summary>
    public required SceneObject completeImage { get; init; }
    public required IReadOnlyList<Button> tabList { get; init; }
    public required ScrollView scrollRect { get; init; }
    public STATE nowState { get; private set; }

    static TrophyManager Missions => TrophyManager.instance;

    public void ResetLvObj() => Rank.Refresh();

    public void CreateLvupEffect_Init() => Rank.PlayRankUp();

    public void TapTabListButton(STATE setState)
    {
        Sound.Play(SE.BUTTON_OK);
        nowState = setState;
        ResetObj();
        ResetTabButton();
        scrollRect.Position = 1;
    }

    public void ResetTabButton()
    {
        // A button's place in tabList is its STATE value, so both must keep the same order: the
        // button at index 3 stands for MONEY.
        foreach (var (index, tab) in tabList.Index())
            Kit.SelectTab(tab.Object, (STATE)index == nowState);
    }

    public void Clicked() => completeImage.Hide();

    protected override void OnCreated()
    {
        completeImage.Get<HitArea>().Released = Clicked;
        Rank.completeButton.Tapped = () => Certificate.Present(completeImage);
        foreach (var (index, tab) in tabList.Index())
            tab.Tapped = () => TapTabListButton((STATE)index);
        CreateRows();
        ResetTabButton();
    }

    protected override void OnEnabled()
    {
        ResetObj();
        ResetLvObj();
        Rank.RefreshCompleteButton();
    }

    /// <summary>
    /// Puts away a certificate left open, so that it does not outlast the screen.
    /// </summary>
    protected override void OnDisabled() => completeImage.Hide();
}
