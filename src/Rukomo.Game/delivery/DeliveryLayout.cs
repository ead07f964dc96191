/*
 * Builds the scene objects for deliveries and wires them to DemaeManager, which shows and hides
 * them while the game runs. The two windows are made first, because the manager takes them as
 * required properties. The dish picker is made inside the order screen's layout and reaches the
 * scene through orderScreen.
 */
namespace Rukomo.Game;

/// <summary>The telephone in the room, the delivery's managers and its three windows.</summary>
static class DeliveryLayout
{
    const double TripSeconds = 120;

    public static SceneObject[] Objects()
    {
        // The picker has to be listed below as an object of its own, since it is not a child of
        // this window.
        var order = OrderScreenLayout.Window(out var orderScreen);
        var result = ResultLayout.Window();
        // Used twice over below, so that the balloon has as many frames as the telephone; both are
        // picked with the same clock and speed.
        var ringing = Sprites.Frames("delivery/call");
        return
        [
            Kit.Picture("telephone", "room/phone01").At(RoomPlan.Place("telephone")).Keep(out Image telephone),
            Balloon().Keep(out Image balloon),
            TripTimer(),
            new("DemaeManager")
            {
                new DemaeManager
                {
                    // OpenDemae shows this window, while RefreshDemaeMenu looks for the
                    // deliveryViewObserver component on the object inside it, so the two are not
                    // interchangeable.
                    demaeCanvas = order,
                    demaeViewObserver = orderScreen.Object,
                    demaeResultCanvas = result,
                    dialPhoneHukidashiSpriteRenderer = balloon,
                    dialPhoneHukidashiSprite = [.. ringing, .. ringing],
                    dialPhoneMeshRenderer = telephone,
                    dialPhoneSprite = Sprites.Frames("room/phone"),
                },
            },
            order,
            orderScreen.ryouriMiniCanvas,
            result,
        ];
    }

    // Its tap area reaches down over the telephone, which is what many players will aim at.
    static SceneObject Balloon() => new SceneObject("DialPhoneHukidashi")
    {
        new Canvas(Layers.RoomOverlay),
        new Button { Area = Rect.Centred(68, 140, y: -32) },
        new DialPhoneHukidashi(),
        Kit.Picture("balloon", "delivery/call01"),
    }.At(RoomPlan.Place("telephone") + new Vector3(-5, 70, 0)).Hidden();

    /// <summary>
    /// GoDemae starts entry 0, so the list needs its one entry. Both components share one object
    /// because DemaeExecManager finds its timer there.
    /// </summary>
    static SceneObject TripTimer()
    {
        // The timer is saved under this name; renaming the object would lose a trip in progress.
        var timer = new SceneObject("DemaeExecManager") { new DemaeExecManager() };
        return timer.With(new ExecManager
        {
            execInfoList = [new() { time = TripSeconds, spanBase = TripSeconds }],
            execObject = timer,
            hasFinishCallback = true,
        });
    }
}
