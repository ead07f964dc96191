namespace Rukomo.Game;

/// <summary>Asks the player for a review. Yes and no are both final; the back key only puts the question off.</summary>
public sealed class ReviewWindow : Component
{
    public void YesReviewTap()
    {
        Sound.Play(SE.BUTTON_OK);
        Pages.Open(Texts.Get("Android_AppURL"));
        CloseForGood();
    }

    public void TapNoButton()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        CloseForGood();
    }

    public void TapNoButton2()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        QuestionLayout.Yes(Object).Tapped = YesReviewTap;
        QuestionLayout.No(Object).Tapped = TapNoButton;
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            TapNoButton2();
    }

    void CloseForGood()
    {
        PlayerPrefs.SetBool(gameManager.ReviewedKey, true);
        PlayerPrefs.Flush();
        // The next whole-game save writes the game manager's own copy of the flag.
        Stage.First<gameManager>()?.OnIsReview();
        Object.Destroy();
    }
}
