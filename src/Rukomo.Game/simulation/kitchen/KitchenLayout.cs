/*
 * Assembles the kitchen's scene objects and passes each component the parts it works on. Objects
 * builds the standing ones, while DirtyDish and the templates given to foodStockManager and
 * foodManager describe things that are spawned later. References run one way: the assistant goes
 * to the cook, and the cook to the sink, whose DishManager sends her to wash. Positions come from
 * RoomPlan by name, and the order of a worker's places has to match the numbers of her states.
 */
using System.Numerics;

namespace Rukomo.Game;

/// <summary>The kitchen: its managers, the cook and her assistant, and the things that come and go on counter and tables.</summary>
static class KitchenLayout
{
    const float PersonSize = 128;
    const float PlateSize = 52;
    const float SlotSize = 80;
    /// <summary>
    /// Picture numbers counted from 1, shared by both workers, so each stand set needs at least
    /// four pictures. KitchenWorker holds a step for 0.15 seconds or slightly more, which makes
    /// these 16 steps a loop of about 2.4 seconds.
    /// </summary>
    static readonly int[] IdleSteps = [1, 1, 2, 2, 3, 3, 2, 2, 4, 4, 2, 2, 3, 3, 2, 2];

    /// <summary>The seconds away that bring back a point of stamina, without and with the shop item.</summary>
    static readonly int[] RecoveryPeriods = [45, 22];

    /// <summary>
    /// The picture stays empty until Dish.Init picks one by the number of plates. Dish.All finds
    /// dishes by this tag, so a dish without it would be missed by collecting and by the sink's
    /// refreshes. The hit area is sized by Kit.SmallestControl, not by the plate.
    /// </summary>
    public static Template DirtyDish { get; } = new(() => Kit.Picture("dish", null, PlateSize).Tagged(Dish.Tag).With(
        new HitArea { Area = Rect.Centred(Kit.SmallestControl, Kit.SmallestControl) },
        new Dish { dishSprite = Sprites.Frames("FOOD/dirty") }));

    /// <summary>
    /// The order matters: stamina, assistant and cook are each kept by one entry and used by a
    /// later one.
    /// </summary>
    public static SceneObject[] Objects() =>
    [
        Catalogue(),
        new("foodStockManager")
        {
            new foodStockManager { foodPrefab = new(StockSlot), foodTimerPrefab = new(Timer), timerTransform = RoomPlan.Place("foodTimer") },
        },
        new("food") { new Canvas(Layers.RoomOverlay) },
        new SceneObject("cookPointManager") { new cookPointManager() }.Keep(out var stamina),
        new("hpExecManager") { new ExecManager { execInfoList = [.. RecoveryPeriods.Select(RecoveryJob)], execObject = stamina } },
        Assistant().Keep(out suechan assistant),
        Cook(assistant).Keep(out bachan cook),
        Sink(cook),
        DishListLayout.Screen(),
    ];

    /// <summary>
    /// A category's icon is found by its position in CategoryWords, counted from 0: the third word
    /// loads icons/category2.
    /// </summary>
    static SceneObject Catalogue() => new("foodManager")
    {
        new foodManager
        {
            tableFood = new(() => Kit.Picture("tableFood", null, PlateSize).With(new tableFood())),
            levelUpValue = [.. Tables.Current.foodLevel.param.Select(row => row.XP)],
            categoryIconSprite = [.. foodManager.CategoryWords.Select((_, category) => Sprites.Load("icons/category" + category))],
        },
    };

    /// <summary>
    /// Select passes the period first and its position second, so the position becomes the id: job
    /// 0 runs every 45 seconds and job 1 every 22. Reordering RecoveryPeriods would swap the ids.
    /// </summary>
    static ExecManager.ExecInfo RecoveryJob(int period, int id) => new() { id = id, time = period, spanBase = period, isLoop = true };

    static SceneObject StockSlot() => new("foodStock", SlotSize, SlotSize)
    {
        new Button(),
        Kit.Picture("IMAGE_food", null, SlotSize).Keep(out Image picture),
        StockStripLayout.Count().At(16, -26).Keep(out Label count),
        new foodStock { picture = picture, numText = count },
    };

