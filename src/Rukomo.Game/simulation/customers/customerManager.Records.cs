/*
 * Holds the customer table, keyed by ID but also read by position, and the changing facts kept on
 * each PARAM. Meals raise satisfaction, CheckNewCustomer opens a page in the book and marks it
 * new, and SetIconNewMark shows the icon's mark while such a page remains. Methods that index
 * customerDic throw for an ID that is not in the table. Load replaces the whole dictionary, so a
 * PARAM held from before it is out of date.
 */
namespace Rukomo.Game;

// The customer table: who people are, how satisfied, and how the character book shows them.
public sealed partial class customerManager
{
    public const int AssistantID = 0;
    public const int CookID = 99;
    public const int SATISMAX = 999;
    public const int FAVMAX = 3;

    const string DayMarks = "月火水木金土日";

    /// <summary>The passers-by head the table and have no page in the book.</summary>
    const int FirstBookRow = 2;

    /// <summary>What the talks may call a regular whose name is not known yet.</summary>
    static readonly Dictionary<string, int> Nicknames = new()
    {
        ["まー坊"] = 3,
        ["人相の悪い男"] = 4,
        ["リボンの女の子"] = 5,
        ["身なりの良い男性"] = 6,
        ["おまわりさん"] = 7,
        ["ニヒルなやつ"] = 8,
        ["おしとやかな女性"] = 9,
        ["派手な男"] = 10,
        ["元気な娘"] = 11,
        ["お坊さま"] = 12,
        ["お婆ちゃん"] = 13,
    };

    /// <summary>By ID, in table order. Filled from the start, since stories are loaded before customers are.</summary>
    public OrderedDictionary<int, PARAM> customerDic { get; private set; } = ReadTable();

    static SceneObject zukanNewMark => Stage.Wired("NewMark-character");

    int FirstMob => customerDic.Values.FirstOrDefault(row => row.isMob)?.ID ?? 1;

    /// <summary>
    /// Hands out the table's own object, so changes made through it show in the table.
    /// </summary>
    public void InitParam(int id, out PARAM param) => param = customerDic[id];

    public Sprite GetSprite(int id, int texindex) => customerDic[id].spriteList[texindex];

    public Sprite GetTexture(int id, int texindex) => GetSprite(id, texindex);

    public string GetName(int id) => Texts.Get(customerDic[id].name);

    public string GetExplain(int id) => Texts.Get(customerDic[id].explain);

    public float GetEffectOffsetY(int id) => customerDic[id].effectOffsetY;

    public int GetFavFood(int id, int index) => customerDic[id].favFood[index];

    /// <summary>
    /// An empty slot is never a favourite, even if favFood holds NoDish.
    /// </summary>
    public bool isFavFood(int id, int foodID) => foodID != foodManager.NoDish && customerDic[id].favFood.Contains(foodID);

    public int GetSatisfaction(int id) => customerDic[id].satisfaction;

    public void AddSatisfaction(int id, int foodID)
    {
        // 4 points for a favourite and 2 otherwise, capped: 997 plus 4 gives 999.
        customerDic[id].satisfaction = Math.Min(GetSatisfaction(id) + (isFavFood(id, foodID) ? 4 : 2), SATISMAX);
        eventParam3Manager.instance.AddSatisfaction(id, foodID);
    }

    public void AddEntry(int id) => customerDic[id].canEntry = true;

    /// <summary>
    /// -1 is let through before the lookup, which would throw for it.
    /// </summary>
    public bool CanEntry(int id) => id == -1 || customerDic[id].canEntry;

    /// <summary>
    /// DayMarks runs from Monday to Sunday, so day 0 looks for 月 in the week text; a value above 6
    /// is out of range and throws.
    /// </summary>
    public bool canEntryDay(int customerID, weekManager.DAY day) => customerDic[customerID].week.Contains(DayMarks[(int)day]);

    public void AddAllCustomer(bool isDebug)
    {
        // Take comes before Where, so the cook's row uses up one of the customerMax places if it
        // is among them.
        foreach (var row in customerDic.Values.Take(customerMax).Where(row => row.ID != CookID))
        {
            row.canEntry = true;
            // This can open a page but not close one: without isDebug the flag stays as it was.
            row.isOpen |= isDebug;
        }
    }

    public bool isNew(int id) => customerDic[id].isNew;

    public void deleteNew(int id)
    {
        customerDic[id].isNew = false;
        SetIconNewMark();
    }

    public bool isNewComer(int id) => customerDic[id].isNewComer;

    public void deleteNewComer(int id) => customerDic[id].isNewComer = false;

    public bool isOpen(int id) => customerDic[id].isOpen;

    public void Open(int id) => customerDic[id].isOpen = true;

    public void CheckNewCustomer(int id)
    {
        // Has to run before deleteNewComer for the same ID; afterwards the pattern no longer
        // matches and the page is not opened.
        if (customerDic[id] is not { isNewComer: true } row)
            return;
        row.isNew = row.isOpen = true;
        SetIconNewMark();
    }

    public bool isThereNew()
    {
        // These are positions in table order, not IDs.
        for (var index = FirstBookRow; index < customerDic.Count; index++)
        {
            if (customerDic.GetAt(index).Value.isNew)
                return true;
        }
        return false;
    }

    public void SetIconNewMark() => zukanNewMark.Show(isThereNew());

    public int GetCustomerMax() => customerDic.Count;

    public int IndextoID(int index)
    {
        if (index >= 0 && index < customerDic.Count)
            return customerDic.GetAt(index).Key;
        if (App.IsDevelopmentBuild)
            Log.Info("customerIDが存在しません。indexの値がおかしいようです。 index = " + index);
        return -1;
    }

    /// <summary>Who a talk's speaker is, by their Japanese name; -1 for anyone who is not in the table.</summary>
    public int GetCharaID(string name) =>
        customerDic.Values.FirstOrDefault(row => localizeManager.instance.GetString(localizeManager.LANGUAGE.JPN, row.name) == name)?.ID
        ?? (Nicknames.TryGetValue(name, out var id) && customerDic.ContainsKey(id) ? id : -1);

    /// <summary>
    /// Builds fresh PARAMs with the table's starting values; a repeated ID throws.
    /// </summary>
    static OrderedDictionary<int, PARAM> ReadTable() =>
        new(Tables.Current.customer.param.Select(row => KeyValuePair.Create(row.ID, new PARAM(row))));
}
