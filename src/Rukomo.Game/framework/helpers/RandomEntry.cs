namespace Rukomo.Game;

/// <summary>Draws one of several IDs, each as likely as its weight.</summary>
public sealed class RandomEntry : Component
{
    readonly List<EntryInfo> entryList = [];

    /// <summary>The diner's shared picker, emptied for a new draw.</summary>
    public static RandomEntry Fresh()
    {
        var picker = Stage.Require("randomEntry").Get<RandomEntry>();
        picker.Init();
        return picker;
    }

    public void Init() => entryList.Clear();

    public void Add(int id, int weight) => entryList.Add(new(id, weight));

    /// <summary>-1 when there is nothing to draw.</summary>
    public int Get()
    {
        var draw = Dice.Play.Below(0, entryList.Sum(entry => entry.weight));
        foreach (var entry in entryList)
        {
            if ((draw -= entry.weight) < 0)
                return entry.id;
        }
        return -1;
    }

    public bool isEmpty() => entryList.Count == 0;

    public int Count() => entryList.Count;

    public bool isExist(int ID) => entryList.Exists(entry => entry.id == ID);

    public void Delete(int ID)
    {
        if (entryList.FindIndex(entry => entry.id == ID) is >= 0 and var index)
            entryList.RemoveAt(index);
    }

    readonly record struct EntryInfo(int id, int weight);
}
