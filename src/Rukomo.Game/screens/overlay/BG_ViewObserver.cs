/*
 * Wires the buttons over the room and divides each frame between the wash button and the
 * television. OnCreated puts the television at rest and starts the sparkles, and OnStart draws the
 * first wait. From then on adState decides whether a frame counts towards the next offer or
 * animates the present one.
 */
namespace Rukomo.Game;

/// <summary>What lies over the room: the wash button, the television's present offer and the delivery's two notices.</summary>
public sealed partial class BG_ViewObserver : Component
{
    protected override void OnCreated()
    {
        InitAd();
        for (var index = 0; index < dishKirakiraEffectObj.Length; index++)
            LoopKirakiraEffectMove(index);
        foreach (var (index, button) in dishClearButton.Index())
            button.Tapped = () => TapDishClearButton(index);
        dishWashButton.Tapped = TapDishWashButton;
        adButton.Tapped = TapAdButton;
    }

    /// <summary>
    /// The first wait has a range of its own; later ones are drawn by CalcAdWait.
    /// </summary>
    protected override void OnStart() => entryTime = DrawWait(RemoteKeys.FirstOfferMin, RemoteKeys.FirstOfferMax);

    protected override void OnFrame()
    {
        if (dishWashButton.Object.IsActive)
            UpdateWashButton();

        if (adState == AdState.Waiting)
            WaitForOffer();
        else
            AnimateTelevision();
    }
}
