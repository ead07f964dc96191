namespace Rukomo.Game;

/// <summary>A piece of confetti that drifts down from above.</summary>
public sealed class Confetti : ConfettiPiece
{
    protected override void OnStart() => Throw(Dice.Decor.Between(0, 250), Dice.Decor.Between(-100, 0), Dice.Decor.Between(10, 20));
}
