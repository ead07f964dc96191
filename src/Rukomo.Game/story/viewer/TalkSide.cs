namespace Rukomo.Game;

/// <summary>The right or the left of a talk: whoever stands there, their mood and their balloon.</summary>
/// <param name="Figure">The portrait with its shadow.</param>
public sealed record TalkSide(SceneObject Figure, Image CharaImage, EmotionMarks Marks, SceneObject Balloon)
{
    readonly float emoInitY = Marks.Object.Y;

    public Label Text { get; } = Balloon.Below<Label>();

    public void Stand(Speaker speaker)
    {
        Figure.Show(speaker.IsRevealed);
        if (!speaker.IsRevealed)
            return;
        CharaImage.Sprite = StoryPictures.Portrait(speaker.ID);
        Marks.Object.Y = emoInitY + scriptManager.customerManagerScript.GetEffectOffsetY(speaker.ID);
    }
}
