namespace Rukomo.Game;

/// <summary>Fills the board of a dish that is new or has gained a level.</summary>
public sealed class foodInfomation : NoticeCard
{
    /// <summary>Says that the recipe has come before the dishes it builds on.</summary>
    public Label? recipetext { get; init; }

    public void SetInfo(int foodID)
    {
        var dishes = scriptManager.foodManagerScript;
        image.Sprite = dishes.GetSprite(foodID);
        text.Text = dishes.GetFoodName(foodID);
        recipetext?.Text = dishes.canCook(foodID) ? "" : Texts.Get("STR_WAIT_FOOD");
    }
}
