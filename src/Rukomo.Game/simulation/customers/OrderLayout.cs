namespace Rukomo.Game;

/// <summary>The order bubble and the bill: the same white balloon, with a dish or a coin in it.</summary>
public static class OrderLayout
{
    public const string BillName = "payHukidashi(Clone)";
    public const string BubbleName = "foodRequestObj(Clone)";

    const float Size = 68;
    const string FrameName = "frame";

    /// <summary>From a customer's middle to the middle of their balloon.</summary>
    public static readonly Vector2 Offset = new(-20, 90);

    public static Template Order { get; } = new(() => new("foodRequest") { new foodRequest { requestObj = new(Bubble) } });

    public static Template Bill { get; } = new(() => Balloon("payHukidashi", Kit.Picture("coin", "icons/coin", 48)).With(new pay()));

    /// <summary>For a balloon that stands beside its customer instead of above.</summary>
    public static void TurnTailSideways(SceneObject balloon) => balloon.Tree().First(one => one.Name == FrameName).Rotation = -90;

    static SceneObject Bubble() =>
        Balloon("foodRequestObj", Kit.Picture("dish", null, 60).Keep(out Image dish)).With(new foodRequestObj { Picture = dish });

    // On a canvas of its own, so that nobody walking past can hide it or take its tap.
    static SceneObject Balloon(string name, SceneObject content) => new(name, Size, Size)
    {
        new Canvas(Layers.RoomOverlay),
        new Button(),
        new SceneObject("body") { new Animation(0.25f, EffectPoses.PopIn), Kit.Picture(FrameName, "ui/orderBubble"), content },
    };
}
