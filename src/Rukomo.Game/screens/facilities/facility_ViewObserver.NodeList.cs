/*
 * Looks up the parts of a spawned facility row once, when the NodeList is made, so that later
 * refreshes need no search. The paths must match the names given in FacilityLayout.Row. CreateNode
 * makes one NodeList for each row and keeps it for SetObj.
 */
namespace Rukomo.Game;

public sealed partial class facility_ViewObserver
{
    /// <summary>The parts of one row.</summary>
    sealed class NodeList(SceneObject row)
    {
        public SceneObject listCover { get; } = row["SECTION_listCover"];
        /// <summary>
        /// The card has a label under the same last two names, so the path must start with the
        /// cover. This one says what is needed first, and the card's own says what the facility
        /// does.
        /// </summary>
        public Label listCover_explainText { get; } = row["SECTION_listCover/TEXT_explain/text_explain"].Get<Label>();
        public Image list_facilityIconImage { get; } = row["SECTION_list/IMAGE_facilityBG/factoryBG"].Get<Image>();
        public SceneObject list_soldStampObj { get; } = row["SECTION_list/IMAGE_soldStamp"];
        public LocalizeImage list_soldStampImage { get; } = row["SECTION_list/IMAGE_soldStamp/image_soldStamp"].Get<LocalizeImage>();
        public Button list_buyButton { get; } = row["SECTION_list/BUTTON_coin"].Get<Button>();
        /// <summary>
        /// The visible face is a child of the button, so its sprite and alpha can change without
        /// touching the button.
        /// </summary>
        public Image list_buyButton_face { get; } = row["SECTION_list/BUTTON_coin/btn_coin"].Get<Image>();
        public Label list_buyButton_coinText { get; } = row["SECTION_list/BUTTON_coin/text_coin"].Get<Label>();
        public Image list_buyButton_coinImage { get; } = row["SECTION_list/BUTTON_coin/IMAGE_coin/image_coin"].Get<Image>();
        public Image list_restaurantLevelPlate { get; } = row["SECTION_list/TEXT_restaurantLevel"].Get<Image>();
        public Label list_restaurantLevelText { get; } = row["SECTION_list/TEXT_restaurantLevel/text_restaurantLevel"].Get<Label>();
        public Label list_explainText { get; } = row["SECTION_list/TEXT_explain/text_explain"].Get<Label>();
        public Label list_titleText { get; } = row["SECTION_list/TEXT_title/text_title"].Get<Label>();
        public SceneObject list_newMarkObj { get; } = row["SECTION_list/IMAGE_new"];
    }
}
