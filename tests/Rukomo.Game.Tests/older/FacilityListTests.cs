namespace Rukomo.Game.Tests;

public sealed class FacilityListTests
{
    /// <summary>Costs 7000, and needs shop level 3 and the first facility.</summary>
    const int Facility = 5;

    [Theory]
    [InlineData(7000, 3, true, true)]
    [InlineData(6999, 3, true, false)]
    [InlineData(7000, 2, true, false)]
    [InlineData(7000, 3, false, false)]
    public void Row_and_detail_build_only_with_money_level_and_prerequisite(int money, int level, bool hasPrerequisite, bool isBuilt)
    {
        foreach (var byDetail in new[] { false, true })
        {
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
            Assert.Equal(isBuilt ? 0 : money, scriptManager.gameManagerScript.money);
            Assert.Equal(!isBuilt, Gates.IsMenuOpen);
        }
    }
}
