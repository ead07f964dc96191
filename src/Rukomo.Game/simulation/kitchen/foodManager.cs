namespace Rukomo.Game;

/// <summary>The dishes catalogue: what each dish costs, earns and needs, and how far the player has got with it.</summary>
public sealed partial class foodManager : Component
{
    /// <summary>In place of a dish ID: no dish.</summary>
    public const int NoDish = -1;
    public const int maxLevel = 20;

    readonly OrderedDictionary<int, PARAM> foodDic = [];

    /// <summary>The filters of the dish lists. They compare with category numbers, so DRINK selects the soups and SOUP the drinks.</summary>
    public enum FOODTYPE { NORMAL, MAIN, SUB, DRINK, SOUP, DESSERT, ALL }

    /// <summary>A served plate.</summary>
    public required Template tableFood { get; init; }

    /// <summary>The XP that leads from each level to the next.</summary>
    public required IReadOnlyList<int> levelUpValue { get; init; }

    public required IReadOnlyList<Sprite> categoryIconSprite { get; init; }

    public IReadOnlyList<Sprite> categoryIconSprite_lock => categoryIconSprite;

    public IReadOnlyList<Sprite> hintCategoryIconSprite => categoryIconSprite;

    /// <summary>Every dish's ID, in table order.</summary>
    public IEnumerable<int> IDs => foodDic.Keys;

    public int GetFoodMax() => foodDic.Count;

    public int IndextoID(int index)
    {
        if (index >= 0 && index < foodDic.Count)
            return foodDic.GetAt(index).Key;
        if (App.IsDevelopmentBuild)
            Log.Error("foodIDが存在しません。indexの値がおかしいようです。 index = " + index);
        return NoDish;
    }

    /// <summary>Whether there is such a dish. The other queries throw for an ID that is not one.</summary>
    public bool IsDish(int id) => foodDic.ContainsKey(id);

    public int GetMaxLevel() => maxLevel;

    public int GetLevel(int id) => foodDic[id].level;

    public int GetXP(int id) => foodDic[id].XP;

    /// <summary>The XP that the next level takes; 0 at the top.</summary>
    public int GetNextLevel(int id) => GetLevel(id) < maxLevel ? levelUpValue[GetLevel(id)] : 0;

    public int GetSumXP(int id) => GetSumLevel(id, GetLevel(id)) + GetXP(id);

    public int GetSumLevel(int id, int lv) => levelUpValue.Take(lv).Skip(1).Sum();

    public int GetCost(int id) => foodDic[id].cost;

    public int GetLife(int id) => foodDic[id].life;

    public int GetNumPerCook(int id) => foodDic[id].num;

    public int GetRank(int id) => foodDic[id].rank;

    /// <summary>The dish's category number.</summary>
    public int GetType(int id) => foodDic[id].foodType;

    /// <summary>What a customer pays for one plate.</summary>
    public int GetRevenue(int id) => (int)MathF.Ceiling((foodDic[id].cost + foodDic[id].revenue) * buildManager.eatMoneyRate);

    public float GetTime(int id) => foodDic[id].time * buildManager.cookSpeed;

    public string GetFoodName(int id) => Texts.Get(foodDic[id].name);

    public string GetExplain(int id) => Texts.Get(foodDic[id].explain);

    public Sprite GetSprite(int id) => foodDic[id].sprite;

    public Sprite GetTexture(int id) => GetSprite(id);

    public int GetBaseFoodID(int id, int index) => foodDic[id].baseFoodID[index];

    public int GetBaseFoodlevel(int id, int index) => foodDic[id].baseFoodLevel[index];

    public bool canCook(int id) => foodDic[id].canCook;

    public bool hasRecipe(int id) => foodDic[id].hasRecipe;

    public bool isNew(int id) => foodDic[id].isNew;

    public int GetCanCookCount() => foodDic.Values.Count(dish => dish.canCook);

    public bool isFoodComp() => GetCanCookCount() == foodDic.Count;

    /// <summary>The lists show a dish whose recipe is held once one of its base dishes can be cooked.</summary>
    public bool IsShowListFood(int id) => foodDic[id] is { hasRecipe: true } dish
        && (dish.NeedsNoBase || dish.ListedBases.Any(one => canCook(one) && hasRecipe(one)));

    public bool canCookOrAlmostCanCook(int id) => canCook(id) || foodDic[id].baseFoodID.All(one => one == NoDish || canCook(one));

    public bool canFitFood(int id, FOODTYPE filter)
    {
        if (Enum.IsDefined(filter))
            return filter == FOODTYPE.ALL || GetType(id) == (int)filter;
        Log.Info("ソートエラー!!!");
        return false;
    }

    /// <summary>Puts a plate of the dish on a plate marker and hands it to the customer.</summary>
    public void SetTableFood(SceneObject dummy, int id, SceneObject customer, bool isLoad, int i)
    {
        var plate = tableFood.SpawnAt(dummy.WorldPosition);
        plate.Scale = dummy.Scale;
        plate.Send(nameof(Game.tableFood.SetTexture), id);
        if (isLoad)
            customer.Get<baseCustomer>().LoadAddFood(plate, i);
        else
            customer.Get<baseCustomer>().AddFood(plate);
    }
}
