/*
 * Wraps one node of the grid. Bind is called once when the book is created, and Fill is called for
 * each node whenever the book opens or a character is tapped, so Fill sets every changing part
 * afresh and keeps nothing from the last choice.
 */
namespace Rukomo.Game;

public sealed partial class character_ViewObserver
{
    /// <summary>One place in the grid. The chosen character has left it for the panel, and a sign stands there instead.</summary>
    public sealed class NodeList(SceneObject node)
    {
        const string selectImageSprite = "image_zukanSelect";

        public SceneObject Object => node;
        public Label charaNameText { get; } = node["TEXT_chaName/text_chaName"].Get<Label>();
        public Image charaImage { get; } = node["IMAGE_anmWalkFront/image_anmWalkFront"].Get<Image>();
        public SceneObject newMark { get; } = node["IMAGE_new/image_cmn_new"];

        public void Bind(Action tapped)
        {
            node.Get<Button>().Tapped = tapped;
            RankStars.Pulse(newMark, swell: 1.1f);
        }

        public void Fill(int id, bool isChosen)
        {
            var isOpen = Customers.isOpen(id);
            // The sign's path goes through the current language, while a figure's sprite depends
            // on its id alone.
            charaImage.Sprite = isChosen
                ? Sprites.Load(Language.Current.PicturePath(selectImageSprite))
                : Customers.GetSprite(id, CustomerFrames.Standing);
            // Figures are mirrored with x = -1, but the sign must stay at 1 to be readable.
            charaImage.Object.Scaled(isChosen ? 1 : -1, 1);
            charaImage.ShadeUnlessMet(isOpen || isChosen);
            charaNameText.Text = isOpen ? Customers.GetName(id) : Speaker.HiddenName;
            charaNameText.PaintRedIf(isChosen);
            newMark.Show(Customers.isNew(id));
        }
    }
}
