using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Playtest;

/// <summary>Each board and toast.</summary>
sealed class NoticeShots : IShotScript
{
    const int LockedDish = 7;
    const int Regular = 7;
    const int LongMission = 52;

    public void Run(Camera camera)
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
}
