/*
 * Styles the label beside it once, at start, from the shared fontManager, which must exist by
 * then.
 */
namespace Rukomo.Game;

/// <summary>Gives its label a font and a colour from the <see cref="fontManager"/>.</summary>
public sealed class setFont : Component
{
    public fontManager.FONTTYPE type { get; init; }
    public fontManager.FONTCOLOR color { get; init; }

    protected override void OnStart()
    {
        if (Object.TryGet<Label>() is not { } label)
        {
            Log.Info("テキストコンポーネントが貼り付けられていません。 : " + Object.Name);
            return;
        }
        label.Style = scriptManager.fontManagerScript.GetFont(type);
        // NOCHANGE has no entry in the colour table, so it is skipped and the label keeps its
        // colour.
        if (color != fontManager.FONTCOLOR.NOCHANGE)
            label.Color = scriptManager.fontManagerScript.GetColor(color);
    }
}
