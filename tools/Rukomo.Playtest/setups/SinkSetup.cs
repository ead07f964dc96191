using Rukomo.Engine;

namespace Rukomo.Playtest;

/// <summary>Prepares a save with dirty dishes waiting in the sink.</summary>
public static class SinkSetup
{
    public static Action<KeyValueStore> Holding(int dishes) => save =>
    {
        save.Set("dishManagerNowWashing", "False");
        save.Set("dishManagerNowDish", dishes);
    };
}
