namespace Rukomo.Game;

// The values that facilities change and the rest of the diner reads.
public sealed partial class buildManager
{
    /// <summary>The plates a customer eats on one visit.</summary>
    public const int eatNum = 3;

    const string PriceEffect = "EAT_MANEY";

    /// <summary>A factor of the time a plate takes to eat.</summary>
    public static float eatSpeed => Tuning.Eating;

    /// <summary>A factor of the time a dish takes to cook.</summary>
    public static float cookSpeed => Tuning.Cooking;

    /// <summary>A factor of the time a customer takes to order.</summary>
    public static float orderSpeed => Tuning.Ordering;

    /// <summary>A factor of the sink's capacity.</summary>
    public static int washUpDoubleNum => Tuning.Sink;

    /// <summary>A factor of every price.</summary>
    public static float eatMoneyRate => Tuning.Prices;

    /// <summary>A factor of the time a delivery takes.</summary>
    public static float demaeSpeedRate => Tuning.Delivery;

    /// <summary>Extra counter tables, each with two slots of stock.</summary>
    public static int tableNum => Tuning.Tables;

    /// <summary>A factor of the wait for the television's present; 0 stands for none.</summary>
    public static float adTimeDown => Tuning.Television;

    static TuningValues Tuning => PerRun<TuningValues>.Value;

    static void ApplyEffect(string type, float amount)
    {
        switch (type)
        {
            case "COOK_SPEED": Tuning.Cooking += amount; break;
            case "EAT_SPEED": Tuning.Eating += amount; break;
            case "ORDER_SPEED": Tuning.Ordering += amount; break;
            case PriceEffect: Tuning.Prices += amount; break;
            case "TABLE_NUM": Tuning.Tables += (int)amount; break;
            case "WASH_UP": Tuning.Sink += (int)amount; break;
            case "AD_TIME_DOWN": Tuning.Television = amount; break;
            case "DEMAE_SPEED": ShortenDeliveries(amount); break;
        }
    }

    static void ShortenDeliveries(float rate)
    {
        Tuning.Delivery = rate;
        var trip = DemaeExecManager.instance.Timer.execInfoList[0];
        trip.time *= rate;
        trip.spanBase *= rate;
    }

    sealed class TuningValues
    {
        public TuningValues() => Reset();

        public float Eating { get; set; }
        public float Cooking { get; set; }
        public float Ordering { get; set; }
        public float Prices { get; set; }
        public int Sink { get; set; }
        public int Tables { get; set; }
        public float Television { get; set; }

        /// <summary>Only ever set, never added to, so it needs no reset.</summary>
        public float Delivery { get; set; } = 1;

        public void Reset() => (Eating, Cooking, Ordering, Prices, Sink, Tables, Television) = (1, 1, 1, 1, 1, 0, 0);
    }
}
