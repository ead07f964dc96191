/*
 * Shows one facility and keeps its row up to date. Init stores the ID and fills everything; after
 * that ShowState runs each frame for what can change while the list is open, such as
 * affordability, the lock and the done mark. Until Init has been called, the ID is None and the
 * row leaves the facility data alone.
 */
namespace Rukomo.Game;

/// <summary>A row of the older facility list.</summary>
public sealed class buildNode : Component
{
    public required Image image { get; init; }
    public required Label nameText { get; init; }
    public required Label effectText { get; init; }
    public required Label shopLevelText { get; init; }
    public required Label costText { get; init; }
    public required Button button { get; init; }
    public required SceneObject doneImage { get; init; }

    /// <summary>Lies over the row, with <see cref="needText"/> on it, until the facility that this one needs is built.</summary>
    public required SceneObject cover { get; init; }
    public required Label needText { get; init; }
    public required SceneObject newMark { get; init; }

    public int ID { get; private set; } = buildManager.None;

    static buildManager Facilities => scriptManager.buildManagerScript;

    public void Init(int id)
    {
        ID = id;
        image.Sprite = Facilities.GetSprite(id);
        nameText.Text = Facilities.GetName(id);
        shopLevelText.Text = $"{Facilities.GetShopLevel(id)}";
        costText.Text = $"{Facilities.GetCost(id)}";
        effectText.Text = Facilities.GetEffectStr(id);
        needText.Text = Facilities.GetNeedStr(id);
        // The new mark is refreshed only here, so a change shows at the next Init, for instance
        // when the row is enabled again.
        newMark.Show(Facilities.isNew(id));
        ShowState();
    }

    /// <summary>
    /// More than a query: if something is lacking, it also raises a toast.
    /// </summary>
    public bool canBuild() => BuildCheck.Passes(ID);

    public int GetID() => ID;

    protected override void OnEnabled()
    {
        if (ID != buildManager.None)
            Init(ID);
    }

    protected override void OnFrame()
    {
        if (ID != buildManager.None)
            ShowState();
    }

    void ShowState()
    {
        costText.PaintOutlinedRedIf(BuildCheck.LacksMoney(ID));
        shopLevelText.PaintOutlinedRedIf(BuildCheck.LacksLevel(ID));
        cover.Show(Facilities.LacksPrerequisite(ID));
        doneImage.Show(Facilities.IsBuild(ID));
        // Reads back the two objects set just above, so it must come after them. Lack of money or
        // level leaves the button active, and the tap then explains the obstacle.
        button.Interactable = !cover.IsShown && !doneImage.IsShown;
    }
}
