/*
 * Runs the tutorial as a state machine. OnFrame advances when the step's wait is over, TapButton
 * when the control asked for is used, and Advance then either teaches the next lesson or clears
 * the scene for a silent wait.
 */
using static Rukomo.Game.TutorialStep;

namespace Rukomo.Game;

// The script: when each step ends, and how the next one sets the scene.
public sealed partial class tutorialManager
{
    Lesson lesson = Lesson.Welcome;

    static effectManager Effects => scriptManager.effectManagerScript;

    /// <summary>
    /// False during the fade, whose end sets Welcome itself, and after the tutorial, so OnFrame
    /// then does nothing.
    /// </summary>
    bool IsWaitOver => state switch
    {
        Welcome => Input.Pressed && !Stage.Has("HelpManager"),
        OpenShop or TableCleared => true,
        Arrival => isSitWait,
        Cooking => isFoodComp,
        Eating => isEatWeight,
        Washing => isWashWeight,
        _ => Input.Pressed && AsksForPress(state),
    };

    /// <summary>Called by each control that the tutorial may ask for. The step decides what follows, not the caller.</summary>
    public void TapButton()
    {
        if (AsksForTap(state))
            Advance();
    }

    protected override void OnFrame()
    {
        if (!IsWaitOver)
            return;
        if (state is Stocked or Menus or Farewell)
            Sound.Play(SE.BUTTON_OK);
        Advance();
    }

    void Advance()
    {
        // There is no step 16, and Lesson.Of would throw for it.
        state = state == Washing ? Menus : state + 1;
        switch (state)
        {
            case PrologueFade:
                FadePrologue();
                break;
            case OpenShop or Cooking or TableCleared or Washing:
                FallSilent();
                break;
            case Arrival:
                progress = PROGRESS.CUSTOMER;
                scriptManager.customerManagerScript.CalcNextSpanTime();
                break;
            case Finished:
                Finish(Finished);
                break;
            default:
                Teach(Lesson.Of(state));
                break;
        }
    }

    void Teach(Lesson next)
    {
        lesson = next;
        // Steps up to CookAgain (11) count as DOING, and those from ClearTable (12) on as DISH.
        progress = state < ClearTable ? PROGRESS.DOING : PROGRESS.DISH;
        if (state == Serve)
            Stage.Require("customer(Clone)").Get<baseCustomer>().QuickOrder();
        hukidashi.Say(lesson);
        bg.Object.Show(lesson.IsCovered);
        Effects.EntryTutorialEffect(lesson.Pointer);
        touchStop.WorldPosition = new(lesson.Blockers.First, 0);
        touchStop2.WorldPosition = new(lesson.Blockers.Second, 0);
    }

    void FallSilent()
    {
        hukidashi.Object.Hide();
        bg.Object.Hide();
        Effects.DeleteTutorialEffect();
        // One centred blocker covers the whole screen, so the other can stay where it was.
        touchStop.WorldPosition = Vector3.Zero;
    }
}
