namespace Rukomo.Game;

/// <summary>The dish list: the menu screen from which the player picks what to cook.</summary>
public sealed partial class ryouri3_viewObserver : Component
{
    public required DishRowList nodeList { get; init; }

    public required DishTabs tabList { get; init; }

    public required StockStrip ryouriStock { get; init; }

    public required ryouriDetail_ViewObserver ryouriDetailScript { get; init; }

    /// <summary>The badge for having every dish.</summary>
    public required Button completeButton { get; init; }

    /// <summary>The certificate that the badge opens.</summary>
    public required SceneObject completeImage { get; init; }

    public int nowFoodTabIndex { get; private set; }

    /// <summary>Makes the rows, once the catalogue is loaded.</summary>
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
        nowFoodTabIndex = tabIndex;
        Sound.Play(SE.BUTTON_OK);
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

    /// <summary>A tap on the certificate puts it away.</summary>
    public void Clicked() => completeImage.Hide();

    protected override void OnCreated()
    {
        completeButton.Tapped = () => Certificate.Present(completeImage);
        completeImage.Get<HitArea>().Released = Clicked;
    }

    protected override void OnStart() => CreateNode();

    protected override void OnEnabled()
    {
        nodeList.Scroll.IsDraggable = !Gates.IsTutorialRunning;
        completeButton.Object.Show(scriptManager.foodManagerScript.isFoodComp());
        Refresh();
        if (!ryouriDetailScript.isFoodStockIcon)
            scriptManager.tutorialManagerScript.TapButton();
    }

    // Whatever lay on top would otherwise still be there at the next opening.
    protected override void OnDisabled()
    {
        completeImage.Hide();
        ryouriDetailScript.Window.Hide();
    }

    void Refresh()
    {
        foreach (var row in nodeList.Rows)
            SetObj(row.Index);
        SetTabList(nowFoodTabIndex);
        SetStock();
    }
}
