namespace Rukomo.Game;

/// <summary>
/// What a dish's row is in every list of dishes: one half for when it can be cooked, and one that shows the base dishes it waits for.
/// </summary>
public class DishRow
{
    readonly DishCondition[] conditions;

    public DishRow(SceneObject row, int index)
    {
        (Object, Index, ID) = (row, index, Dishes.IndextoID(index));
        (listObj, listLockObj) = (row["SECTION_list"], row["SECTION_listLock"]);
        conditions = [.. DishCondition.AllIn(listLockObj, ID)];
        listObj["IMAGE_ryouri"].Below<Image>().Sprite = LockedPicture.Sprite = Dishes.GetSprite(ID);
    }

    public SceneObject Object { get; }

    /// <summary>The dish's place in the catalogue.</summary>
    public int Index { get; }

    public int ID { get; }

    public SceneObject listObj { get; }

    public SceneObject listLockObj { get; }

    public Button listObj_ryouriButton => listObj["BUTTON_decide"].Get<Button>();

    protected static foodManager Dishes => scriptManager.foodManagerScript;

    protected bool IsAtTopLevel => Dishes.GetNextLevel(ID) == 0;

    protected Image LockedPicture => listLockObj["IMAGE_ryouri"].Below<Image>();

    /// <summary>Makes the row's button, and those of its base dishes, open the dish detail.</summary>
    public void LeadTo(ryouriDetail_ViewObserver detail)
    {
        listObj_ryouriButton.Tapped = () =>
        {
            Sound.Play(SE.BUTTON_OK);
            detail.SetWindow(ID, setIsFoodStockIcon: false);
        };
        foreach (var condition in conditions)
            condition.Button.Tapped = () => detail.SetWindow(condition.BaseDish, setIsFoodStockIcon: false);
    }

    /// <summary>Brings the row up to date.</summary>
    public virtual void Fill()
    {
        listObj["TEXT_ryouriTitle"].Below<Label>().Text = listLockObj["TEXT_ryouriTitle"].Below<Label>().Text = Dishes.GetFoodName(ID);
        foreach (var condition in conditions)
            condition.Fill();
    }

    /// <summary>Shows the row if it is listed and of that category. A locked row goes to the end of its list.</summary>
    public void Filter(foodManager.FOODTYPE category)
    {
        Object.Show(Dishes.canFitFood(ID, category) && Dishes.IsShowListFood(ID));
        if (!Object.IsShown)
            return;
        ShowHalf();
        if (listLockObj.IsShown)
            Object.BringToFront();
    }

    /// <summary>Shows the half that suits the dish: locked or not.</summary>
    public void ShowHalf()
    {
        listObj.Show(Dishes.canCook(ID));
        listLockObj.Show(!listObj.IsShown);
    }
}
