namespace Rukomo.Game;

/// <summary>Puts the time until the next day into the label on its object.</summary>
public sealed class nextDayText : Component
{
    public void SetText(string txt) => Object.Get<Label>().Text = txt;
}
