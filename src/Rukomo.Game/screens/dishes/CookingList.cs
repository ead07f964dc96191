namespace Rukomo.Game;

/// <summary>A menu screen to cook from: the dishes under category tabs, the counter's stock, and a detail that a row opens.</summary>
public abstract class CookingList : Component
{
    public required DishRowList nodeList { get; init; }

    public required DishTabs tabList { get; init; }

    public required StockStrip ryouriStock { get; init; }

    public required ryouriDetail_ViewObserver ryouriDetailScript { get; init; }

    public int nowFoodTabIndex { get; private set; }

    /// <summary>Makes the rows if they are not made yet, and fills the screen. The catalogue must be loaded.</summary>
    public void CreateNodeFirst()
    {
        nodeList.Build();
        Refresh();
    }

    /// <summary>Binds the rows and the tabs.</summary>
    public void CreateNode()
    {
        foreach (var row in nodeList.Rows)
            row.LeadTo(ryouriDetailScript);
        tabList.Tapped = SetTab;
        SetTabSprite(nowFoodTabIndex);
    }

    public void SetTab(int tabIndex)
    {
        if (tabIndex != nowFoodTabIndex || SoundsOpenTab)
            Sound.Play(SE.BUTTON_OK);
        nowFoodTabIndex = tabIndex;
        SetTabList(tabIndex);
        nodeList.ScrollToTop();
        SetTabSprite(tabIndex);
    }

    public void SetTabSprite(int tabIndex) => tabList.Highlight(tabIndex);

    public void SetObj(int index) => nodeList.Rows[index].Fill();

    public void SetTabList(int tabIndex)
    {
        foreach (var row in nodeList.Rows)
            CheckCanCook(row.Index, DishTabs.CategoryOf(tabIndex));
    }

    /// <summary>Shows a row, as cookable or as locked, if it belongs under that tab.</summary>
    public void CheckCanCook(int index, foodManager.FOODTYPE tabType) => nodeList.Rows[index].Filter(tabType);

    public void SetStock() => ryouriStock.Fill();

    /// <summary>Whether a tap on the tab that is open already clicks too.</summary>
    protected abstract bool SoundsOpenTab { get; }

    protected override void OnStart() => CreateNode();

    protected override void OnEnabled()
    {
        Refresh();
        if (!ryouriDetailScript.isFoodStockIcon)
            scriptManager.tutorialManagerScript.TapButton();
    }

    // Whatever lay on top would otherwise still be there at the next opening.
    protected override void OnDisabled() => ryouriDetailScript.Window.Hide();

    void Refresh()
    {
        foreach (var row in nodeList.Rows)
            SetObj(row.Index);
        SetTabList(nowFoodTabIndex);
        SetStock();
    }
}
