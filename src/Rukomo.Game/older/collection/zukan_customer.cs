namespace Rukomo.Game;

/// <summary>A customer's card in the collection. Once they have been met, a tap opens their detail.</summary>
public sealed class zukan_customer : Component
{
    public required int customerID { get; init; }
    public required Label nameText { get; init; }
    public required Image image { get; init; }
    public required Template zukanDetail { get; init; }

    protected override void OnEnabled()
    {
        var customers = scriptManager.customerManagerScript;
        var isOpen = customers.isOpen(customerID);
        image.Sprite = customers.GetSprite(customerID, CustomerFrames.Standing);
        image.ShadeUnlessMet(isOpen);
        nameText.Text = isOpen ? customers.GetName(customerID) : Speaker.HiddenName;
        Object.Get<Button>().Interactable = isOpen;
        Object.Get<Button>().Tapped = ShowDetail;
    }

    void ShowDetail()
    {
        // A card is wide enough for a whole swipe to stay on it.
        if (scriptManager.swipeScript.CheckSwipe() != "none")
            return;
        Sound.Play(SE.BUTTON_OK);
        zukanDetail.Spawn(Object.Above<zukanWindow>()!.Object).Get<zukanDetail>().SetDetail(customerID);
    }
}
