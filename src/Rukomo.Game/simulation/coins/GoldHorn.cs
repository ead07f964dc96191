namespace Rukomo.Game;

/// <summary>A coin that bounces on the floor, flies to the money counter and pays when it gets there.</summary>
public sealed class GoldHorn : Component
{
    public const string CoinTag = "Coin";
    public const int Value = 10;

    /// <summary>What a coin pays if it has not found the counter in time.</summary>
    const int LateValue = 25;
    const float moveSpeed = 150;
    const float ArrivalDistance = 40;
    const float Gravity = 800;
    const float SpinSpeed = 200;

    Vector2 movePower;
    float floorPositionY;
    float startJumpPower;
    float boundNum;
    float limitTime = 10;
    bool isUp;

    /// <summary>Whether the money counts as earned, for the shop level and the missions.</summary>
    public bool canGetXP { get; set; } = true;

    /// <summary>What the coins that are still in the air will pay.</summary>
    public static int MoneyInFlight => Stage.Tagged(CoinTag).Length * Value;

    /// <summary>What of that counts as earned.</summary>
    public static int EarnedInFlight => Stage.Tagged(CoinTag).Count(coin => coin.Get<GoldHorn>().canGetXP) * Value;

    static SceneObject goal => Stage.Wired("coinGoal");

    /// <summary>Drops a coin for every ten of a sum, rounded up.</summary>
    public static void Drop(int money, Vector3 at)
    {
        for (var dropped = 0; dropped < money; dropped += Value)
            CoinLayout.Coin.SpawnAt(at, Canvases.OverRoom);
    }

    /// <summary>Strews the middle of the room with coins that are a gift and do not count as earned.</summary>
    public static void Scatter(Template coin, int count)
    {
        for (var left = count; left > 0; left--)
        {
            var place = new Vector3(Dice.Play.Between(-100, 100), Dice.Play.Between(-200, 200), 0);
            coin.SpawnAt(place, Canvases.OverRoom).Get<GoldHorn>().SetXPMode(false);
        }
    }

    /// <summary>Pays the coins that are still in the air, which a save would otherwise lose.</summary>
    public static void PayAllInFlight()
    {
        foreach (var coin in Stage.Tagged(CoinTag))
            coin.Get<GoldHorn>().Pay(Value);
    }

    public void SetXPMode(bool mode) => canGetXP = mode;

    protected override void OnStart()
    {
        floorPositionY = Object.Y;
        startJumpPower = Dice.Play.Between(250, 500);
        boundNum = startJumpPower - 15;
        movePower = new(Dice.Play.Between(50, 80) * (Dice.Play.Flip() ? -1 : 1), startJumpPower);
    }

    protected override void OnFrame()
    {
        if ((limitTime -= Frame.Delta) < 0)
        {
            Arrive(LateValue);
            return;
        }
        if (isUp)
            Home();
        else
            Bounce();
        movePower.Y -= Gravity * Frame.Delta;
        Move(movePower * Frame.Delta);
    }

    Vector2 ToGoal() => (goal.WorldPosition - Object.WorldPosition).AsVector2();

    void Move(Vector2 step) => Object.Position += new Vector3(step, 0);

    void Home()
    {
        var way = ToGoal();
        var pull = way.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(way) * moveSpeed;
        movePower += pull;
        Move(pull * 1.2f * Frame.Delta);
        if (ToGoal().Length() < ArrivalDistance)
            Arrive(Value);
    }

    void Bounce()
    {
        Object.Rotation += SpinSpeed * Frame.Delta;
        if (Object.Y < floorPositionY)
        {
            movePower.Y = startJumpPower *= 0.98f;
            if (boundNum > startJumpPower)
                (isUp, Object.Rotation) = (true, 0);
        }
        movePower.X *= 0.99f;
    }

    void Arrive(int money)
    {
        Pay(money);
        scriptManager.effectManagerScript.EntryEffect(effectManager.CoinArrived);
        Sound.Play(SE.COIN);
    }

    // Gone at once, so that a save in the same frame cannot pay it again.
    void Pay(int money)
    {
        Object.DestroyNow();
        scriptManager.gameManagerScript.AddMoney(money, canGetXP);
    }
}
