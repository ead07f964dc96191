/*
 * Moves a toast up by offsetY first; only when that move is done does OnFrame begin to lower the
 * alpha. Text and image share the text's colour and fade in about a second, after which the object
 * destroys itself.
 */
namespace Rukomo.Game;

/// <summary>A toast: it rises, then fades away.</summary>
public sealed class infomation : Component
{
    const float offsetY = 80;
    const float moveTime = 1.5f;
    const float alphaSpeed = 1;

    bool isFade;

    public required Label text { get; init; }
    public required Image image { get; init; }

    public void SetText(string msg) => text.Text = msg;

    protected override void OnCreated() => Object.MoveY(Object.Y + offsetY, moveTime).WhenDone(() => isFade = true);

    protected override void OnFrame()
    {
        if (!isFade)
            return;
        var alpha = text.Alpha - (alphaSpeed * Frame.Delta);
        if (alpha < 0)
            Object.Destroy();
        else
            image.Color = text.Color = text.Color.WithAlpha(alpha);
    }
}
