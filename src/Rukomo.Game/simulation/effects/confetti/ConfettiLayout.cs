namespace Rukomo.Game;

/// <summary>Confetti that rains over the whole screen.</summary>
static class ConfettiLayout
{
    const float PieceSize = 20;

    public static Template Burst { get; } = new(() => new("confettiBurst") { new CreateConfetti { confettiObj = new(Piece<Confetti>) } });

    /// <summary>One scrap of paper that moves as a <typeparamref name="T"/>.</summary>
    public static SceneObject Piece<T>() where T : ConfettiPiece, new() =>
        Kit.Picture("confetti", null, PieceSize).With(new Canvas(Layers.Celebration), new T());
}
