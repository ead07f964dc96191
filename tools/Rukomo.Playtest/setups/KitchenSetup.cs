namespace Rukomo.Playtest;

/// <summary>Ways into the states of the kitchen and the dish screens.</summary>
public static class KitchenSetup
{
    public const int RiceBall = 1;
    public const int EggOnRice = 2;
    public const int RolledOmelette = 11;
    public const int Croquettes = 13;
    public const int MisoSoup = 27;
    public const string List = "Canvas-ryouri3";
    public const string Detail = "Canvas-ryouriDetail";
    public const string CookButton = Detail + "/DocumentRoot/BUTTON_decide";

    extension(KeyValueStore save)
    {
        /// <summary>Puts dishes on the counter, from its first slot on.</summary>
        public void Stock(params (int Dish, int Portions)[] slots)
        {
            foreach (var (index, slot) in slots.Index())
            {
                save.Set("stockFoodID" + index, slot.Dish);
                save.Set("stockFoodNum" + index, slot.Portions);
            }
        }

        /// <summary>Makes a dish cookable at a level.</summary>
        public void Learn(int dish, int level, int xp = 0)
        {
            save.Set("foodParamLevel" + dish, level);
            save.Set("foodParamXP" + dish, xp);
            save.Set("foodParamCanCook" + dish, "True");
        }

        public void FillSink(int dishes)
        {
            save.Set("dishManagerNowWashing", "False");
            save.Set("dishManagerNowDish", dishes);
        }
    }

    extension(Diner diner)
    {
        public void OpenDishList()
        {
            diner.Tap(Stage.Wired<global_ViewObserver>().menuButton[0].Object);
            diner.Wait(0.1);
        }

        public void OpenDishDetail(int dish)
        {
            if (!Stage.Has(List))
                diner.OpenDishList();
            diner.Tap(RowOf(dish).listObj_ryouriButton.Object);
            diner.Wait(0.3);
        }

        /// <summary>Orders one cooking by way of the list and the detail.</summary>
        public void Cook(int dish)
        {
            diner.OpenDishDetail(dish);
            diner.Tap(CookButton);
        }

        public void WaitForCooking() => diner.WaitUntil(() => foodTimer.Current is null);
    }

    public static DishRow RowOf(int dish) => Stage.Wired<ryouri3_viewObserver>().nodeList.Rows.First(row => row.ID == dish);

    /// <summary>Leaves a dirty dish at a seat, as if its customer had gone.</summary>
    public static SceneObject LeaveDirtyDish(int seat)
    {
        scriptManager.customerManagerScript.CreateDish(seat);
        return Dish.All.First(dish => dish.placeIndex == seat).Object;
    }

    public static void SetMoney(int money)
    {
        var game = scriptManager.gameManagerScript;
        game.SubMoney(game.money);
        game.AddMoney(money, addXP: false);
    }
}
