/*
 * Extends a dish row with level, experience and cost. The constructor starts an endless pulse on
 * the glow once, and Fill then merely shows or hides the glow's object, so refilling a row does
 * not stack up further pulses.
 */
namespace Rukomo.Game;

public sealed partial class ryouri_ViewObserver
{
    /// <summary>A row of the dish book: at the top level a glowing mark takes the place of the experience.</summary>
    public sealed class NodeList : DishRow
    {
        const float GlowDelay = 0.6f;
        const float GlowSeconds = 0.25f;

        readonly Image glow;

        public NodeList(SceneObject row, int index) : base(row, index)
        {
            glow = listObj["IMAGE_levelMaxEffect/image_levelMaxEffect"].Get<Image>();
            // The glow starts transparent because the sequence opens with a fade up to 1.
            glow.Alpha = 0;
            new Sequence(glow.Object).Then(glow.FadeTo(1, GlowSeconds)).Then(glow.FadeTo(0, GlowSeconds)).After(GlowDelay).Loop();
        }

        public override void Fill()
        {
            // The base fills the row first, and what follows adds to it for the same ID.
            base.Fill();
            LabelIn("TEXT_levelNumber").Text = $"{Dishes.GetLevel(ID)}";
            LabelIn("TEXT_expNumber").Text = $"{Dishes.GetXP(ID)}/{Dishes.GetNextLevel(ID)}";
            listObj["TEXT_expTitle"].Show(!IsAtTopLevel);
            listObj["TEXT_expNumber"].Show(!IsAtTopLevel);
            listObj["IMAGE_expNumberBG"].Show(!IsAtTopLevel);
            listObj["IMAGE_levelMaxBG"].Show(IsAtTopLevel);
            glow.Object.Show(IsAtTopLevel);

            var (coins, stamina) = (LabelIn("TEXT_coin"), LabelIn("TEXT_stamina"));
            DishCosts.Show(ID, coins, stamina);
            coins.PaintOutlinedRedIf(DishCosts.LacksMoney(ID));
            stamina.PaintOutlinedRedIf(DishCosts.LacksStamina(ID));
        }

        /// <summary>
        /// Takes a label below the named child, so callers name the holder and not the label
        /// itself.
        /// </summary>
        Label LabelIn(string child) => listObj[child].Below<Label>();
    }
}
