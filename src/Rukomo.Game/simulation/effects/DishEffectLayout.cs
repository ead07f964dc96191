namespace Rukomo.Game;

/// <summary>A dirty dish that whisks itself away, as they do in fever.</summary>
public static class DishEffectLayout
{
    public static Template Pop { get; } =
        new(() => Kit.Picture("Effe_Dish", "FOOD/dirty01", 52).With(new Canvas(Layers.RoomOverlay), new Effe_Dish()));
}
