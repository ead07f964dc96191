namespace Rukomo.Game;

/// <summary>On a locked row: one base dish, and the level that it must reach.</summary>
sealed class DishCondition(Image picture, Label level, int dish, int place)
{
    public Button Button => picture.Object.Above<Button>()!;

    public int BaseDish => Dishes.GetBaseFoodID(dish, place);

    static foodManager Dishes => scriptManager.foodManagerScript;

    /// <summary>The conditions on a row's locked half, however its layout nests them.</summary>
    public static IEnumerable<DishCondition> AllIn(SceneObject half, int dish) => half.AllBelow<Image>()
        .Where(image => image.Object.Name == "btn_condition")
        .Zip(half.AllBelow<Label>().Where(label => label.Object.Name == "text_conditionNumber"))
        .Select((parts, place) => new DishCondition(parts.First, parts.Second, dish, place));

    public void Fill()
    {
        var exists = BaseDish != foodManager.NoDish;
        Button.Object.Show(exists);
        level.Object.Show(exists);
        if (!exists)
            return;
        var needed = Dishes.GetBaseFoodlevel(dish, place);
        var isLacking = Dishes.GetLevel(BaseDish) < needed;
        picture.Sprite = Dishes.GetSprite(BaseDish);
        level.Text = "Lv" + needed;
        level.PaintOutlinedRedIf(isLacking);
        Button.Interactable = Dishes.canCook(BaseDish) && Dishes.IsShowListFood(BaseDish);
    }
}
