namespace Rukomo.Game;

public sealed partial class mission_viewObserver
{
    /// <summary>The parts of one row.</summary>
    sealed class NodeList(SceneObject row)
    {
        public SceneObject nodeObj { get; } = row;
        public SceneObject getEffect { get; } = row["IMAGE_tapEffect/image_tapEffect"];
        public SceneObject getText { get; } = row["TEXT_get/text_get"];
        public Image rewardImage { get; } = row["IMAGE_reward/image_reward"].Get<Image>();
        public Button rewardButton { get; } = row["IMAGE_reward/image_reward"].Get<Button>();
        public Image coinImage { get; } = row["IMAGE_coin"].Get<Image>();
        public Label coinNumText { get; } = row["TEXT_coinNumber/text_coinNumber"].Get<Label>();
        public SceneObject clearObj { get; } = row["IMAGE_sumi"];
        public Slider gaugeSlider { get; } = row["HSLIDER_listGauge"].Get<Slider>();
        public Label gaugeText { get; } = row["TEXT_listGaugeNumber/text_listGaugeNumber"].Get<Label>();
        public Label infoText { get; } = row["TEXT_explan/text_explan"].Get<Label>();
        public Label titleText { get; } = row["TEXT_title/text_title"].Get<Label>();
        public Image categoryIcon { get; } = row["IMAGE_categoryIcon/image_categoryIcon"].Get<Image>();
    }
}
