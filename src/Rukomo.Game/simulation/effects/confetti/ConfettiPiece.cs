namespace Rukomo.Game;

/// <summary>A scrap of coloured paper that spins, flutters as it falls and is gone below the screen.</summary>
public abstract class ConfettiPiece : Component
{
    const float Floor = -600;

    Vector2 movePower;
    float gravity;
    float moveTime;
    float rotationTime;
    float rotationMoveSpeed;
    float randomSwingRangeX;
    float randomSwingSpeedX;
    bool randomSwingMove;

    static Sprite[] colorSprite => PerRun<Papers>.Value.All;

    /// <summary>Gives the piece a look and a flutter of its own and sets it off to the left or the right.</summary>
    /// <param name="sideways">Its speed to either side.</param>
    /// <param name="upwards">Its speed upwards.</param>
    /// <param name="pull">How much of that it loses in every frame.</param>
    protected void Throw(float sideways, float upwards, float pull)
    {
        var dice = Dice.Decor;
        Object.Get<Image>().Sprite = dice.Pick(colorSprite);
        Object.Scale = new(dice.Between(0.5f, 1.3f));
        movePower = new(dice.Flip() ? sideways : -sideways, upwards);
        gravity = pull;
        rotationMoveSpeed = dice.Between(500, 1000) * (dice.Flip() ? 1 : -1);
        randomSwingMove = dice.Flip();
        randomSwingRangeX = dice.Between(100, 400);
        randomSwingSpeedX = dice.Between(5, 30);
    }

    protected override void OnFrame()
    {
        movePower.Y -= gravity;
        Object.Rotation = rotationTime * rotationMoveSpeed;
        rotationTime += Frame.Delta;
        if (movePower.Y < 0)
            Flutter();
        Object.Position += new Vector3(movePower * Frame.Delta, 0);
        if (Object.Y < Floor)
            Object.Destroy();
    }

    void Flutter()
    {
        var (sin, cos) = MathF.SinCos(moveTime * randomSwingSpeedX);
        Object.X += (randomSwingMove ? sin : cos) * randomSwingRangeX * Frame.Delta;
        moveTime += Frame.Delta;
    }

    sealed class Papers
    {
        public Sprite[] All { get; } = Sprites.Frames("effects/confetti");
    }
}
