namespace Rukomo.Game;

/// <summary>The coin balloon of a customer who is ready to pay.</summary>
public sealed class pay : Component
{
    protected override void OnStart() => tutorialManager.isEatWeight = true;

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent != PointerEvent.Press || Gates.AreBalloonsBlocked)
            return;
        Object.Parent!.Send(nameof(baseCustomer.Bye));
        Sound.Play(SE.COIN);
        scriptManager.tutorialManagerScript.TapButton();
    }
}
