/*
 * Runs the present offer: OnStart fills in the question and wires the buttons, and the back key
 * counts as a No. Declining clears isAdWindow here, but accepting a video leaves the flag to
 * AdMobMediationController, which clears it when the showing fails or first reports a reward or a
 * close.
 */
namespace Rukomo.Game;

/// <summary>The pop-up in which the player takes or declines the television's present.</summary>
public sealed class AdWindow : Component
{
    public void TapYesButton()
    {
        Sound.Play(SE.BUTTON_OK);
        var game = scriptManager.gameManagerScript;
        if (game.noVideoAd)
        {
            game.GetPresent();
        }
        else
        {
            // Only this branch plays a video; with noVideoAd set the present is granted at once.
            Stage.Wired<BG_ViewObserver>().CalcAdWait();
            scriptManager.AdMobMediationControllerScript.ShowRewardedVideo();
        }
        Object.Destroy();
    }

    public void TapNoButton()
    {
        DemaeManager.instance.isAdWindow = false;
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        QuestionLayout.Question(Object).Text = scriptManager.gameManagerScript.GetPresentType(false);
        QuestionLayout.Yes(Object).Tapped = TapYesButton;
        QuestionLayout.No(Object).Tapped = TapNoButton;
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            TapNoButton();
    }
}
