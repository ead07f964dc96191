namespace Rukomo.Game;

/// <summary>A piece of confetti that is tossed up and fades as it falls.</summary>
public sealed class Confetti_DemaeEffect : ConfettiPiece
{
    protected override void OnStart()
    {
        Object.Get<Image>().FadeTo(0, 1.2f).Linear();
        Throw(Dice.Decor.Between(0, 150), Dice.Decor.Between(100, 400), Dice.Decor.Between(20, 40));
    }
}
