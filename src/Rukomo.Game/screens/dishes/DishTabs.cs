namespace Rukomo.Game;

/// <summary>The category tabs of a list of dishes; each child of its object is a tab.</summary>
public sealed class DishTabs : Component
{
    /// <summary>Told the index of the tab that was tapped.</summary>
    public Action<int>? Tapped { get; set; }

    /// <summary>Tab 0 shows every category, and each further tab one of them.</summary>
    public static foodManager.FOODTYPE CategoryOf(int tabIndex) => tabIndex == 0 ? foodManager.FOODTYPE.ALL : (foodManager.FOODTYPE)(tabIndex - 1);

    /// <summary>Shows one tab as the selected one.</summary>
    public void Highlight(int tabIndex)
    {
        foreach (var (index, tab) in Object.Children.Index())
            Kit.SelectTab(tab, index == tabIndex);
    }

    protected override void OnCreated()
    {
        foreach (var (index, tab) in Object.Children.Index())
            tab.Get<Button>().Tapped = () => Tapped?.Invoke(index);
    }
}
