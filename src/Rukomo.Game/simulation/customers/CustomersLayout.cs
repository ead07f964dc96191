/*
 * Assembles the scene's customer objects and gives customerManager its templates, way points and
 * routes. The paths come from the room and route tables, while the templates describe a customer
 * and its eating gauge. Way points keep the row order of the floor plan: way0_0, way0_1 and way1_0
 * make a first leg of two points and a second of one, so moving rows changes the paths.
 */
namespace Rukomo.Game;

/// <summary>The customer manager with its routes and templates, and the effects that play over the room.</summary>
static class CustomersLayout
{
    /// <summary>
    /// The busy-recovery effect has to come before the manager, whose initialiser uses the variable
    /// that Keep fills.
    /// </summary>
    public static SceneObject[] Objects() =>
    [
        new SceneObject("TimerGrp") { new Canvas(Layers.Room) }.At(0, 0, -600),
        .. EffectsLayout.Objects(),
        EffectsLayout.BusyRecovery().Keep(out var busyRecovery),
        new("customerManager")
        {
            new customerManager
            {
                customerObject = new(Customer),
                dishPrefab = KitchenLayout.DirtyDish,
                busyRecoveryEffectObject = busyRecovery,
                wayInfo = [.. WayPoints()],
                CharaMoveInfo = [.. Routes()],
            },
        },
    ];

    /// <summary>
    /// Laid out as a one-unit square and scaled to baseCustomer.Size at the end, so sizes and
    /// offsets inside are fractions: the shadow is 0.7 of a customer wide. Picture and shadow are
    /// kept first because the customer component needs both.
    /// </summary>
    static SceneObject Customer() => new SceneObject("customer", 1, 1)
    {
        new HitArea { Area = Rect.Centred(0.6f, 0.9f) },
        Kit.Picture("shadow", "effects/glow", 0.7f, 0.2f).At(0, -0.45f, 0.5f)
            .Set<Image>(image => image.Color = Palette.Ink.WithAlpha(0.45f)).Hidden().Keep(out var shadow),
    }
    .With(new Image()).Keep(out Image picture)
    .With(new customer
    {
        material = picture,
        Shadow = shadow,
        foodRequest = OrderLayout.Order,
        payRequest = OrderLayout.Bill,
        StoryRequest = StoryBalloonLayout.Balloon,
        eatTimerObj = new(EatingGauge),
    })
    .Scaled(baseCustomer.Size, baseCustomer.Size)
    .Tagged(customerManager.CustomerTag);

    static SceneObject EatingGauge() => new("eatTimer")
    {
        Kit.Picture("track", "ui/eatingGauge"),
        Kit.Solid("gauge", Palette.Leaf, eatTimer.gaugeLength, eatTimer.GaugeHeight).Keep(out var bar),
        new eatTimer { gauge = bar },
    };

    /// <summary>
    /// Sorted by seat, so a route's place in the manager's list follows the seat numbers and not
    /// the table's row order.
    /// </summary>
    static IEnumerable<customerManager.MoveInfo> Routes() =>
        Tables.Current.route.param.OrderBy(row => row.seat).Select(row => new customerManager.MoveInfo(row.goPosIndex, row.outPosIndex));

    /// <summary>The floor plan's rows "way0_0", "way0_1" and so on, grouped by leg.</summary>
    static IEnumerable<customerManager.WayInfo> WayPoints() => Tables.Current.room.param
        .Where(row => row.name.StartsWith("way", StringComparison.Ordinal))
        .GroupBy(row => row.name.Split('_')[0], row => new Vector3(row.x, row.y, row.z))
        .Select(leg => new customerManager.WayInfo([.. leg]));
}
