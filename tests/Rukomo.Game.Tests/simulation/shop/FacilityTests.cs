/*
 * Checks the buying of facilities and what each one changes in the room, the prices and the
 * speeds. Purchases go through the facility screen, while other tests call the build manager
 * directly and read its static factors. Since those factors outlive a scene, several checks repeat
 * after a return to the title or a restart to show that an effect is not applied twice.
 */
namespace Rukomo.Game.Tests;

public sealed class FacilityTests
{
    const int ThirdTable = 0;
    const int Trays = 1;
    const int DeepSink = 2;
    const int FourthTable = 5;

    static buildManager Facilities => scriptManager.buildManagerScript;
    static int Money => scriptManager.gameManagerScript.money;
    static int Seats => scriptManager.customerManagerScript.GetPlaceNum();

    [Fact]
    public void Buying_pays_changes_the_room_and_closes_the_screen()
    {
        using var diner = Diner.Open(save => save.SetFunds(8000, rank: 3));

        diner.Buy(ThirdTable);

        // The third table costs 400, so 8000 becomes 7600.
        Assert.Equal((7600, 6), (Money, Seats));
        Assert.Equal((true, false, false), (Stage.Has("Room/tableEnamel"), Stage.Has("Room/crates"), Stage.Has("Canvas-facility")));
        Assert.Contains("JIN_BUILD", diner.Sounds);
        Assert.Equal("The third table is laid!", Stage.Require("buildInfomation(Clone)").Below<Label>().Text);
        diner.Wait(5.1);
        Assert.False(Stage.Has("buildInfomation(Clone)"));

        var rows = diner.OpenFacilities();
        Assert.True(rows[ThirdTable]["SECTION_list/IMAGE_soldStamp"].IsShown);
        // The row just bought has lost its mark, and the fourth table, which cannot be bought
        // without the third, is among those marked as new.
        Assert.Equal([1, 2, 3, 4, FourthTable], rows.Index().Where(row => row.Item["SECTION_list/IMAGE_new"].IsShown).Select(row => row.Index));
        Assert.True(Stage.Has("NewMark-facility"));
    }

    /// <summary>
    /// The price of 1500 may be met exactly and leaves 0, while one coin less buys nothing. The
    /// last two cases have money enough but fail on the rank and on the missing third table.
    /// </summary>
    [Theory]
    [InlineData(DeepSink, 1500, 2, true)]
    [InlineData(DeepSink, 1499, 2, false)]
    [InlineData(DeepSink, 9000, 1, false)]
    [InlineData(FourthTable, 9000, 3, false)]
    public void A_tap_on_the_price_buys_only_with_the_money_the_rank_and_the_prerequisite(int facility, int money, int rank, bool buys)
    {
        using var diner = Diner.Open(save => save.SetFunds(money, rank));
        var price = diner.OpenFacilities()[facility]["SECTION_list/BUTTON_coin"];

        diner.ScrollTo(price);
        // The tap goes to a point on the screen and not to the object, so the row has to be
        // scrolled into view first.
        diner.Tap(price.WorldBox.Centre);

        Assert.Equal((buys, buys ? 0 : money), (Facilities.IsBuild(facility), Money));
    }

    [Fact]
    public void Building_a_facility_again_or_an_unknown_one_does_nothing()
    {
        using var diner = Diner.Open(save => save.SetFunds(5000));
        diner.Buy(Trays);

        Facilities.Build(Trays, false);
        Facilities.Build(99, false);

        // The trays cost 600 once. Neither the second call nor the unknown number 99 changes the
        // table count or the money.
        Assert.Equal((1, 4400), (buildManager.tableNum, Money));
    }

    [Fact]
    public void Every_effect_applies_once_however_often_the_diner_is_loaded()
    {
        using var diner = Diner.Open();
        // Measured before anything is built, as the base for the trip factor checked later.
        var slowTrip = TripSeconds();
        Facilities.BuildAll();
        AssertFullyBuilt();

        // The static factors survive this trip to the title. If loading multiplied them again, a
        // cooking speed of 0.7 would become 0.49.
        scriptManager.gameManagerScript.BackTitle2();
        diner.WaitUntil(() => !Scenes.IsLoaded(MainScene.Name));
        diner.EnterFromTitle();
        AssertFullyBuilt();

        diner.Restart();
        AssertFullyBuilt();
        Assert.DoesNotContain("JIN_BUILD", diner.Sounds);

        static double TripSeconds() => Stage.Require("DemaeExecManager").Get<ExecManager>().GetTime(0);

        void AssertFullyBuilt()
        {
            Assert.Equal((16, 2, 3), (Seats, buildManager.tableNum, buildManager.washUpDoubleNum));
            double[] factors = [buildManager.cookSpeed, buildManager.eatSpeed, buildManager.orderSpeed, buildManager.eatMoneyRate];
            // Rounding to three places hides the small errors that floating-point factors carry.
            Assert.Equal([0.7, 0.7, 0.6, 1.2], factors.Select(factor => Math.Round(factor, 3)));
            Assert.Equal((0.75f, 0.6), (buildManager.adTimeDown, Math.Round(TripSeconds() / slowTrip, 3)));
        }
    }

    [Fact]
    public void A_lost_entry_of_the_save_costs_only_its_own_facility()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetBuilt(Trays);
            save.Set("buildInfoIsBuild" + DeepSink, 7);
        });

        // The damaged entry reads as not built, and the trays saved beside it are kept.
        Assert.Equal([Trays], Facilities.buildInfo.Where(facility => facility.isBuild).Select(facility => facility.id));
    }

    [Fact]
    public void Prices_rise_by_the_facilitys_rate_and_are_rounded_up()
    {
        const int NewCurtains = 13;
        using var diner = Diner.Open();
        var dishes = scriptManager.foodManagerScript;
        // The plain prices must be read before the facility is built, since the same method
        // returns the raised ones afterwards.
        var prices = Tables.Current.foodParam.param.ToDictionary(dish => dish.ID, dish => dishes.GetRevenue(dish.ID));
        Facilities.Build(NewCurtains, false);
        // Rounding up adds less than one: a dish at 12 would come to 14.4 and sell at 15, a
        // difference of 0.6. Decimal arithmetic keeps binary rounding errors out of the
        // comparison.
        Assert.All(prices, plain => Assert.InRange(dishes.GetRevenue(plain.Key) - (plain.Value * 1.2m), 0, 1));
    }

    [Fact]
    public void The_bicycle_shortens_a_trip_that_is_under_way()
    {
        const int Bicycle = 11;
        // With a single possible order the random draw has only one outcome, so the length of the
        // trip does not vary between runs.
        using var diner = Diner.Open(Deliveries.OnlyOrder(Diner.ShippedTables.demaeParam.param[0].ID));
        DemaeManager.instance.RandomOrder();
        DemaeManager.instance.Go();
        var onFoot = Stage.Require("DemaeExecManager").Get<ExecManager>().GetTime();
        Facilities.Build(Bicycle, false);
        // The trip began on foot, so it can end within 0.7 of that time only if the bicycle also
        // shortens a trip already begun.
        diner.WaitUntil(() => DemaeManager.instance.demaeResultWait, atMostSeconds: 0.7 * onFoot);
    }
}
