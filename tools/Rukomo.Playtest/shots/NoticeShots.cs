using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Playtest;

/// <summary>Each board and toast, and two boards on screen together.</summary>
sealed class NoticeShots : IShotScript
{
    const int LockedDish = 7;
    const int Regular = 7;
    const int LongMission = 52;

    /// <summary>After two boards are queued: the second has all but come to rest, and the first not yet begun to leave.</summary>
    const double TwoOnScreen = 2.9;

    static readonly int[] CounterTables = [1, 7];

    public void Run(Camera camera)
    {
        EachAlone(camera);
        TwoTogether(camera);
    }

    static void EachAlone(Camera camera)
    {
        using var diner = Diner.Open(options: camera.Device());
        var notices = scriptManager.infomationManagerScript;

        notices.AddLevelUpInfo(RiceBall);
        Take("board-dish-level", after: 1.6);
        notices.AddFoodInfo(LockedDish);
        Take("board-new-dish", after: 1.6);
        notices.NewCustomerInfo(Regular);
        Take("board-new-face", after: 1.6);
        notices.MissionClearInfo(TrophyManager.instance.GetInfo(LongMission));
        Take("board-mission", after: 1.6);
        eventParam3Manager.instance.AllOpen();
        notices.AddEventInfo(Regular);
        Take("board-story", after: 1.6);

        notices.CreateNoMoneyInfo();
        Take("toast-money", after: 1);
        notices.CreateNoLifeInfo();
        Take("toast-stamina", after: 1);
        notices.CreateNoSpaceInfo();
        Take("toast-space", after: 1);
        notices.CreateErrorInfo(Texts.Get("STR_NO_MORE_STOCK"));
        Take("toast-error", after: 1);

        scriptManager.gameManagerScript.AddMoney(500, true);
        Take("board-shop-level", after: 2.6);

        void Take(string name, double after)
        {
            diner.Wait(after);
            camera.Take(name);
            diner.Wait(2);
        }
    }

    /// <summary>As the queues show them, a second apart, over a counter that is full.</summary>
    static void TwoTogether(Camera camera)
    {
        int[] dishes = [RiceBall, EggOnRice, RolledOmelette, Croquettes, MisoSoup, LockedDish];
        using var diner = Diner.Open(
            save =>
            {
                save.SetBuilt(CounterTables);
                save.Learn(EggOnRice, level: 1);
                save.Stock([.. dishes.Select(dish => (dish, 5))]);
            },
            camera.Device());
        var notices = scriptManager.infomationManagerScript;
        // No guest's first visit slips a board of its own between the two.
        scriptManager.customerManagerScript.Enabled = false;

        notices.EntryLevelUpInfo(RiceBall);
        notices.EntryAddFoodInfo(EggOnRice);
        diner.Wait(TwoOnScreen);
        camera.Take("boards-dish-level-new-dish");
        diner.Wait(2);
        notices.EntryNewCutomerInfo(Regular);
        notices.EntryMissionClearInfo(TrophyManager.instance.GetInfo(LongMission));
        diner.Wait(TwoOnScreen);
        camera.Take("boards-new-face-mission");
    }
}
