namespace Rukomo.Game;

/// <summary>Tosses a handful of confetti from where it stands, and removes itself.</summary>
public sealed class CreateConfetti_DemaeEffect : Component
{
    const int Pieces = 25;

    public required Template confettiObj { get; init; }

    protected override void OnStart()
    {
        for (var i = 0; i < Pieces; i++)
            confettiObj.SpawnAt(Object.WorldPosition + new Vector3(Dice.Decor.Between(-50, 50), Dice.Decor.Between(-50, 100), 0));
        Object.Destroy();
    }
}
