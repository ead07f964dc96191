/*
 * Works through a first-in, first-out queue whose first entry is the dish being cooked. Add calls
 * Init when the queue was empty; OnFrame then advances cookTime up to cookFinishTime, and Finish
 * delivers the portions and XP, removes the entry and calls Init for the next. When none is left,
 * the timer destroys its own object, and foodStockManager creates a new one for the next order.
 */
namespace Rukomo.Game;

/// <summary>The kitchen timer: cooks the queued dishes one after another, and exists only while there are any.</summary>
public sealed partial class foodTimer : Component
{
    /// <summary>
    /// CreateTimer gives the spawned object this name, and Current finds it by that.
    /// </summary>
    public const string ObjectName = "foodTimer";
    public const float gaugeLength = 41;
    const float FeverSeconds = 1;
    const float SecondsSavedByATap = 0.5f;

    /// <summary>Clockwise, and a hair short of where it began.</summary>
    const float NeedleEnd = -359;

    readonly List<(int Dish, bool IsDoubleXP)> queue = [];

    /// <summary>The timer, while something is cooking.</summary>
    public static foodTimer? Current => Stage.Find(ObjectName)?.Get<foodTimer>();

    public required SceneObject needle { get; init; }

    public required SceneObject gauge { get; init; }

    public required Label stackText { get; init; }

    /// <summary>The queued dishes; the first is on the stove.</summary>
    public IEnumerable<int> stack => queue.Select(cooking => cooking.Dish);

    public int foodID { get; private set; } = foodManager.NoDish;

    public bool isDoubleXP { get; private set; }

    public bool isCooking { get; private set; }

    public float cookTime { get; private set; }

    public float cookFinishTime { get; set; } = 3;

    static SceneObject Cook => Stage.Require("bachan");

    float Progress => MathF.Min(cookTime / cookFinishTime, 1);

    public void Add(int id, bool isDouble)
    {
        queue.Add((id, isDouble));
        if (queue.Count == 1)
        {
            Init();
            Cook.Send(nameof(bachan.toCook));
        }
        ShowQueueLength();
    }

    /// <summary>Starts the first of the queue.</summary>
    public void Init()
    {
        isCooking = true;
        (foodID, isDoubleXP) = queue[0];
        cookTime = 0;
        cookFinishTime = scriptManager.gameManagerScript.isFeverMode ? FeverSeconds : scriptManager.foodManagerScript.GetTime(foodID);
        ShowGauge();
    }

    public void Clear() => queue.Clear();

    /// <summary>
    /// The next OnFrame notices if this passes the end; the surplus is lost, as Init starts the
    /// next dish at 0.
    /// </summary>
    public void HurryUp() => cookTime += SecondsSavedByATap;

    /// <summary>
    /// Affects the dish on the stove; those behind it get their time in Init.
    /// </summary>
    public void SetFeverFinishTime() => cookFinishTime = FeverSeconds;

    public int GetStackNum() => queue.Count;

    public int GetFoodID(int index) => index < queue.Count ? queue[index].Dish : foodManager.NoDish;

    protected override void OnFrame()
    {
        if (!isCooking)
            return;
        // The two halves meet at -180: a quarter done gives -90, three quarters -269.5 and the end
        // -359.
        needle.Rotation = Progress < 0.5f ? -360 * Progress : float.Lerp(-180, NeedleEnd, (2 * Progress) - 1);
        cookTime += Frame.Delta;
        ShowGauge();
        if (cookTime >= cookFinishTime)
            Finish();
    }

    void Finish()
    {
        isCooking = false;
        scriptManager.foodStockManagerScript.AddStock(foodID);
        scriptManager.foodManagerScript.AddFoodExp(foodID, isDoubleXP);
        TrophyManager.instance.CheckCookCountDic(foodID);
        Stage.Find(nameof(foodWindow))?.Send(nameof(foodWindow.SetFoodStockImage));
        // Must precede Init, which takes queue[0] and would otherwise cook the same dish again.
        queue.RemoveAt(0);
        ShowQueueLength();
        if (queue.Count > 0)
        {
            Init();
            return;
        }
        Cook.Send(nameof(bachan.toIdle));
        scriptManager.soundManagerScript.StopSpecialSE();
        Object.DestroyNow();
    }

    void ShowGauge()
    {
        gauge.Width = Progress * gaugeLength;
        // Shifts the bar by half the missing width, which holds X - Width / 2 at -20.5: half done,
        // the width is 20.5 and X is -10.25.
        gauge.X = (gauge.Width - gaugeLength) / 2;
    }

    void ShowQueueLength() => stackText.Text = $"{queue.Count}";
}
