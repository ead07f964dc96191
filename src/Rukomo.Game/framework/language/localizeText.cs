namespace Rukomo.Game;

/// <summary>Replaces its label's content, which is a key, by that key's text, once.</summary>
public sealed class localizeText : Component
{
    bool hasChange;

    protected override void OnEnabled()
    {
        if (hasChange)
            return;
        var text = Object.Get<Label>();
        text.Text = Texts.Get(text.Text);
        hasChange = true;
    }
}
