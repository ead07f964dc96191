/*
 * Spawns the balloons as children of the customer and moves the visit on when the bill is tapped.
 * Ordering calls ShowOrder, and the end of a meal sets PAY and calls ShowBill; Bye then pays out
 * and leads either to OfferTalk or straight to SetOut. Loading a save calls ShowBill or OfferTalk
 * again to put the balloon back.
 */
namespace Rukomo.Game;

// The balloons over a customer's head: the order, the bill and the talk.
public abstract partial class baseCustomer
{
    /// <summary>The one seat whose balloons stand beside the customer.</summary>
    const int CornerSeat = 12;
    const float BalloonDepth = -901;

    public required Template foodRequest { get; init; }
    public required Template payRequest { get; init; }
    public required Template StoryRequest { get; init; }

    /// <summary>The bill has been tapped.</summary>
    public void Bye()
    {
        // OfferTalk and SetOut both leave PAY, so a second tap pays nothing.
        if (state != STATE.PAY)
            return;
        GoldHorn.Drop(payMoney, Object.WorldPosition);
        Utils.SafeDestroy(Object.Child(OrderLayout.BillName));
        if (eventParam3Manager.instance.HasNewStory(ID) || episodeManager.instance.HasNewTalk(ID))
            OfferTalk();
        else
            SetOut();
    }

    void ShowOrder(int dish)
    {
        var holder = Attach(foodRequest, 0, 0);
        // The dish goes first: OrderLayout.Order builds a holder without a frame of its own, and
        // TurnTailSideways throws if it finds none.
        holder.Send(nameof(Game.foodRequest.SetRequest), dish);
        MoveAsideInCorner(holder, new(-0.6f, -0.58f, -1));
    }

    void ShowBill() => MoveAsideInCorner(Attach(payRequest, OrderLayout.Offset.X, OrderLayout.Offset.Y), new(-0.447f, 0.115f, -1));

    void OfferTalk()
    {
        state = STATE.STORY;
        Attach(StoryRequest, -10, 45).Get<TalkHukidashi>().SetCustomerID(ID);
    }

    SceneObject Attach(Template balloon, float x, float y) => balloon.SpawnAt(Object.WorldPosition + new Vector3(x, y, BalloonDepth), Object);

    void MoveAsideInCorner(SceneObject balloon, Vector3 position)
    {
        if (placeIndex != CornerSeat)
            return;
        balloon.Position = position;
        balloon.Scale *= new Vector2(-1, 1);
        OrderLayout.TurnTailSideways(balloon);
    }
}
