namespace Rukomo.Game;

/// <summary>What a board says: a picture and a text. Each kind fills them when it is sent "SetInfo".</summary>
public abstract class NoticeCard : Component
{
    public required Image image { get; init; }
    public required Label text { get; init; }

    public void SetAlpha(float alpha) => image.Alpha = text.Alpha = alpha;
}
