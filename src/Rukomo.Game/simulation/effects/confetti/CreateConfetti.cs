namespace Rukomo.Game;

/// <summary>Lets a shower of confetti go from above the screen, and removes itself.</summary>
public sealed class CreateConfetti : Component
{
    const int Pieces = 100;
    const float DropHeight = 650;

    public required Template confettiObj { get; init; }

    protected override void OnStart()
    {
        var camera = Stage.Require("2DCamera");
        for (var i = 0; i < Pieces; i++)
            confettiObj.SpawnAt(new(camera.X + Dice.Decor.Between(-150, 150), camera.Y + DropHeight + Dice.Decor.Between(-150, 300), 0));
        Object.Destroy();
    }
}
