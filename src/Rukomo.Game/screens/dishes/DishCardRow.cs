/*
 * Binds a built row to its dish. The constructor, after DishRow has worked out the ID, looks up
 * the labels and sets the category icons once, since they depend on the ID alone. Fill runs again
 * whenever the list is refreshed and rewrites the level, experience and gauge.
 */
namespace Rukomo.Game;

/// <summary>A row made by <see cref="DishRowLayout"/>: it adds the dish's category, level and experience, and greys a locked dish.</summary>
public class DishCardRow : DishRow
{
    readonly Label listObj_lvText;
    readonly Label listObj_expText;

    public DishCardRow(SceneObject row, int index) : base(row, index)
    {
        listObj_lvText = listObj["TEXT_LevelNumber/text_LevelNumber"].Get<Label>();
        listObj_expText = listObj["TEXT_expNumber/text_expNumber"].Get<Label>();
        var category = Dishes.GetType(ID);
        listObj["IMAGE_categoryIcon"].Below<Image>().Sprite = Dishes.categoryIconSprite[category];
        listLockObj["IMAGE_categoryLockIcon"].Below<Image>().Sprite = Dishes.categoryIconSprite_lock[category];
        LockedPicture.Color = gameManager.characterGrayColor;
    }

    public override void Fill()
    {
        base.Fill();
        var (xp, needed) = (Dishes.GetXP(ID), Dishes.GetNextLevel(ID));
        listObj["TEXT_LevelTitle"].Show(!IsAtTopLevel);
        listObj_lvText.Text = IsAtTopLevel ? Texts.Get("STR_COOK_LV_MAX") : $"{Dishes.GetLevel(ID)}";
        listObj_expText.Text = IsAtTopLevel ? "---" : $"{xp}/{needed}";
        // At the top level needed is 0, so the gauge is set full without dividing. Otherwise the
        // cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would give 0.
        listObj["HSLIDER_exp"].Get<Slider>().Value = IsAtTopLevel ? 1 : (float)xp / needed;
    }
}
