/*
 * Prepares the verdict as soon as the second page opens, but keeps it out of sight until the last
 * mark has had its second. ScheduleVerdicts sets the texts, hides the speakers, starts a waiting
 * PopIn for each text and balloon, and books the closing effect. With three answers the marks come
 * at 0, 1 and 2 seconds and the verdict at 3.
 */
namespace Rukomo.Game;

// What the cook and the assistant have to say once the marks are in.
public sealed partial class deliveryResultViewObserver
{
    const float PopSeconds = 0.2f;
    static readonly Vector3 FailurePlace = new(0, 100, 0);

    public required Label bachanText { get; init; }
    public required Label suchanText { get; init; }
    public required Image bachanFukidashi { get; init; }
    public required Image suchanFukidashi { get; init; }
    public required SceneObject bachanObj { get; init; }
    public required Image suechanImage { get; init; }

    /// <summary>Plain, then happy.</summary>
    public required Sprite[] suechanSprite { get; init; }
    public required Template confetti { get; init; }
    public required Template failureEffect { get; init; }

    public void DemaeSuccessEndEffect()
    {
        suechanImage.Sprite = suechanSprite[1];
        confetti.Spawn(Object.Parent);
        Sound.Play(SE.DEMAE_SUCCESS);
    }

    public void DemaeFailureEndEffect()
    {
        failureEffect.SpawnAt(FailurePlace, Object.Parent).Get<DemaeFailureEffect>().InitBig();
        Sound.Play(SE.DEMAE_FAILURE);
    }

    void ScheduleVerdicts(float afterSeconds)
    {
        var isCorrect = Delivery.IsCorrect();
        // An almost correct delivery gets its own words, but still ends with the failure effect
        // below.
        var verdict = isCorrect ? "CORRECT" : Delivery.IsAlmostCorrect() ? "ALMOST_CORRECT" : "MISS";
        bachanText.Text = Texts.Get("STR_DEMAE_RESULT_BACHAN_" + verdict);
        suchanText.Text = Texts.Get("STR_DEMAE_RESULT_SUECHAN_" + verdict);
        suechanImage.Sprite = suechanSprite[0];
        ShowSpeakers(false);

        PopIn(bachanText, afterSeconds, PopSeconds);
        PopIn(suchanText, afterSeconds, PopSeconds);
        PopIn(bachanFukidashi, afterSeconds, PopSeconds);
        // This fade takes half as long, so the figures and the close button appear 0.1 seconds
        // into the pop, before the balloons reach full size.
        PopIn(suchanFukidashi, afterSeconds, PopSeconds / 2, whenIn: () => ShowSpeakers(true));
        CallLater(isCorrect ? nameof(DemaeSuccessEndEffect) : nameof(DemaeFailureEndEffect), afterSeconds);
    }

    void PopIn(Graphic piece, float afterSeconds, float fadeSeconds, Action? whenIn = null)
    {
        // Hidden at once, not after the wait, or the piece would stand there while the marks are
        // still coming.
        piece.Alpha = 0;
        piece.Object.Scale = Vector2.Zero;
        // Tied to the observer's object rather than the piece, so that the KillTweens in Close
        // stops it.
        new Sequence(Object)
            .Wait(afterSeconds)
            .Then(piece.Object.ScaleTo(1, PopSeconds).Eased(Ease.OutBack(1.8f)))
            .With(piece.FadeTo(1, fadeSeconds).Linear().WhenDone(() => whenIn?.Invoke()));
    }

    void ShowSpeakers(bool shown)
    {
        close.Object.Show(shown);
        suechanImage.Object.Show(shown);
        bachanObj.Show(shown);
    }
}
