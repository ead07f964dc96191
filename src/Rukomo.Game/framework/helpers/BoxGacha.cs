namespace Rukomo.Game;

/// <summary>A shuffle bag: every ID comes up its set number of times before the bag is filled again.</summary>
public sealed class BoxGacha : Component
{
    const int BOX_GACHA_MAX = 8;

    readonly List<int> box = [];

    /// <summary>Copies of each slot in a full bag.</summary>
    public required int[] GACHA_COUNT { get; init; }

    /// <summary>The ID of each slot; -1 for none.</summary>
    public required int[] indexToID { get; init; }

    public void InitBox()
    {
        foreach (var (id, copies) in indexToID.Zip(GACHA_COUNT).Take(BOX_GACHA_MAX).Where(slot => slot.First != -1))
            box.AddRange(Enumerable.Repeat(id, copies));
        Utils.Shuffle(box);
    }

    public int GetInBox()
    {
        RefillIfEmpty();
        Log.Info("Gacha");
        var id = Utils.Dequeue(box);
        RefillIfEmpty();
        return id;
    }

    /// <summary>Never true: an empty bag is filled on the spot.</summary>
    public bool IsEmpty()
    {
        RefillIfEmpty();
        return false;
    }

    public void Save()
    {
        PlayerPrefs.SetInt(Object.Name + "Count", box.Count);
        foreach (var (index, id) in box.Index())
            PlayerPrefs.SetInt(Object.Name + "inBox" + index, id);
    }

    public void Load()
    {
        box.Clear();
        var count = PlayerPrefs.GetIntWithin(Object.Name + "Count", 0, GACHA_COUNT.Sum(), -1);
        if (count == -1)
            InitBox();
        else
            box.AddRange(Enumerable.Range(0, count).Select(index => PlayerPrefs.GetInt(Object.Name + "inBox" + index)));
    }

    void RefillIfEmpty()
    {
        if (box.Count == 0)
            InitBox();
    }
}
