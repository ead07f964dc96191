namespace Rukomo.Game;

/// <summary>A customer's wish strip, held up until the next tap or the back key.</summary>
public sealed class tanzakuDetail : Component
{
    const int FirstWisher = 2;

    public required Image image { get; init; }

    /// <summary>The customer's strip, if they wrote one.</summary>
    public static Sprite? PictureOf(int charID) => Sprites.Find($"scenes/wish{charID - FirstWisher + 1:D2}");

    public void Init(int charID) => image.Sprite = PictureOf(charID);

    protected override void OnFrame()
    {
        if (Input.Released || Input.BackReleased)
            Object.Destroy();
    }
}
