namespace Rukomo.Game;

/// <summary>The motion of the notice boards, which fade as they leave and each have their jingle.</summary>
public sealed class infoBoardMove : BoardMove
{
    const float FadePerSecond = 3;

    float alphaColor = 1;

    public required Image image { get; init; }

    /// <summary>Where the card lies on screen.</summary>
    public Rect Box => image.Object.WorldBox;

    /// <summary>Until it has faded away.</summary>
    public bool IsShown => Object.IsAlive && Object.Get<Group>().Alpha > 0;

    protected override SE? Jingle => Object.Name switch
    {
        "addEventInfo(Clone)" or "NewCustomerInfo(Clone)" => SE.JIN_TALK_NEW,
        "addFoodInfo(Clone)" or "missionClearInfo(Clone)" => SE.JIN_FOOD_NEW,
        "levelUpInfo(Clone)" or "missionLvupInfo(Clone)" => SE.JIN_SHOP_LVUP,
        _ => null,
    };

    /// <summary>Puts the card at that height on screen, whatever the board's own height.</summary>
    public void RestIn(float rowY) => image.Object.Y = rowY - Object.Y;

    /// <summary>Ends the fade at once, for a card that needs its row.</summary>
    public void GiveWay() => Object.Get<Group>().Alpha = alphaColor = 0;

    protected override void OnFrame()
    {
        image.Enabled = !bachan.isStoryStop;
        if (bachan.isStoryStop)
            return;
        base.OnFrame();
        if (!isDeleteMove)
            return;
        Object.Get<Group>().Alpha = MathF.Max(alphaColor, 0);
        alphaColor -= FadePerSecond * Frame.Delta;
    }
}
