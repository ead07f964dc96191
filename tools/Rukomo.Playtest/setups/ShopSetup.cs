namespace Rukomo.Playtest;

/// <summary>Saves of a diner that has grown, and the steps through its facilities and missions.</summary>
public static class ShopSetup
{
    extension(KeyValueStore save)
    {
        public void SetFunds(int money, int rank = 1)
        {
            save.Set("money", money);
            save.Set("trophyLv", rank);
        }

        public void SetBuilt(params IEnumerable<int> facilities)
        {
            foreach (var facility in facilities)
                save.Set("buildInfoIsBuild" + facility, "True");
        }

        public void SetMissions(TrophyManager.STATE state, params IEnumerable<int> missions)
        {
            foreach (var mission in missions)
                save.Set("missionState" + mission, (int)state);
        }
    }

    extension(Diner diner)
    {
        /// <summary>Opens the facilities screen and returns its rows.</summary>
        public IReadOnlyList<SceneObject> OpenFacilities() => OpenList(diner, "facility");

        /// <summary>Opens the missions screen and returns its rows.</summary>
        public IReadOnlyList<SceneObject> OpenMissions() => OpenList(diner, "mission");

        public void Buy(int facility) => diner.Tap(diner.OpenFacilities()[facility]["SECTION_list/BUTTON_coin"]);

        public void Collect(SceneObject missionRow) => diner.Tap(missionRow["IMAGE_reward"]);
    }

    static IReadOnlyList<SceneObject> OpenList(Diner diner, string menu)
    {
        diner.Tap("BUTTON_menu_" + menu);
        diner.Step();
        return Stage.Require("Canvas-" + menu).Below<ScrollView>().Content.Children;
    }
}
