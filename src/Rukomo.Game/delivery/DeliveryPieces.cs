namespace Rukomo.Game;

/// <summary>What the order screen and the result screen are both built from.</summary>
static class DeliveryPieces
{
    public const float WindowWidth = 624;
    public const float WindowHeight = 980;
    public const float BicycleFramesPerSecond = 3;

    /// <summary>In the carrying box, the height at which a dish sits on the shelf.</summary>
    public const float DishY = -44;
    public const float DishSize = 140;

    public static Sprite[] BicycleFrames => Sprites.Frames("CHAR/cha00_anm_bicycle");

    public static float SlotX(int slot) => Kit.InRow(slot, DemaeManager.SlotCount, 155);

    /// <summary>The customer's portrait and name above their words, which stand in <paramref name="balloon"/>.</summary>
    public static SceneObject Slip(float nameY, params SceneObject[] balloon) => new("SECTION_order")
    {
        balloon,
        Kit.Text("TEXT_order", "", TextStyle.Body with { Size = 26 }, 508, 144).At(0, -9).Keep(out Label words),
        Kit.Picture("IMAGE_customer", null, 96).At(-226, 146).Scaled(-1, 1).Keep(out Image portrait),
        Kit.Text("TEXT_name", "", TextStyle.Heading.Left(), 290, 40).At(-21, nameY).Keep(out Label name),
        new OrderSlip { orderText = words, orderNameText = name, orderChaIconImage = portrait },
    };

    /// <summary>A framed view of the street with the assistant on her bicycle.</summary>
    public static SceneObject Street(string name, float bicycleX, out Image bicycle) => new(name)
    {
        Kit.Card("IMAGE_frame", 584, 256).At(0, -2),
        Kit.Picture("IMAGE_street", "delivery/street", 560),
        Kit.Picture("IMAGE_bicycle", "CHAR/cha00_anm_bicycle01", 210).At(bicycleX, -12).Keep(out bicycle),
    };
}
