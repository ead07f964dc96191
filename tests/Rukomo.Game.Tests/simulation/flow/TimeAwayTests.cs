/*
 * Checks what the diner catches up on after the player was away: guests, stamina, days and
 * notifications. Time passes by moving the clock, either through Restart and Background or by hand
 * between a loss of focus and the return. One guest is due for every full ten minutes, up to the
 * number of seats, and a day also lasts ten minutes. The time of the last save is stored twice,
 * exactly and as the device writes it, and the second copy serves when the first is unreadable.
 */
using System.Globalization;

namespace Rukomo.Game.Tests;

public sealed class TimeAwayTests
{
    static customerManager Customers => scriptManager.customerManagerScript;
    /// <summary>
    /// Needs the recorder as the platform's notification service; the cast fails with any other.
    /// </summary>
    static List<Notification> Scheduled => ((NotificationRecorder)App.Platform.Notifications).Scheduled;

    /// <summary>
    /// Only full tens count, so 35 minutes bring three. Ten hours would bring sixty but stop at the
    /// four seats, and a clock set back brings nobody.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(35, 3)]
    [InlineData(600, 4)]
    [InlineData(-600, 0)]
    public void One_customer_is_seated_for_every_ten_minutes_away(int minutes, int seated)
    {
        using var diner = Diner.Open(options: new() { Culture = "de-DE" });
        diner.Restart(TimeSpan.FromMinutes(minutes));
        diner.Step();
        // Counts guests already seated, which leaves out one who has just come through the door.
        Assert.Equal(seated, customerManager.InShop.Count(guest => guest.state == baseCustomer.STATE.SITWAIT));
    }

    [Fact]
    public void Closing_the_game_from_the_background_keeps_those_who_came_meanwhile()
    {
        using var diner = Diner.Open();
        diner.World.SetFocused(false);
        diner.Clock.Now += TimeSpan.FromMinutes(25);
        // The game closes without regaining focus. If closing merely stored the new time, the 25
        // minutes and their two guests would be lost.
        diner.Restart();
        Assert.Equal(2, customerManager.InShop.Count(guest => guest.state == baseCustomer.STATE.SITWAIT));
    }

    [Theory]
    [InlineData("en-IN", "en-US")]
    [InlineData("en-US", "en-AU")]
    public void A_new_regional_format_does_not_take_the_day_of_the_last_save_for_its_month(string before, string after)
    {
        using var diner = Diner.Open(options: new() { Culture = before });
        // Only the options change here; the new culture applies from the restart on. Exactly three
        // guests are expected, since swapping day and month would put the save far off and give
        // none or a full room.
        diner.Options = diner.Options with { Culture = after };
        diner.Restart(TimeSpan.FromMinutes(35));
        Assert.Equal(3, customerManager.InShop.Count(guest => guest.state == baseCustomer.STATE.SITWAIT));
    }

    [Theory]
    [InlineData("teatime")]
    [InlineData(7)]
    public void A_spoilt_exact_time_of_the_last_save_gives_way_to_the_time_as_the_device_wrote_it(object spoilt)
    {
        var left = new SteppedClock().Now.AddMinutes(-35);
        using var diner = Diner.Open(save =>
        {
            save.Set("endTime", EndTime.Write(left, CultureInfo.GetCultureInfo("en-GB")));
            // The attribute passes text and numbers alike as object, so the type is tested here to
            // choose the matching overload of Set.
            if (spoilt is int number)
                save.Set("endTimeInvariant", number);
            else
                save.Set("endTimeInvariant", (string)spoilt);
        });
        Assert.Equal(3, customerManager.InShop.Count(guest => guest.state == baseCustomer.STATE.SITWAIT));
    }

