namespace Rukomo.Game;

/// <summary>Leads a new player through the prologue and a first service, one numbered step at a time.</summary>
public sealed partial class tutorialManager : Component
{
    /// <summary>Holds 1 once the tutorial is finished.</summary>
    public const string FinishedKey = "Help";

    const float PrologueFadeSeconds = 1.5f;

    public enum PROGRESS { START, CUSTOMER, DOING, DISH, NONE }

    public PROGRESS progress { get; set; } = PROGRESS.START;

    /// <summary>The current <see cref="TutorialStep"/>.</summary>
    public int state { get; set; } = TutorialStep.Prologue;

    public static bool isSitWait { get => Raised.Seated; set => Raised.Seated = value; }
    public static bool isFoodComp { get => Raised.Cooked; set => Raised.Cooked = value; }
    public static bool isFoodComp2 { get => Raised.CookedAgain; set => Raised.CookedAgain = value; }
    public static bool isEatWeight { get => Raised.Eaten; set => Raised.Eaten = value; }
    public static bool isWashWeight { get => Raised.Washed; set => Raised.Washed = value; }

    /// <summary>Everything that the tutorial lays over the diner.</summary>
    public required SceneObject Overlay { get; init; }
    public required TutorialCover bg { get; init; }
    public required TutorialBalloon hukidashi { get; init; }
    public required SceneObject touchStop { get; init; }
    public required SceneObject touchStop2 { get; init; }

    /// <summary>Catches the taps that the two blockers let by, except on the control that the step asks for.</summary>
    public required HitArea Fence { get; init; }
    public required Image prologueImage { get; init; }
    public required Label prologueText { get; init; }
    public required CircleOutline prologueText_outline { get; init; }

    /// <summary>What the balloon is about just now.</summary>
    public SceneObject? Subject => lesson.Subject?.Invoke();

    public bool AllowsServing => progress == PROGRESS.NONE || state == TutorialStep.Serve;

    static Flags Raised => PerRun<Flags>.Value;

    public PROGRESS GetProgress() => progress;

    /// <summary>Takes over again after a talk that was shown in mid-tutorial.</summary>
    public void ResumeAfterTalk()
    {
        foreach (var piece in new[] { hukidashi.Object, bg.Object, touchStop, touchStop2 })
            piece.Show();
        state += 2;
    }

    // On creation rather than on the first frame, because loading the game already asks whether the tutorial runs.
    protected override void OnCreated()
    {
        // Only a finished tutorial lets the game save, so a saved diner counts as one whatever became of the key.
        if (PlayerPrefs.GetInt(FinishedKey) == 1 || customerManager.HasSave)
        {
            Finish(TutorialStep.NeverBegun);
            return;
        }
        isSitWait = isFoodComp = isFoodComp2 = isEatWeight = isWashWeight = false;
        Overlay.Show();
        hukidashi.Say(lesson);
    }

    protected override void OnLayout()
    {
        if (progress == PROGRESS.NONE)
            return;
        var subject = Subject?.WorldBox;
        Fence.Gap = TutorialStep.AsksForTap(state) ? subject : null;
        bg.Spare(subject);
        hukidashi.PointAt(subject);
        hukidashi.NextMark.Show(TutorialStep.AsksForPress(state));
    }

    void FadePrologue()
    {
        prologueText_outline.FadeTo(0, PrologueFadeSeconds);
        prologueText.FadeTo(0, PrologueFadeSeconds);
        prologueImage.Object["next"].Hide();
        prologueImage.FadeTo(0, PrologueFadeSeconds).WhenDone(() =>
        {
            prologueImage.Object.Hide();
            state = TutorialStep.Welcome;
        });
    }

    void Finish(int lastStep)
    {
        Overlay.Destroy();
        PlayerPrefs.SetInt(FinishedKey, 1);
        (progress, state) = (PROGRESS.NONE, lastStep);
    }

    sealed class Flags
    {
        public bool Seated { get; set; }
        public bool Cooked { get; set; }
        public bool CookedAgain { get; set; }
        public bool Eaten { get; set; }
        public bool Washed { get; set; }
    }
}
