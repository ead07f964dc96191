/*
 * Hides the change of episode behind two shutters. CloseShutters slides them in and starts
 * CountDown, which calls itself through the end of each one-second tween until all digits are
 * through. InvokeCountDownAction then ends the closing card, which runs its pending action, and
 * fades the shutters away. From CloseShutters to StopCountDown, isCountingDown keeps the closing
 * card's button hidden and its taps ignored.
 */
namespace Rukomo.Game;

// Between two episodes: shutters close and a film leader counts 3, 2, 1.
public sealed partial class episodeBeginEnd_ViewObserver
{
    const int CountDownFrom = 3;
    const float ShutterOpenY = 800;
    const float ShutterClosedY = 284;
    const float ShutterSeconds = 0.3f;

    bool isCountingDown;
    /// <summary>
    /// Digits shown so far, from 0 to CountDownFrom.
    /// </summary>
    int sceneChangeCount;

    /// <summary>The upper and the lower shutter.</summary>
    public required SceneObject[] upDownChangeObj { get; init; }

    public required Image countImage { get; init; }
    public required Label countText { get; init; }

    Graphic[] ShutterImages => [.. upDownChangeObj.Select(shutter => shutter.Below<Image>())];

    void CloseShutters()
    {
        isCountingDown = true;
        sceneChangeCount = 0;
        AdMobManager.Current?.ShowInterstitial(true);
        // The previous change left the shutters faded to 0, so showing them would not be enough.
        SetAlpha(1, ShutterImages);
        upDownChangeObj[0].At(0, ShutterOpenY).Show();
        upDownChangeObj[1].At(0, -ShutterOpenY).Show();
        new Sequence(Object)
            .Then(upDownChangeObj[0].MoveY(ShutterClosedY, ShutterSeconds))
            .With(upDownChangeObj[1].MoveY(-ShutterClosedY, ShutterSeconds))
            .WhenDone(CountDown);
    }

    void CountDown()
    {
        // After the 1 has run out, the leader stays up without a digit for one more second. This
        // call is a delayed one, not a tween, so CancelCalls is what stops it.
        if (sceneChangeCount == CountDownFrom)
        {
            countText.Text = "";
            CallLater(nameof(InvokeCountDownAction), 1);
            return;
        }
        countImage.Object.Show();
        countText.Object.Show();
        countImage.FillAmount = 1;
        // The count goes up after it is read: 0 gives "3", 1 gives "2" and 2 gives "1".
        countText.Text = $"{CountDownFrom - sceneChangeCount++}";
        Tween.To(Object, () => 1, fill => countImage.FillAmount = fill, 0, 1).Linear().WhenDone(CountDown);
    }

    void InvokeCountDownAction()
    {
        countImage.Object.Hide();
        countText.Object.Hide();
        // This kills every tween of the overlay and may put up the next card, so the title's alpha
        // and the shutters' fade must come after it.
        EndClosingCard();
        episodeTitleText.Alpha = 0;
        Fade(0, 1, ShutterImages).WhenDone(() =>
        {
            // The next card has been counting behind the shutters. Starting again from 0 gives its
            // button the full delay from the moment the card is in view.
            count = 0;
            StopCountDown();
            Fade(1, 0.8f, episodeTitleText).After(0.2f);
        });
    }

    /// <summary>
    /// StartEnd calls this with no count-down running too, so it must stay harmless then.
    /// </summary>
    void StopCountDown()
    {
        isCountingDown = false;
        CancelCalls();
        Array.ForEach(upDownChangeObj, shutter => shutter.Hide());
    }
}
