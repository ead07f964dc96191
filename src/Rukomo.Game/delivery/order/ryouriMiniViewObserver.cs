namespace Rukomo.Game;

/// <summary>The dish picker: the small list from which one slot of a delivery is filled. A pick costs nothing.</summary>
public sealed class ryouriMiniViewObserver : Component
{
    public required DishRowList nodeList { get; init; }
    public required DishTabs tabList { get; init; }
    public required Button CloseButton { get; init; }

    deliveryViewObserver deliveryViewObserverScript => field ??= Stage.Wired<deliveryViewObserver>();

    public void SetTab(int tabIndex)
    {
        SetTabList(tabIndex);
        nodeList.ScrollToTop();
        SetTabSprite(tabIndex);
    }

    public void SetTabList(int tabIndex) => nodeList.Filter(tabIndex);

    public void SetTabSprite(int tabIndex) => tabList.Highlight(tabIndex);

    /// <summary>Brings one row up to date.</summary>
    public void SetObj(int index) => nodeList.Rows[index].Fill();

    /// <summary>Filters one row.</summary>
    public void CheckCanCook(int index, foodManager.FOODTYPE type) => nodeList.Rows[index].Filter(type);

    public void Cook(int foodIndex)
    {
        DemaeManager.instance.AddFood(deliveryViewObserverScript.currentCookIndex, scriptManager.foodManagerScript.IndextoID(foodIndex));
        DemaeManager.instance.RefreshDemaeMenu();
        Object.Parent!.Hide();
    }

    /// <summary>Closes the picker and leaves the slot as it was.</summary>
    public void Cancel()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Hide();
    }

    protected override void OnCreated()
    {
        tabList.Tapped = SetTab;
        CloseButton.Tapped = Cancel;
        CreateNode();
    }

    protected override void OnEnabled()
    {
        nodeList.Fill();
        SetTab(0);
    }

    void CreateNode()
    {
        nodeList.Build();
        foreach (var row in nodeList.Rows)
        {
            row.listObj_ryouriButton.Tapped = () =>
            {
                Sound.Play(SE.BUTTON_OK);
                Cook(row.Index);
            };
        }
    }
}
