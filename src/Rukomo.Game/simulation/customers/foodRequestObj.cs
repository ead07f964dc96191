/*
 * Gets its dish by message from foodRequest, and on a press sets the plate on the table and then
 * tells foodRequest to take the dish from stock and start the meal.
 */
namespace Rukomo.Game;

/// <summary>The bubble that shows what a customer has ordered; a tap serves it.</summary>
public sealed class foodRequestObj : Component
{
    public required Image Picture { get; init; }

    /// <summary>The dish.</summary>
    public int id { get; private set; }

    public void SetFoodID(int foodID)
    {
        id = foodID;
        Picture.Sprite = scriptManager.foodManagerScript.GetSprite(id);
    }

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Press && !Gates.AreBalloonsBlocked && scriptManager.tutorialManagerScript.AllowsServing)
            Serve();
    }

    void Serve()
    {
        Sound.Play(SE.ORDER_FIX);
        var guest = Object.Above<baseCustomer>()!;
        guest.isSitEat = true;
        var marker = customerManager.PlateMarker(guest.placeIndex, guest.GetFoodIndex(id));
        scriptManager.foodManagerScript.SetTableFood(marker, id, guest.Object, false, 0);
        // This comes after the plate is set, because DeleteRequest destroys the order object that
        // the bubble hangs under.
        Object.Parent!.Send(nameof(foodRequest.DeleteRequest), id);
        scriptManager.tutorialManagerScript.TapButton();
    }
}
