/*
 * Checks that the facility list builds only what the player may build, both from a row and from
 * its detail window. Each diner opens from a save prepared with money, shop level and built
 * facilities, then the taps are made and the outcome is read from the managers. A facility that is
 * already built must not cost anything again.
 */
namespace Rukomo.Game.Tests;

public sealed class FacilityListTests
{
    /// <summary>Costs 7000, and needs shop level 3 and the first facility.</summary>
    const int Facility = 5;

    /// <summary>
    /// The first row meets all three conditions exactly, and each of the others misses just one,
    /// such as 6999 for a price of 7000.
    /// </summary>
    [Theory]
    [InlineData(7000, 3, true, true)]
    [InlineData(6999, 3, true, false)]
    [InlineData(7000, 2, true, false)]
    [InlineData(7000, 3, false, false)]
    public void Row_and_detail_build_only_with_money_level_and_prerequisite(int money, int level, bool hasPrerequisite, bool isBuilt)
    {
        foreach (var byDetail in new[] { false, true })
        {
            // Each way gets a fresh diner, since a build that succeeds spends the money and would
            // spoil the second try.
            using var diner = Diner.Open(
                save =>
                {
                    save.SetFunds(money);
                    save.Set("shopLvManagerLv", level);
                    save.SetBuilt(hasPrerequisite ? [0] : []);
                },
                DinerOptions.Development);
            diner.OpenOlder("facility list");
            diner.Tap(OlderSetup.FacilityRow(Facility).Object[byDetail ? "BUTTON_detail" : "BUTTON_build"]);
            if (byDetail)
                diner.Tap("buildDetailWindow(Clone)/DocumentRoot/BUTTON_build");

            Assert.Equal(isBuilt, scriptManager.buildManagerScript.IsBuild(Facility));
            // A build takes the whole 7000, and a refusal takes nothing.
            Assert.Equal(isBuilt ? 0 : money, scriptManager.gameManagerScript.money);
            // Building closes the menu, while a refusal leaves it open.
            Assert.Equal(!isBuilt, Gates.IsMenuOpen);
        }
    }

    [Fact]
    public void A_built_row_is_done_and_deaf_and_a_row_that_waits_for_another_says_what_it_needs()
    {
        using var diner = Diner.Open(
            save =>
            {
                save.SetFunds(100_000);
                save.Set("shopLvManagerLv", 5);
                // Facility 1 is built but 0 is not, so facility 5 still waits for it, although
                // money and level are ample.
                save.SetBuilt(1);
            },
            DinerOptions.Development);
        diner.OpenOlder("facility list");
        var (built, waiting) = (OlderSetup.FacilityRow(1), OlderSetup.FacilityRow(5));
        diner.Wait(0.1);

        Assert.Equal((true, false, false), (built.doneImage.IsShown, built.button.Interactable, built.cover.IsShown));
        Assert.Equal((true, false), (waiting.cover.IsShown, waiting.button.Interactable));
        Assert.Equal(scriptManager.buildManagerScript.GetNeedStr(5), waiting.needText.Text);

        // The row's build button is off, but its detail still opens, so the button in there has to
        // refuse as well.
        diner.Tap(built.Object["BUTTON_detail"]);
        diner.Tap("buildDetailWindow(Clone)/DocumentRoot/BUTTON_build");
        Assert.Equal(100_000, scriptManager.gameManagerScript.money);
    }
}
