/*
 * Drives the order screen while it is open. Showing it draws a new order and fills in the texts
 * and hints; a tap on a slot opens the dish picker, which stores its choice in DemaeManager and
 * has Refresh redraw the slots. The send button starts Goto, whose animation ends in Close. The
 * order and the packed dishes are kept in DemaeManager, not here.
 */
namespace Rukomo.Game;

/// <summary>The order screen: shows a fresh order, lets the player pack the box and sends the assistant out.</summary>
public sealed partial class deliveryViewObserver : Component
{
    const float BalloonSeconds = 0.6f;
    const float DimmedLabel = 0.5f;

    float animTime;
    float balloonObjTime;

    public required SceneObject ryouriMiniCanvas { get; init; }
    public required Button gotoButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button[] cookButton { get; init; }
    public required Image[] foodImage { get; init; }

    /// <summary>The parent of each is its frame.</summary>
    public required Image[] hintImage { get; init; }
    public required OrderSlip Slip { get; init; }
    public required Label orderPlaceText { get; init; }
    public required Label orderRewardText { get; init; }
    public required SceneObject balloonObj { get; init; }
    public required SceneObject balloonObj1 { get; init; }
    public required SceneObject alertObj { get; init; }

    /// <summary>The slot that the dish picker fills.</summary>
    public int currentCookIndex { get; private set; } = DemaeManager.None;

    static DemaeManager Delivery => DemaeManager.instance;

    /// <summary>
    /// Also called through DemaeManager after a pick. One packed dish is enough to send, even if
    /// the order asks for more.
    /// </summary>
    public void Refresh()
    {
        gotoButton.Interactable = Delivery.hasFood();
        gotoButton.Object["text_decide"].Get<Label>().Alpha = gotoButton.Interactable ? 1 : DimmedLabel;
        for (var slot = 0; slot < DemaeManager.SlotCount; slot++)
        {
            var dish = Delivery.GetFoodID(slot);
            var isPacked = dish != DemaeManager.None;
            // An order for two dishes offers buttons in slots 0 and 1 while they are empty; slot 2
            // stays blank.
            cookButton[slot].Object.Show(!isPacked && slot < Delivery.GetAnswerCount());
            foodImage[slot].Object.Show(isPacked);
            if (isPacked)
                foodImage[slot].Sprite = scriptManager.foodManagerScript.GetSprite(dish);
        }
    }

    public void OpenCook(int cookIndex)
    {
        if (IsDeparting)
            return;

        // Set before the picker opens, since its Cook reads this index to know which slot to fill.
        currentCookIndex = cookIndex;
        ryouriMiniCanvas.Show();
        Sound.Play(SE.BUTTON_OK);
    }

    /// <summary>
    /// Ends the screen both on the player's wish and after the send-off. ClearDeparture restores
    /// the opacity that the fade-out took away; without it the next order would open invisible.
    /// </summary>
    public void Close()
    {
        Object.Parent!.Hide();
        ClearDeparture();
        Sound.Play(SE.DEMAE_CALL_STOP);
    }

    protected override void OnCreated()
    {
        gotoButton.Tapped = Goto;
        closeButton.Tapped = Close;
        Object.Get<MenuViewUtility>().SetCloseButtonAction(GoBack);
        // Both buttons of a slot lead to the picker: one while it is empty, the other to replace
        // its dish.
        foreach (var (slot, button) in cookButton.Index())
            button.Tapped = foodImage[slot].Object.Get<Button>().Tapped = () => OpenCook(slot);
    }

    protected override void OnEnabled()
    {
        // Must come first, as everything below reads the current order. It also empties the slots,
        // so nothing packed for an earlier call remains.
        Delivery.RandomOrder();
        Refresh();
        Slip.ShowCurrentOrder();
        orderPlaceText.Text = Delivery.GetPlaceName();
        orderRewardText.Text = $"{Delivery.GetReward()}";
        foreach (var (slot, hint) in hintImage.Index())
        {
            hint.Sprite = Delivery.GetHintFoodSprite(slot);
            // No sprite means that the order has no dish for this slot, or no first choice, so the
            // whole frame goes.
            hint.Object.Parent!.Show(hint.Sprite is not null);
        }
        alertObj.Show(!Delivery.canCook());
    }

    protected override void OnFrame()
    {
        departInfoGrpObj_bicycleImage.Sprite = bicycleSprite.FrameAt(animTime, DeliveryPieces.BicycleFramesPerSecond);
        animTime += Frame.Delta;

        // One balloon shows up to 0.6 seconds, the other until just past 1.2, and then the cycle
        // restarts.
        if (balloonObjTime > 2 * BalloonSeconds)
            balloonObjTime = 0;
        balloonObj.Show(balloonObjTime <= BalloonSeconds);
        balloonObj1.Show(!balloonObj.IsShown);
        balloonObjTime += Frame.Delta;
    }

    // Backing out of the picker must not hang up on the customer.
    void GoBack()
    {
        if (ryouriMiniCanvas.IsShown)
            ryouriMiniCanvas.Below<ryouriMiniViewObserver>().Cancel();
        else
            Close();
    }
}
