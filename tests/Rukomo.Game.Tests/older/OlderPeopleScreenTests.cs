/*
 * Plays through the older character book and the older collection as a player would, by taps,
 * drags and the back key, and then reads the state of the wired observer or window. Drags differ
 * in length and in the number of frames they take, since that decides whether a page turns.
 * Customers are met through the setup helper before a screen opens, where a test needs them.
 */
namespace Rukomo.Game.Tests;

public sealed class OlderPeopleScreenTests
{
    static readonly Vector2 Left = new(-200, -100);
    static readonly Vector2 Right = new(200, -100);

    [Fact]
    public void The_character_book_shows_the_chosen_one_and_goes_back_to_the_bird()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        var customers = scriptManager.customerManagerScript;
        OlderSetup.Meet(3);
        // Set by hand, so that the later check proves that choosing the node clears it.
        customers.customerDic[3].isNew = true;
        diner.OpenOlder("character book");
        var book = Stage.Wired<character_ViewObserver>();

        // The nodes run one behind the customers: node 2 shows customer 3, who has been met, while
        // node 1 stays hidden.
        diner.Tap("NODE_character1");
        Assert.Equal((Speaker.HiddenName, false), (book.charaNameText.Text, book.charaImage_big.IsRunning));
        diner.Tap("NODE_character2");
        Assert.Equal((customers.GetName(3), true), (book.charaNameText.Text, book.charaImage_big.IsRunning));
        Assert.False(customers.isNew(3));

        diner.PressBack();
        diner.OpenOlder("character book");
        Assert.Equal("bird", book.charaMaterial_small.Sprite!.Name);
        diner.Wait(20);
        // A negative X scale means that the bird has turned round.
        diner.WaitUntil(() => book.charaMaterial_small.Object.Scale.X < 0, atMostSeconds: 12);
    }

    [Fact]
    public void Only_a_flick_turns_the_character_book_and_not_during_a_turn()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenOlder("character book");
        var book = Stage.Wired<character_ViewObserver>();
        diner.Drag(Right, Left, frames: 20);
        // Fast enough for a flick, but there is no page before 0.
        diner.Drag(Left, Right, frames: 3);
        Assert.Equal(0, book.nowPage);

        diner.Drag(Right, Left, frames: 3);
        // This tap falls into the running turn and is dropped, so the page is 1 and not 2.
        diner.Tap("BUTTON_right");
        Assert.Equal(1, book.nowPage);
        diner.Wait(0.3);
        diner.Tap("BUTTON_right");
        // Dropped for the same reason: the tap just before has begun the turn to page 2.
        diner.Tap("BUTTON_left");
        Assert.Equal(2, book.nowPage);
    }

    [Fact]
    public void Choosing_the_chosen_character_again_is_silent()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenOlder("character book");
        int Clicks() => diner.Sounds.Count(sound => sound == "BUTTON_OK");

        diner.Tap("NODE_character2");
        var clicks = Clicks();
        diner.Tap("NODE_character2");
        Assert.Equal(clicks, Clicks());
        diner.Tap("NODE_character3");
        Assert.Equal(clicks + 1, Clicks());
    }

    [Fact]
    public void The_collection_turns_by_swipe_unless_a_detail_is_open()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        OlderSetup.Meet(Enumerable.Range(1, 12));
        diner.OpenOlder("collection");
        var window = Stage.Wired<zukanWindow>();
        diner.Drag(Left, Right);
        // Only 100 units long, yet enough to turn from the first page to the second.
        diner.Drag(Right, Right with { X = 100 });
        Assert.Equal([false, true, false], window.pageNumberObj.Select(number => number.Get<pageButton>().isOn));

        diner.Wait(0.3);
        diner.Tap("BUTTON_customer4");
        diner.Drag(Right, Left);
        Assert.Equal(1, window.nowPage);

        diner.Tap("BUTTON_tanzaku");
        Assert.Equal("wish04", Stage.Wired<tanzakuDetail>().image.Sprite!.Name);
        diner.Tap(Left);
        diner.Tap("zukanDetail(Clone)/BUTTON_close");
        // Neither the wish nor the detail may leave its popup count behind.
        Assert.Equal(0, MenuStatusManager.instance.popupOpenCount);
    }
}