    /// <summary>
    /// Name and gauge width are taken from foodTimer's own members, so a change there carries over
    /// to this object.
    /// </summary>
    static SceneObject Timer() => new(foodTimer.ObjectName, 64, 64)
    {
        Kit.Picture("IMAGE_dial", "room/timer"),
        Kit.Picture("IMAGE_needle", "room/timerNeedle").At(0, 6).Keep(out var needle),
        Kit.Solid("IMAGE_gauge", Palette.Leaf, foodTimer.gaugeLength, 7).At(0, -30).Keep(out var gauge),
        Kit.Picture("IMAGE_stack", "ui/badge", 36, 30).At(30, 28)
            .Holding(Kit.Text("text_stack", "", TextStyle.Small with { Color = Palette.Paper }, 0, 28).Keep(out Label length)),
        new foodTimer { needle = needle, gauge = gauge, stackText = length },
    };

    /// <summary>
    /// BeginState uses its argument as an index into positionList: 1 is the sink, 0 and 2 the same
    /// idle spot.
    /// </summary>
    static SceneObject Assistant() => Kit.Picture("suechan", "CHAR/cha00_anm_stand01", PersonSize).At(RoomPlan.Place("assistantIdle")).With(
        new suechan
        {
            positionList = Places("assistantIdle", "assistantSink", "assistantIdle"),
            idelAnim = new("CHAR/cha00_anm_stand", IdleSteps),
            washAnim = new("CHAR/cha00_anm_wash", 1, 2, 1, 2, 1, 2, 3, 4, 5, 4, 5, 4, 5, 4, 1, 2),
        });

    /// <summary>
    /// The places follow bachan.STATE one for one: 0 to 2 idle, 3 the stove, 4 to 6 asleep, 7 to 9
    /// drinking, 10 the sink. DRINK1, for example, is 8 and leads to cookPlace1, where she is also
    /// first placed. A state added or moved there needs the same change here.
    /// </summary>
    static SceneObject Cook(suechan assistant)
    {
        string[] resting = ["cookPlace0", "cookPlace1", "cookPlace2"];
        return Kit.Picture("bachan", "CHAR/cha99_anm_drink01", PersonSize).At(RoomPlan.Place(resting[1])).With(
            new HitArea { Area = Rect.Centred(100, PersonSize) },
            new bachan
            {
                positionList = Places([.. resting, "cookStove", .. resting, .. resting, "cookSink"]),
                idelAnim = new("CHAR/cha99_anm_stand", IdleSteps),
                cookAnim = new("CHAR/cha99_anm_cook", 1, 2, 3, 4, 5, 6, 7, 2, 1, 2, 1, 2, 1, 2, 1, 2),
                sleepAnim = new("CHAR/cha99_anm_sleep", 1, 4, 4, 1, 1, 2, 3, 3, 3, 3, 3, 3, 2, 2, 2, 2),
                drinkAnim = new("CHAR/cha99_anm_drink", 1, 1, 2, 3, 4, 5, 6, 6, 6, 6, 6, 6, 5, 4, 3, 2),
                washAnim = new("CHAR/cha99_anm_wash", 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4, 5, 6, 6, 6),
                suechanScript = assistant,
                storyRequest = StoryBalloonLayout.Balloon,
            });
    }

    /// <summary>
    /// DishManager hides the gauge itself when it awakes, but the speech bubble has to start hidden
    /// here; CookSpeech.Say shows it.
    /// </summary>
    static SceneObject Sink(bachan cook) => new("DishManager")
    {
        new Canvas(Layers.RoomOverlay),
        Kit.Gauge("washGauge", "Teal", 88, 18).At(RoomPlan.Place("washGauge")).Keep(out Slider gauge),
        Speech().At(RoomPlan.Place("cookSpeech")).Hidden().Keep(out CookSpeech speech),
        new DishManager { washSlider = gauge, needWashPower = 1, bachanScript = cook, bachanText = speech },
    };

    /// <summary>
    /// CookSpeech fades the Group on its own object, so the two have to stay together.
    /// </summary>
    static SceneObject Speech() => new("cookSpeech")
    {
        new Group(),
        Kit.Picture("IMAGE_bubble", "ui/pill", 432, 44),
        Kit.Picture("IMAGE_speaker", "icons/people", 36).At(-190, 0),
        Kit.Text("text_speech", "", TextStyle.Number.Left() with { Size = 22 }, 372, 34).At(20, 0).Keep(out Label text),
        new CookSpeech { text = text },
    };

    /// <summary>
    /// Keeps the order and the repeats of the names, since callers rely on the index.
    /// </summary>
    static Vector3[] Places(params string[] names) => [.. names.Select(RoomPlan.Place)];
}
