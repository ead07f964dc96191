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
        for (var left = Dice.Play.Below(createMin * level, createMax * level); left > 0; left--)
        {
            var place = new Vector3(Dice.Play.Between(-100, 100), Dice.Play.Between(-200, 200), 0);
            createObj.SpawnAt(place, Stage.Require("Canvas")).Get<GoldHorn>().canGetXP = false;
        }
        Object.Destroy();
    }
}
