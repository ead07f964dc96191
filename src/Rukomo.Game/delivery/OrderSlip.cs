namespace Rukomo.Game;

/// <summary>Who has ordered and what they said, as both the order screen and the result screen show it.</summary>
public sealed class OrderSlip : Component
{
    public required Label orderText { get; init; }
    public required Label orderNameText { get; init; }
    public required Image orderChaIconImage { get; init; }

    public void ShowCurrentOrder()
    {
        var customer = DemaeManager.instance.GetCustomerID();
        orderText.Text = DemaeManager.instance.GetOrderText(DemaeManager.None);
        orderNameText.Text = scriptManager.customerManagerScript.GetName(customer);
        orderChaIconImage.Sprite = StoryPictures.Marker(customer);
    }
}
