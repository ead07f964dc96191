namespace Rukomo.Game;

public sealed partial class ryouri3_viewObserver
{
    /// <summary>A row of the dish list: it adds what a cooking costs, and turns gold at the top level.</summary>
    public sealed class NodeList(SceneObject row, int index) : DishCardRow(row, index)
    {
        readonly Label listObj_coinText = row["SECTION_list/TEXT_coin/text_coin"].Get<Label>();
        readonly Label listObj_staminaText = row["SECTION_list/TEXT_stamina/text_stamina"].Get<Label>();
        readonly Image listObj_listBg = row["SECTION_list/IMAGE_listA/image_listA"].Get<Image>();

        public override void Fill()
        {
            base.Fill();
            DishCosts.Show(ID, listObj_coinText, listObj_staminaText);
            listObj_listBg.Sprite = Sprites.Load(IsAtTopLevel ? Language.Current.PicturePath("image_listMax") : "ui/card");
            listObj["IMAGE_new"].Show(Dishes.isNew(ID));
        }
    }
}
