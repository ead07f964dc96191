namespace Rukomo.Game;

public sealed partial class ryouri3_viewObserver
{
    /// <summary>A row of the dish list: it adds what a cooking costs, and turns gold at the top level.</summary>
    public sealed class NodeList(SceneObject row, int index) : DishCardRow(row, index)
    {
        public override void Fill()
        {
            base.Fill();
            DishCosts.Show(ID, listObj["TEXT_coin"].Below<Label>(), listObj["TEXT_stamina"].Below<Label>());
            listObj["IMAGE_listA"].Below<Image>().Sprite = Sprites.Load(IsAtTopLevel ? Language.Current.PicturePath("image_listMax") : "ui/card");
            listObj["IMAGE_new"].Show(Dishes.isNew(ID));
        }
    }
}
