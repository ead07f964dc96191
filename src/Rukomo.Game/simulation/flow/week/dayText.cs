namespace Rukomo.Game;

/// <summary>Puts a day's name into the label on its object.</summary>
public sealed class dayText : Component
{
    public void SetText(string txt) => Object.Get<Label>().Text = txt;
}
