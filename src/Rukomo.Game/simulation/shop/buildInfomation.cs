namespace Rukomo.Game;

/// <summary>The notice that something has been built; it goes by itself.</summary>
public sealed class buildInfomation : Component
{
    float deleteTime = 5;

    public required Label infoText { get; init; }

    /// <summary>Where it lies on screen, which the notice boards keep clear of.</summary>
    public Rect Box => Object["image"].WorldBox;

    /// <summary>Until no notice card is left in the row it runs along; its time runs only while it shows.</summary>
    public bool IsWaiting { get; private set; } = true;

    public void SetText(string text) => infoText.Text = text;

    /// <summary>Hides it for a card that needs its row, until that card has gone; then it shows for the rest of its time.</summary>
    public void GiveWay() => IsWaiting = true;

    protected override void OnFrame()
    {
        if (IsWaiting)
            return;
        deleteTime -= Frame.Delta;
        if (deleteTime < 0)
            Object.Destroy();
    }

    // Decided after the cards have moved and before anything is drawn, so that not even its first frame is drawn over one. A card
    // counts from the moment it sets off beyond the edge, as it will slide in across the strip, until it has faded away.
    protected override void OnLayout()
    {
        if (!IsWaiting)
            return;
        var box = Box;
        IsWaiting = Canvases.OverRoom.AllBelow<infoBoardMove>()
            .Any(card => card.IsShown && card.Box.Min.Y < box.Max.Y && box.Min.Y < card.Box.Max.Y);
        foreach (var part in Object.Children)
            part.Show(!IsWaiting);
    }
}
