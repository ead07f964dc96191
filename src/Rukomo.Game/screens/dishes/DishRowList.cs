namespace Rukomo.Game;

/// <summary>A scrolling list with a row for every dish of the catalogue, filtered by category tabs.</summary>
/// <param name="wrap">Makes the record of a fresh copy of the template, given its dish's place in the catalogue.</param>
public sealed class DishRowList(ScrollView scroll, Template template, Func<SceneObject, int, DishRow> wrap)
{
    readonly List<DishRow> rows = [];

    /// <summary>In catalogue order, whatever their order on screen.</summary>
    public IReadOnlyList<DishRow> Rows => rows;

    public ScrollView Scroll => scroll;

    /// <summary>Makes the rows, if they are not made yet. The catalogue must be loaded.</summary>
    public void Build()
    {
        while (rows.Count < scriptManager.foodManagerScript.GetFoodMax())
            rows.Add(wrap(template.Spawn(scroll.Content), rows.Count));
    }

    public void Fill() => rows.ForEach(row => row.Fill());

    public void Filter(int tabIndex) => rows.ForEach(row => row.Filter(DishTabs.CategoryOf(tabIndex)));

    public void ScrollToTop() => scroll.Position = 1;
}
