/*
 * Presses the debug commands and cheats one at a time and checks that each has its effect and
 * leaves a playable game. The two tables map a button's label to an Effect, whose Holds condition
 * is read from the live managers; Buttons feeds the labels to the theory. The theory opens a
 * prepared save, requires the condition to be false, presses, waits for it to become true,
 * restarts, and finally lets PlayOn cook and serve. A separate test compares the table's order
 * with the list on screen.
 */
namespace Rukomo.Game.Tests;

public sealed class DebugCommandTests
{
    /// <summary>
    /// Written into the save before launch, so the money command is expected to end at exactly
    /// 1,000,500.
    /// </summary>
    const int StartMoney = 500;

    /// <summary>In the order of the list.</summary>
    static readonly OrderedDictionary<string, Effect> Commands = new()
    {
        ["会話開放"] = new(() => Tables.Current.eventParam3.param.All(story => eventParam3Manager.instance.HasNewStory(story.chrID)), IsSaved: true),
        ["出前発生"] = new(() => Stage.Has(Deliveries.Balloon)),
        ["ショップレベル１上げる"] = new(() => Shop.Lv == 2 && Game.totalMoney == Shop.GetBaseXP(), IsSaved: true),
        ["お金たくさん"] = new(() => Game is { money: StartMoney + 1_000_000, totalMoney: 0 }, IsSaved: true),
        ["プッシュ通知"] = new(() => ((NotificationRecorder)App.Platform.Notifications).Scheduled.Count == 1),
        ["エンディング流す"] = new(() => Gates.IsEndingShown, IsSaved: true) { Leave = WatchEnding },
        ["タイトル画面に戻る"] = new(() => Stage.Has("Canvas-title")),
        ["feverスタート"] = new(() => Game.isFeverMode && !Stage.Has(DebugLayout.CommandList)),
        ["料理全開放"] = new(() => Dishes.isFoodComp(), IsSaved: true),
        ["バナー表示"] = new(() => Stage.Has("AdBanner")) { Prepare = _ => Stage.Wired<AdMobManager>().HideBanner() },
        ["インタースティシャル表示"] = new(() => Stage.Has("AdInterstitial")) { Taps = 30 },
        ["動画表示"] = new(() => Stage.Has("AdVideo")),
        ["料理レベル19にする"] = new(() => DishLevels.All(level => level == 19), IsSaved: true),
        ["料理レベルマックスにする"] = new(() => DishLevels.All(level => level == 20), IsSaved: true),
        ["ミッションコンプ"] = new(() => Missions.GetIsComplete() && Missions.trophyLv > Tables.Current.missionLvParam.param.Count, IsSaved: true),
        ["ミッションClear"] = new(() => Missions.missionState.All(state => state == TrophyManager.STATE.CLEAR), IsSaved: true),
    };

    /// <summary>
    /// Unlike the commands, these are looked up by name only, so their order carries no meaning.
    /// </summary>
    static readonly Dictionary<string, Effect> Cheats = new()
    {
        ["MoneyMax"] = new(() => Game is { money: gameManager.MONEYMAX, totalMoney: 0 }, IsSaved: true),
        ["BuildMax"] = new(() => scriptManager.buildManagerScript.buildInfo.All(facility => facility.isBuild), IsSaved: true),
        ["RyouriMax"] = new(() => Dishes.isFoodComp(), IsSaved: true),
        ["LifeStop"] = new(() => Stamina.isLifeDebug && Stamina.lifeNow == Stamina.Maximum) { Prepare = _ => Stamina.lifeNow = 1 },
        ["ShopLvMax"] = new(() => Shop.IsTopLevel, IsSaved: true),
        ["CustomerFlagON"] = new(() => Guests.All(guest => guest is { canEntry: true, isOpen: true }), IsSaved: true),
        ["Timex1"] = Speed(1, 1) with { Prepare = diner => diner.Cheat("Timex600") },
        ["Timex10"] = Speed(10, 5),
        ["Timex60"] = Speed(60, 10),
        ["Timex300"] = Speed(300, 20),
        ["Timex600"] = Speed(600, 20),
    };

    /// <summary>
    /// A new table entry becomes a test case by itself. Labels must differ between the two tables,
    /// since the test looks in Commands first and would never reach a cheat of the same name.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Commands.Keys, .. Cheats.Keys];

    static gameManager Game => scriptManager.gameManagerScript;
    static shopLvManager Shop => scriptManager.shopLvManagerScript;
    static foodManager Dishes => scriptManager.foodManagerScript;
    static cookPointManager Stamina => scriptManager.cookPointManagerScript;
    static TrophyManager Missions => TrophyManager.instance;
    static IEnumerable<int> DishLevels => Tables.Current.foodParam.param.Select(dish => Dishes.GetLevel(dish.ID));

