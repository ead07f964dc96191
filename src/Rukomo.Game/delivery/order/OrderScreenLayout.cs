/*
 * Builds the order window, hidden, and the deliveryViewObserver that runs it. The pieces are made
 * first and caught in variables, then handed to the observer, which fills in their empty texts and
 * pictures when the window is shown. The observer lives on a child object of the window and also
 * carries the dish picker, which DeliveryLayout places in the scene.
 */
using static Rukomo.Game.DeliveryPieces;

namespace Rukomo.Game;

/// <summary>The order screen: the caller's words above the open carrying box.</summary>
static class OrderScreenLayout
{
    /// <summary>
    /// Measured inside SECTION_carrier, which is itself shifted by -30 - BoxY; the box therefore
    /// ends up at 205 - 235 = -30 in the window.
    /// </summary>
    const float BoxY = deliveryViewObserver.BoxY;

    /// <summary>
    /// Starts transparent and 180 below its closing place, at 25; Goto raises it to BoxY while
    /// fading it in. It is a template because a departure spawns a cover and ClearDeparture
    /// destroys it.
    /// </summary>
    static Template Cover => new(() => Kit.Picture("IMAGE_cover", "delivery/cover").Set<Image>(cover => cover.Alpha = 0).At(0, BoxY - 180));

    public static SceneObject Window(out deliveryViewObserver screen)
    {
        // Made before the window, since they go into the box and are also searched for buttons and
        // pictures below. Their order gives the slot numbers that the observer uses.
        SceneObject[] slots = [.. Enumerable.Range(0, DemaeManager.SlotCount).Select(Slot)];
        // In SECTION_carrier the box must come first and the departure second: Goto inserts the
        // cover at sibling index 1, between them.
        var window = Kit.Window(
            "Canvas-delivery",
            "STR_DEMAE_TITLE",
            WindowWidth,
            WindowHeight,
            Slip(
                nameY: 166,
                Kit.Picture("IMAGE_voice", "delivery/voice01").Keep(out var voice),
                Kit.Picture("IMAGE_voice1", "delivery/voice02").Keep(out var voice1)).At(0, 232).Keep(out OrderSlip slip),
            Kit.Text("TEXT_place", "", (TextStyle.Small with { Size = 22 }).Left(), 290, 32).At(-21, 362).Keep(out Label place),
            Reward().At(208, 380).Keep(out Label reward),
            Alert().At(0, -314).Keep(out var alert),
            Kit.Button("BUTTON_decide", "STR_DEMAE_SEND", ButtonLook.Red, 380, 80)
                .Set<Button>(button => button.DisabledColor = Color.Grey(0.8f)).At(0, -390).Keep(out Button send),
            new SceneObject("SECTION_carrier")
            {
                Kit.Picture("IMAGE_box", "delivery/box").Holding(slots).At(0, BoxY),
                Departure(out var bicycle).At(0, BoxY - 280).Keep(out var departure),
            }.At(0, -30 - BoxY));

        // The children are looked up by name, so renaming one in Slot means changing its path here
        // too.
        screen = new deliveryViewObserver
        {
            ryouriMiniCanvas = DishPickerLayout.Window(),
            gotoButton = send,
            closeButton = Kit.CloseButtonOf(window).Get<Button>(),
            cookButton = [.. slots.Select(slot => slot["BUTTON_cook"].Get<Button>())],
            foodImage = [.. slots.Select(slot => slot["IMAGE_food"].Get<Image>())],
            hintImage = [.. slots.Select(slot => slot["IMAGE_hint/image_hint"].Get<Image>())],
            Slip = slip,
            orderPlaceText = place,
            orderRewardText = reward,
            balloonObj = voice,
            balloonObj1 = voice1,
            alertObj = alert,
            okamochiCoverPrefab = Cover,
            departInfoGrpObj = departure,
            departInfoGrpObj_bicycleImage = bicycle,
            bicycleSprite = BicycleFrames,
            WholeScreen = window.Add(new Group()),
        };
        var utility = new MenuViewUtility { enableOpenAnimation = true, closeButtonOverride = false };
        // Close hides the parent of this object, so it must stay directly under the window.
        // MenuViewUtility has to share the object, because OnCreated fetches it from there.
        return window.Holding(new SceneObject("deliveryViewObserver") { utility, new baseWindow(), new demaeViewObserver(), screen }).Hidden();
    }

    static SceneObject Reward() => Kit.Picture("SECTION_reward", "ui/pill", 150, 56).Holding(
        Kit.Picture("IMAGE_coin", "icons/coin", 40).At(-44, 0),
        Kit.Text("TEXT_reward", "", TextStyle.Number, 84, 40).At(20, 0));

    static SceneObject Alert() => new("SECTION_alert")
    {
        Kit.Picture("IMAGE_warning", "icons/warning", 48).At(-246, 0),
        Kit.Text("TEXT_alert", "STR_DEMAE_ALERT", (TextStyle.Small with { Size = 22, Color = Palette.Alert }).Left(), 480, 64).At(32, 0),
    };

    /// <summary>
    /// The empty-slot button and the dish picture are both tappable, so a packed dish can be
    /// exchanged. Refresh shows at most one of them, and the hint's frame is hidden when there is
    /// no hint.
    /// </summary>
    static SceneObject Slot(int slot) => new SceneObject($"SECTION_slot{slot}")
    {
        Kit.Picture("BUTTON_cook", "delivery/emptySlot").With(new Button()).At(0, -26),
        Kit.Picture("IMAGE_food", null, DishSize).With(new Button()).At(0, DishY),
        Kit.Well("IMAGE_hint", 144, 92).At(0, -202).Holding(
            Kit.Text("text_hint", "STR_DEMAE_HINT", TextStyle.Small, 130, 28).At(0, 28),
            Kit.Picture("image_hint", null, 56).At(0, -14)),
    }.At(SlotX(slot), 0);

    /// <summary>
    /// Goto fades the street in through the Group, so that frame, bicycle, band and text appear as
    /// one.
    /// </summary>
    static SceneObject Departure(out Image bicycle) => Street("SECTION_departure", bicycleX: -160, out bicycle)
        .Holding(
            Kit.Picture("IMAGE_band", "ui/band", 310, 84).At(110, -58),
            Kit.Text("TEXT_departure", "STR_DEMAE_DEPART", TextStyle.Title, 284, 76).At(110, -58))
        .With(new Group())
        .Hidden();
}
