namespace Rukomo.Game;

/// <summary>The older dish book: an earlier form of the dish list.</summary>
public sealed partial class ryouri_ViewObserver : Component
{
    public required DishRowList nodeList { get; init; }

    public required DishTabs tabList { get; init; }

    public required StockStrip ryouriStock { get; init; }

    public required ryouriDetail_ViewObserver ryouriDetailScript { get; init; }

    public int nowFoodTabIndex { get; private set; }

    /// <summary>Makes the rows if they are not made yet, and fills the screen.</summary>
    public void CreateNodeFirst()
    {
        nodeList.Build();
        foreach (var row in nodeList.Rows)
            row.LeadTo(ryouriDetailScript);
        nodeList.Fill();
        nodeList.Filter(nowFoodTabIndex);
        ryouriStock.Fill();
    }

    public void SetTab(int tabIndex)
    {
        if (tabIndex != nowFoodTabIndex)
            Sound.Play(SE.BUTTON_OK);
        nowFoodTabIndex = tabIndex;
        nodeList.Filter(tabIndex);
        nodeList.ScrollToTop();
        SetTabSprite(tabIndex);
    }

    public void SetTabSprite(int tabIndex) => tabList.Highlight(tabIndex);

    protected override void OnCreated()
    {
        tabList.Tapped = SetTab;
        SetTabSprite(nowFoodTabIndex);
    }

    protected override void OnEnabled()
    {
        CreateNodeFirst();
        if (!ryouriDetailScript.isFoodStockIcon)
            scriptManager.tutorialManagerScript.TapButton();
    }

    protected override void OnDisabled() => ryouriDetailScript.Window.Hide();
}