    [Fact]
    public void Those_found_seated_on_return_come_for_the_day_it_is_now()
    {
        // Each game seats two, and Saturday's own regulars are a third of its draw, so one seed alone could pass by luck.
        var seated = Enumerable.Range(1, 8).SelectMany(seed =>
        {
            using var diner = Diner.Open(save => save.Set("nowDay", "Saturday"), new() { Seed = seed });
            diner.Background(TimeSpan.FromMinutes(25));
            // Of the 25 minutes, two full days pass, Saturday to Sunday to Monday. Guests drawn
            // before the day was moved on would still be Saturday's.
            Assert.Equal(weekManager.DAY.Monday, scriptManager.weekManagerScript.nowDay);
            // The list is built before the diner is disposed; a lazy query would read the shop too
            // late.
            return customerManager.InShop.Where(guest => guest.state == baseCustomer.STATE.SITWAIT).Select(guest => guest.param.ID).ToList();
        }).ToList();

        Assert.Equal(16, seated.Count);
        Assert.All(seated, id => Assert.True(Customers.canEntryDay(id, weekManager.DAY.Monday), $"{id} does not come on Mondays."));
    }

    [Fact]
    public void A_time_that_nobody_can_read_fills_every_seat()
    {
        using var diner = Diner.Open(save => save.Set("endTime", "teatime"));
        // EndTime.Read gives DateTime.MinValue for such a text, so the absence counts as endless
        // and the room is full.
        Assert.Equal(0, Customers.GetEmptyPlace());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stamina_is_caught_up_once_whether_the_game_was_closed_or_in_the_background(bool closed)
    {
        using var diner = Diner.Open();
        scriptManager.cookPointManagerScript.lifeNow = 2;
        // Ten spans add ten to the 2 left, giving 12. The five extra seconds make sure the tenth
        // span is complete but do not reach another.
        var away = TimeSpan.FromSeconds((10 * scriptManager.hpExecManagerScript.GetSpanBase()) + 5);
        if (closed)
            diner.Restart(away);
        else
            diner.Background(away);
        Assert.Equal(12, scriptManager.cookPointManagerScript.lifeNow);

        // No time passes in this restart, so a rise above 12 would mean that the same absence was
        // counted again.
        diner.Restart();
        Assert.Equal(12, scriptManager.cookPointManagerScript.lifeNow);
    }

    [Fact]
    public void The_player_is_called_back_for_when_the_seats_will_be_full_and_not_once_back()
    {
        using var diner = Diner.Open();
        diner.World.SetFocused(false);
        // With four empty seats the call is due in 40 minutes, when the last of them would be
        // taken.
        Assert.Equal(App.Now.AddMinutes(10 * Customers.GetEmptyPlace()), Assert.Single(Scheduled).FireTime);

        diner.Clock.Now += TimeSpan.FromHours(1);
        diner.World.SetFocused(true);
        Assert.Empty(Scheduled);

        diner.World.SetPaused(true);
        diner.World.SetFocused(false);
        // The hour away has filled the seats, so the call now comes a day later. Pausing and
        // losing focus both happen here, yet only one notification may be left.
        Assert.Equal(App.Now.AddDays(1), Assert.Single(Scheduled).FireTime);
    }

    [Fact]
    public void The_tutorial_promises_nobody_on_return()
    {
        using var diner = Diner.Launch();
        diner.EnterFromTitle();
        Assert.True(Gates.IsTutorialRunning);
        diner.World.SetPaused(true);
        diner.World.SetFocused(false);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void Days_turn_in_play_and_while_away_and_keep_their_time()
    {
        using var diner = Diner.Open(save => save.Set("nowDay", "Sunday"));
        // A day has 600 seconds, so 595 leave five on the clock and the day has not turned yet.
        diner.Clock.Now += TimeSpan.FromSeconds(595);
        diner.Step();
        Assert.Equal(("Sun", "00:00:05"), Shown());

        diner.Wait(6);
        Assert.Equal("Mon", Shown().Day);

        diner.Restart(TimeSpan.FromMinutes(34));
        Assert.Equal("Thu", Shown().Day);
        // Monday had about 599 seconds left. The 34 minutes are three days and 240 seconds, which
        // leads to Thursday with about 359 left.
        Assert.InRange(scriptManager.weekManagerScript.time, 355, 360);
        Assert.Single(diner.Sounds, "JIN_BUILD");

        static (string Day, string Left) Shown() => (Stage.Wired("HUD_day").Get<Label>().Text, Stage.Wired("HUD_dayTime").Get<Label>().Text);
    }
}
