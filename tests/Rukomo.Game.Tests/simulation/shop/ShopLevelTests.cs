/*
 * Checks how earnings drive the shop level, and how the level drives stamina, the gauge and the
 * notice. One test earns money in play, where a gain lifts the level by one step at most; the
 * other loads saves whose level disagrees with their earnings, which is settled in one go and
 * without the level-up sound.
 */
namespace Rukomo.Game.Tests;

public sealed class ShopLevelTests
{
    static int Level => scriptManager.shopLvManagerScript.Lv;
    static int Stamina => scriptManager.cookPointManagerScript.lifeMax;
    static Slider Gauge => Stage.Wired("HUD_shopLvGauge").Get<Slider>();

    [Fact]
    public void Each_gain_raises_one_level_at_most_with_its_stamina_and_notice()
    {
        using var diner = Diner.Open();
        var stamina = Stamina;

        // The 1500 already reaches the threshold of level 3, but one gain moves the level only
        // from 1 to 2. The next 300 moves it to 3, and the gauge then shows 1800 - 1500 = 300 out
        // of the 1500 that lead to level 4 at 3000.
        scriptManager.gameManagerScript.AddMoney(1500, true);
        Assert.Equal((2, stamina + 1), (Level, Stamina));
        Assert.True(Stage.Has("shopLevelUpInfo(Clone)"));

        scriptManager.gameManagerScript.AddMoney(300, true);
        Assert.Equal("3 / 30", Stage.Wired("HUD_shopLvNumber").Get<Label>().Text);
        Assert.Equal((300, 1500), (Gauge.Value, Gauge.Max));

        diner.Wait(3.2);
        Assert.False(Stage.Has("shopLevelUpInfo(Clone)"));
    }

    /// <summary>
    /// Level 1 with 3000 earned rises to 4 and gains 3 stamina, one for each level. The saved 400
    /// is out of range, so it is replaced by the level the earnings give, with no stamina for the
    /// correction.
    /// </summary>
    [Theory]
    [InlineData(1, 3000, 4, 3)]
    [InlineData(29, 9_999_999, 30, 1)]
    [InlineData(400, 3000, 4, 0)]
    public void A_level_behind_the_earnings_catches_up_silently_and_a_spoilt_one_is_worked_out(int saved, int earned, int level, int staminaGained)
    {
        using var diner = Diner.Open(save =>
        {
            save.SetFunds(0);
            save.Set("totalMoney", earned);
            save.Set("shopLvManagerLv", saved);
            save.Set("lifeMax", 20);
        });

        Assert.Equal((level, 20 + staminaGained), (Level, Stamina));
        Assert.DoesNotContain("JIN_SHOP_LVUP", diner.Sounds);
    }
}
