namespace Rukomo.Game;

/// <summary>Scatters a gift of coins, more of them the higher the shop's level, and is gone.</summary>
public sealed class MoneyCoinGenerate : Component
{
    const int createMin = 2;
    const int createMax = 4;

    public required Template createObj { get; init; }

    protected override void OnStart()
    {
        var level = scriptManager.shopLvManagerScript.Lv;
        GoldHorn.Scatter(createObj, Dice.Play.Below(createMin * level, createMax * level));
        Object.Destroy();
    }
}
