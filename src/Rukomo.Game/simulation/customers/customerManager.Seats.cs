namespace Rukomo.Game;

// A seat is free again once its customer has left and their dirty dish has been collected, in either order.
public sealed partial class customerManager
{
    public const int placeMax = 16;
    public const int TutorialSeat = 3;

    const int Nobody = -1;
    const int SeatsAtStart = 4;

    /// <summary>In front of everyone, so that a customer never takes the tap meant for a dish.</summary>
    const float DirtyDishDepth = -500;

    readonly SceneObject?[] createDishData = new SceneObject?[placeMax];

    public required Template dishPrefab { get; init; }

    /// <summary>The way points of each leg of the walk from the door.</summary>
    public required WayInfo[] wayInfo { get; init; }

    /// <summary>Each seat's route.</summary>
    public required MoveInfo[] CharaMoveInfo { get; init; }

    /// <summary>The ID of each seat's customer, or -1.</summary>
    public int[] isUsedPlace { get; } = [.. Enumerable.Repeat(Nobody, placeMax)];
    public bool[] enablePlace { get; } = [.. Enumerable.Range(0, placeMax).Select(seat => seat < SeatsAtStart)];
    public bool[] isDish { get; } = new bool[placeMax];
    public bool[] isOut { get; } = new bool[placeMax];

    /// <summary>The orders taken at each seat since it was last cleared.</summary>
    public int[] totalFood { get; } = new int[placeMax];

    IEnumerable<int> FreeSeats => Enumerable.Range(0, placeMax).Where(seat => enablePlace[seat] && isUsedPlace[seat] == Nobody);

    /// <summary>The marker on the table where a seat's plate stands.</summary>
    public static SceneObject PlateMarker(int placeIndex, int slot) => Stage.Require($"foodposition{placeIndex + 1}_{slot + 1}");

    /// <summary>Gives a customer a free seat; -1 when there is none.</summary>
    public int CalcCustomerPosition(int id)
    {
        if (FreeSeats.ToList() is not { Count: > 0 } place)
            return -1;
        // The tutorial points at its seat, but never at the cost of seating two people on one chair.
        var seat = TutorialProgress == tutorialManager.PROGRESS.CUSTOMER && place.Contains(TutorialSeat) ? TutorialSeat : Dice.Play.Pick(place);
        isUsedPlace[seat] = id;
        return seat;
    }

    public bool hasEmptyPlace() => FreeSeats.Any();

    public int GetEmptyPlace() => FreeSeats.Count();

    public int GetPlaceNum() => enablePlace.Count(enabled => enabled);

    public void EnablePlace(int placeIndex) => enablePlace[placeIndex] = true;

    public void SetEmptyPlace(int placeIndex) => isUsedPlace[placeIndex] = Nobody;

    public void SetIsOut(int placeIndex, bool state) => isOut[placeIndex] = state;

    public bool GetIsOut(int placeIndex) => isOut[placeIndex];

    public void SetIsDish(int placeIndex, bool isAdd) => isDish[placeIndex] = isAdd;

    public bool GetIsDish(int placeIndex) => isDish[placeIndex];

    public void DeleteIsDishAll() => Array.Clear(isDish);

    public void CreateDish(int placeIndex)
    {
        var dish = createDishData[placeIndex] = dishPrefab.SpawnAt(PlateMarker(placeIndex, 0).WorldPosition with { Z = DirtyDishDepth });
        dish.Get<Dish>().Init(placeIndex, Math.Max(totalFood[placeIndex], 1));
    }

    /// <summary>The seat's customer has gone.</summary>
    public void Vacate(int placeIndex)
    {
        isOut[placeIndex] = true;
        if (isDish[placeIndex])
            return;
        SetEmptyPlace(placeIndex);
        totalFood[placeIndex] = 0;
    }

    public void DeleteAllCustomer()
    {
        foreach (var guest in Stage.Tagged(CustomerTag))
            guest.Send(nameof(baseCustomer.ForceOut));
        Array.Fill(isUsedPlace, Nobody);
        Array.Clear(totalFood);
        Array.ForEach(createDishData, Utils.SafeDestroy);
    }

    /// <summary>Goes by who is really here, so that a spoilt save can neither give a seat away twice nor keep a seat or a regular for ever.</summary>
    public void ReconcileSeats()
    {
        var guests = InShop.ToList();
        customerNow = guests.Count;
        foreach (var row in customerDic.Values)
            row.isInShop = guests.Exists(guest => guest.param == row);
        for (var seat = 0; seat < placeMax; seat++)
        {
            if (guests.Find(guest => guest.placeIndex == seat) is { } sitter)
                (isUsedPlace[seat], isOut[seat]) = (sitter.param.ID, false);
            else if (isUsedPlace[seat] != Nobody)
                Vacate(seat);
        }
    }

    /// <summary>The way points of one leg.</summary>
    public sealed record WayInfo(Vector3[] PosObj);

    /// <summary>Which way point a seat uses in each leg, walking in and walking out; -1 skips a leg.</summary>
    public sealed record MoveInfo(int[] goPosIndex, int[] outPosIndex);
}
