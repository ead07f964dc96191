namespace Rukomo.Game;

/// <summary>One slot of the counter's stock in the older cooking menu.</summary>
public sealed class foodStockList : Component
{
    public required int index { get; init; }

    /// <summary>The plate behind the number of portions.</summary>
    public required Image bg { get; init; }

    public required Label text { get; init; }

    /// <summary>The dish shown.</summary>
    public int texid { get; private set; } = foodManager.NoDish;

    public void Reset()
    {
        var (stock, image) = (scriptManager.foodStockManagerScript, Object.Get<Image>());
        texid = stock.GetFoodIDfromFirst(index);
        image.Enabled = bg.Enabled = text.Enabled = texid != foodManager.NoDish;
        if (texid == foodManager.NoDish)
            return;
        image.Sprite = scriptManager.foodManagerScript.GetSprite(texid);
        text.Text = $"{stock.GetFoodNumFromFirst(index)}";
    }

    protected override void OnEnabled() => Reset();
}
