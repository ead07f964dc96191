/*
 * Checks which stocked dish a customer orders, given a favourite, the courses already eaten and
 * the portions already promised. Each test stocks the counter through the save, builds a customer
 * from a table row and asks the stock manager for its choice.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class OrderChoiceTests
{
    const int None = foodManager.NoDish;
    const int Curry = 6;
    const int Tea = 32;
    const int Passerby = 1;
    const int Mabo = 3;
    const int MabosFirstStory = 301;

    static foodStockManager Stock => scriptManager.foodStockManagerScript;

    /// <summary>
    /// The fourth case refuses even a favourite: egg on rice was eaten, and the rice ball belongs
    /// to the same course. In the fifth, soup and tea share a course, so nothing is left to order.
    /// </summary>
    [Theory]
    [InlineData(MisoSoup, RiceBall, None, None, RiceBall)]
    [InlineData(MisoSoup, RolledOmelette, None, None, RolledOmelette)]
    [InlineData(MisoSoup, RiceBall, MisoSoup, None, MisoSoup)]
    [InlineData(MisoSoup, RiceBall, RiceBall, EggOnRice, MisoSoup)]
    [InlineData(MisoSoup, Tea, Tea, MisoSoup, None)]
    public void A_favourite_comes_first_then_the_courses_in_order_and_no_course_twice(int first, int second, int favourite, int had, int expected)
    {
        using var diner = Diner.Open(save => save.Stock((first, 3), (second, 3)));

        Assert.Equal(expected, Stock.GetCanOrderFood(Customer(Passerby, favourite), [had, None, None]));
    }

    [Fact]
    public void The_dish_of_the_next_story_beats_a_favourite_until_its_last_portion_is_promised()
    {
        using var diner = Diner.Open(save =>
        {
            save.Stock((MisoSoup, 3), (Curry, 2));
            save.SetStoriesSeen(MabosFirstStory);
        });
        var mabo = Customer(Mabo, MisoSoup);

        for (var portion = 0; portion < 2; portion++)
        {
            Assert.Equal(Curry, Stock.GetCanOrderFood(mabo, [None, None, None]));
            // Each pass promises one of the two curries without removing it from the counter, so
            // the fallback to the favourite comes from the reservations alone.
            Stock.ReserveStock(Curry);
        }

        Assert.Equal(MisoSoup, Stock.GetCanOrderFood(mabo, [None, None, None]));
    }

    /// <summary>
    /// The favourites are replaced in a copy made by the with expression, so the loaded table row
    /// itself keeps its own.
    /// </summary>
    static customerManager.PARAM Customer(int id, int favourite) =>
        new(Tables.Current.customer.param.Single(row => row.ID == id) with { favFood = [favourite, None, None] });
}
