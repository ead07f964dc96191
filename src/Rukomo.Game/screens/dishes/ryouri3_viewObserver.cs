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
        foreach (var row in nodeList.Rows)
            row.LeadTo(ryouriDetailScript);
        Refresh();
    }

    public void SetTab(int tabIndex)
    {
        nowFoodTabIndex = tabIndex;
        Sound.Play(SE.BUTTON_OK);
        nodeList.Filter(tabIndex);
        nodeList.ScrollToTop();
        tabList.Highlight(tabIndex);
    }

    protected override void OnCreated()
    {
        tabList.Tapped = SetTab;
        tabList.Highlight(nowFoodTabIndex);
        completeButton.Tapped = ShowCertificate;
        completeImage.Get<HitArea>().Released = completeImage.Hide;
    }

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
        nodeList.Fill();
        nodeList.Filter(nowFoodTabIndex);
        ryouriStock.Fill();
    }

    void ShowCertificate()
    {
        Sound.Play(SE.BUTTON_OK);
        completeImage.Show();
        TrophyManager.instance.confettiPrefab.Spawn();
    }
}