    /// <summary>
    /// The cook and the assistant are in the same dictionary but are no guests, so the check on the
    /// customer flags leaves them out.
    /// </summary>
    static IEnumerable<customerManager.PARAM> Guests =>
        scriptManager.customerManagerScript.customerDic.Values
            .Where(guest => guest.ID is not (customerManager.CookID or customerManager.AssistantID));

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_does_its_work_and_leaves_a_game_that_saves_loads_and_plays_on(string button)
    {
        var effect = Commands.GetValueOrDefault(button) ?? Cheats[button];
        using var diner = OpenWithAds();
        effect.Prepare?.Invoke(diner);
        diner.Wait(0.5);
        // An effect that already holds would prove nothing about the button. Prepare exists for
        // those that may: Timex1 is first sped up to 600, and stamina is lowered to 1 before
        // LifeStop.
        Assert.False(effect.Holds());

        // Stops at the first tap that works, so Taps is an upper limit: the interstitial gets up
        // to 30 tries, the others one.
        for (var tap = 0; tap < effect.Taps && !effect.Holds(); tap++)
            (Commands.ContainsKey(button) ? (Action<string>)diner.RunCommand : diner.Cheat)(button);
        diner.WaitUntil(effect.Holds, atMostSeconds: 1);
        diner.Wait(3);

        diner.Restart();
        // For an effect that is not saved this passes whatever the state, but the restart itself
        // and the play after it are still put to the test.
        Assert.True(!effect.IsSaved || effect.Holds(), "It was lost on the way through the save.");
        // Comes after the restart because the ending is expected to survive it, and has to be
        // watched to its close before the diner can be played.
        effect.Leave?.Invoke(diner);
        PlayOn(diner);
    }

    [Fact]
    public void The_commands_are_listed_in_order_and_the_level_command_stops_at_the_top()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        Assert.Equal(Commands.Keys, diner.OpenCommands().AllBelow<debugFunctionViewObserver>().Select(row => row.refDescriptionText.Text));

        diner.Cheat("ShopLvMax");
        var top = Shop.Lv;
        diner.RunCommand("ショップレベル１上げる");
        // One more press at the top may neither raise the level nor move the total away from the
        // last row's amount.
        Assert.Equal((top, Tables.Current.shopLevelParam.param[^1].MONEY), (Shop.Lv, Game.totalMoney));
    }

    static Diner OpenWithAds()
    {
        var device = DinerOptions.Development;
        var save = new KeyValueStore(device.DataFolder);
        Deliveries.OnlyOrder(1)(save);
        save.Set("money", StartMoney);
        save.Set("isReview", "True");
        // The store has to be on disk before the launch, which gets only the device and its data
        // folder and not this object.
        save.Flush();
        var diner = Diner.Launch(device);
        diner.EnterWithoutShopItems();
        return diner;
    }

    /// <summary>
    /// The game clock and the frame scale are given separately because they do not grow alike:
    /// Timex600 sets 600 on the clock but only 20 on the frames.
    /// </summary>
    static Effect Speed(double clock, float scale) =>
        new(() => scriptManager.timeManagerScript.GetTimeSpeed() == clock && Frame.Clock.TimeScale == scale);

    static void WatchEnding(Diner diner)
    {
        diner.WaitUntil(() => EndingManager.instance.endingImage.Alpha >= 1, atMostSeconds: 180);
        diner.Tap(EndingManager.instance.endingImage.Object);
        diner.WaitFor("Canvas-title");
        diner.EnterFromTitle();
    }

    /// <summary>Looks into every menu, cooks, and serves a customer until they want to pay.</summary>
    static void PlayOn(Diner diner)
    {
        foreach (var menu in Stage.Wired<global_ViewObserver>().menuButton)
        {
            diner.Tap(menu.Object);
            diner.Wait(0.3);
        }
        diner.PressBack();
        // Sets the purse to a known sum, so that cooking does not depend on what the tested button
        // did to the money.
        KitchenSetup.SetMoney(StartMoney);
        diner.Cook(KitchenSetup.RiceBall);
        diner.WaitForCooking();
        // Several menus may lie on top of each other, so it goes back until none is left before
        // looking for guests.
        while (Gates.IsMenuOpen)
            diner.PressBack();
        diner.WaitUntil(() => customerManager.InShop.Any());
        diner.FeedUntilTheyPay(customerManager.InShop.First());
    }

    /// <summary>
    /// Holds is a function and not a stored result, as the test asks it again before the tap, after
    /// it and after the restart, when the managers may be new ones.
    /// </summary>
    sealed record Effect(Func<bool> Holds, bool IsSaved = false)
    {
        public int Taps { get; init; } = 1;
        public Action<Diner>? Prepare { get; init; }
        public Action<Diner>? Leave { get; init; }
    }
}
