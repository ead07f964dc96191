/*
 * Checks the player's money and what is kept when the game is left, closed or killed. Tests change
 * the money or the save, leave in one of several ways, and read the values again after a restart.
 * A new diner starts with 300, which the expected sums build on. Diner.Launch with EnterFromTitle
 * runs the tutorial, during which nothing is saved, while Diner.Open starts in normal play.
 */
namespace Rukomo.Game.Tests;

public sealed class GameManagerTests
{
    static gameManager Game => scriptManager.gameManagerScript;
    static string Counter => Stage.Wired("HUD_money").Get<Label>().Text;

    [Fact]
    public void Money_stays_between_nothing_and_the_cap_and_only_earnings_count_towards_the_total()
    {
        using var diner = Diner.Open();
        Game.AddMoney(40, addXP: true);
        Game.AddMoney(5, addXP: false);
        // 300 + 40 + 5 makes 345, but only the 40 added with addXP counts towards the total.
        Assert.Equal(("345", 40), (Counter, Game.totalMoney));

        Game.SubMoney(1000);
        Assert.Equal(("0", 40), (Counter, Game.totalMoney));

        // Makes the money more than zero first, so that adding int.MaxValue would overflow an int
        // unless the sum is limited.
        Game.AddMoney(10, addXP: false);
        Game.AddMoney(int.MaxValue, addXP: true);
        diner.Restart();
        Assert.Equal(("9999999", gameManager.MONEYMAX), (Counter, Game.totalMoney));
    }

    [Fact]
    public void Spoilt_values_cost_only_themselves()
    {
        using var diner = Diner.Open(save =>
        {
            save.Set("money", "plenty");
            save.Set("totalMoney", -5);
            save.Set("nowDay", "ALL");
            save.Set("isFeverMode", "True");
            save.Set("feverSliderValue", "soon");
        });
        diner.Wait(0.2);
        // Each spoilt key falls back by itself: the text gives the starting money of 300, and -5
        // becomes 0. The fever flag is readable, but without a usable time no fever starts.
        Assert.Equal((300, 0, false), (Game.money, Game.totalMoney, Game.isFeverMode));
        Assert.Equal(weekManager.DAY.Monday, scriptManager.weekManagerScript.nowDay);
    }

    [Fact]
    public void The_review_prompt_comes_at_every_fourth_return_until_it_is_answered()
    {
        using var diner = Diner.Open();
        List<int> asked = [];
        for (var visit = 1; visit <= 12; visit++)
        {
            diner.Restart();
            if (!Stage.Has(Gates.ReviewPrompt))
                continue;
            // The prompt at visit 4 is only dismissed with the back button and so returns at visit
            // 8. There it is answered with No, and visit 12 must pass without it.
            asked.Add(visit);
            if (asked.Count == 2)
                Stage.Wired<ReviewWindow>().TapNoButton();
            else
                diner.PressBack();
            diner.Step();
            // Back must close the prompt alone; the diner has to remain loaded.
            Assert.Equal((false, true), (Stage.Has(Gates.ReviewPrompt), Scenes.IsLoaded(MainScene.Name)));
        }
        Assert.Equal([4, 8], asked);
    }

    [Fact]
    public void Nothing_is_saved_during_the_tutorial()
    {
        using var diner = Diner.Launch();
        diner.EnterFromTitle();
        diner.Background(TimeSpan.FromHours(1));
        diner.Relaunch();
        // A missing key shows that neither going to the background nor the relaunch wrote a save.
        Assert.False(PlayerPrefs.HasKey("money"));
    }

    [Theory]
    [InlineData("for the title")]
    [InlineData("quitting")]
    [InlineData("killed in the background")]
    public void Coins_in_the_air_are_paid_before_the_player_leaves(string leaving)
    {
        using var diner = Diner.Open();
        GoldHorn.Drop(50, Vector3.Zero);
        // One step only, so the coins are still flying when the player leaves.
        diner.Step();
        if (leaving == "for the title")
        {
            diner.PressBack();
            diner.Step();
            Assert.True(Scenes.IsLoaded(TitleScene.Name));
        }
        else if (leaving == "killed in the background")
        {
            diner.World.SetPaused(true);
        }
        // After the title or the background the game is killed, so the payment must have been
        // saved by the earlier step. Only "quitting" relies on the restart itself.
        diner.Restart(killed: leaving != "quitting");
        Assert.Equal((350, 50), (Game.money, Game.totalMoney));
    }

    [Fact]
    public void A_second_visit_in_one_run_does_not_double_the_shop_items()
    {
        using var diner = Diner.Open();
        diner.PressBack();
        diner.Step();
        diner.EnterFromTitle();
        // windowOpen is static and outlives the scene, so a window left counted from the first
        // visit would show up here.
        Assert.Equal((27, 0), (scriptManager.cookPointManagerScript.Maximum, gameManager.windowOpen));
        Assert.True(Game.noAd && Game.noVideoAd && Stage.Has("shopItem2"));
    }

    [Fact]
    public void Nothing_is_saved_while_another_scene_lies_over_the_diner()
    {
        using var diner = Diner.Open();
        // An empty scene, so its mere presence over the diner is what stops the save. The 40 added
        // below must be gone after the restart.
        Scenes.Define("other", () => []);
        Scenes.Prepare("other", additive: true).MayActivate = true;
        diner.Step();
        Game.AddMoney(40, addXP: false);

        diner.Restart();

        Assert.Equal(300, Game.money);
    }
}
