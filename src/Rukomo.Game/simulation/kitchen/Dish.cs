namespace Rukomo.Game;

/// <summary>The dirty plates that a customer leaves; they keep the seat taken until they are collected.</summary>
public sealed class Dish : Component
{
    public const string Tag = "Dish";
    const float AlphaWhileSinkIsFull = 0.5f;

    /// <summary>The pictures of one, two and three plates.</summary>
    public required IReadOnlyList<Sprite> dishSprite { get; init; }

    /// <summary>The seat it stands at.</summary>
    public int placeIndex { get; private set; } = -1;

    public static IEnumerable<Dish> All => Stage.Tagged(Tag).Select(one => one.Get<Dish>());

    static customerManager Seats => scriptManager.customerManagerScript;

    public void Init(int setPlaceIndex, int foodCount)
    {
        placeIndex = setPlaceIndex;
        Seats.SetIsDish(placeIndex, true);
        Object.Get<Image>().Sprite = dishSprite[Math.Clamp(foodCount, 1, dishSprite.Count) - 1];
        ShowWhetherCollectable();
    }

    /// <summary>Collects the dish if it stands at that seat; true when it goes into the sink.</summary>
    public bool ToWash(int index)
    {
        if (index != placeIndex || Gates.IsStoryRunning || Gates.IsEndingShown)
            return false;
        Sound.Play(SE.DISH_TAP);
        if (!scriptManager.gameManagerScript.isFeverMode)
        {
            DeleteFeverDish();
            return true;
        }
        Vanish();
        return false;
    }

    /// <summary>Takes the dish off its table, and frees the seat if the customer has gone.</summary>
    public void DeleteFeverDish()
    {
        Object.DestroyNow();
        Seats.totalFood[placeIndex] = 0;
        Seats.SetIsDish(placeIndex, false);
        if (Seats.GetIsOut(placeIndex))
            Seats.SetEmptyPlace(placeIndex);
    }

    /// <summary>Pops out of sight with no washing, as dishes do in a fever.</summary>
    public void Vanish()
    {
        Stage.Wired<BG_ViewObserver>().dishEffectPrefab.SpawnAt(Object.WorldPosition);
        DeleteFeverDish();
    }

    public void ShowWhetherCollectable() => Object.Get<Image>().Alpha = DishManager.instance.IsFull ? AlphaWhileSinkIsFull : 1;

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Press)
            DishManager.instance.Collect(placeIndex);
    }
}
