namespace Rukomo.Game;

/// <summary>An image with an on and an off picture.</summary>
public sealed class switchImage : Component
{
    public required Sprite[] onoffImage { get; init; }
    public int nowSide { get; private set; }

    public void SetOnImage() => ShowSide(0);

    public void SetOffImage() => ShowSide(1);

    public void OnClick() => ShowSide(1 - nowSide);

    void ShowSide(int side) => Object.Get<Image>().Sprite = onoffImage[nowSide = side];
}
