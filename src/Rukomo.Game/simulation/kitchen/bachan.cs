using System.Numerics;

namespace Rukomo.Game;

/// <summary>The cook: cooks what is queued, drinks tea and dozes in between, and washes up while her assistant is out.</summary>
public sealed class bachan : KitchenWorker
{
    const float sleepStart = 5;
    const int TeaChance = 50;
    const int TeaChanceAfterWashing = 60;
    const float TapEffectHeight = 80;
    const float TapEffectDepth = -100;
    static readonly Vector3 BalloonOffset = new(0, 45, -1);

    TalkHukidashi? balloon;

    /// <summary>What she is doing; the digit is the one of her three resting places that she does it in.</summary>
    public enum STATE { IDLE0, IDLE1, IDLE2, COOK, SLEEP0, SLEEP1, SLEEP2, DRINK0, DRINK1, DRINK2, WASH, MAX }

    /// <summary>While raised, the customers, the notices and taps on the cook wait.</summary>
    public static bool isStoryStop { get => PerRun<StoryPause>.Value.IsRaised; set => PerRun<StoryPause>.Value.IsRaised = value; }

    public required KitchenPose cookAnim { get; init; }

    public required KitchenPose sleepAnim { get; init; }

    public required KitchenPose drinkAnim { get; init; }

    public required suechan suechanScript { get; init; }

    public required Template storyRequest { get; init; }

    public STATE state { get; private set; } = STATE.DRINK1;

    /// <summary>A cooking queue was restored, so she starts at the stove.</summary>
    public bool isFoodTimer { get; set; }

    protected override KitchenPose Pose => state switch
    {
        STATE.COOK => cookAnim,
        STATE.WASH => washAnim,
        >= STATE.DRINK0 => drinkAnim,
        >= STATE.SLEEP0 => sleepAnim,
        _ => idelAnim,
    };

    bool IsDozing => Pose == sleepAnim;

    bool IsResting => Pose == idelAnim || Pose == drinkAnim;

    /// <summary>The resting place that she is in, or that is nearest to her work.</summary>
    int Place => state switch
    {
        STATE.IDLE1 or STATE.SLEEP1 or STATE.DRINK1 or STATE.COOK => 1,
        STATE.IDLE2 or STATE.SLEEP2 or STATE.DRINK2 => 2,
        _ => 0,
    };

    public void toCook()
    {
        // Called away from the sink she would never report that wash as done, and no other could start.
        if (state == STATE.WASH && DishManager.instance.nowWashing)
            DishManager.instance.DeleteAllDish();
        ChangeState(STATE.COOK);
    }

    public override void toIdle()
    {
        var wantsTea = Dice.Play.Below(0, 100) < (state == STATE.WASH ? TeaChanceAfterWashing : TeaChance);
        ChangeState((wantsTea ? STATE.DRINK0 : STATE.IDLE0) + Place);
    }

    public void toSleep() => ChangeState(IsResting ? STATE.SLEEP0 + Place : STATE.IDLE0);

    /// <summary>Has the sink washed, by the assistant if she is in; <paramref name="action"/> runs when it is done.</summary>
    public void toWash(Action action)
    {
        if (state == STATE.WASH)
            return;
        if (!DemaeManager.instance.isDemaeNow)
        {
            suechanScript.toWash(action);
            return;
        }
        washEndAction = action;
        ChangeState(STATE.WASH);
    }

    public void ChangeState(STATE newState)
    {
        if (newState == STATE.COOK && state != STATE.COOK)
            scriptManager.soundManagerScript.PlaySpecialSE(SE.COOK);
        if (newState == STATE.WASH && state == STATE.COOK)
            DishManager.instance.DeleteAllDish();
        state = newState;
        BeginState((int)state);
    }

    /// <summary>Gives her a story balloon, unless she still has one.</summary>
    public void CreateStoryFukifashi()
    {
        balloon = balloon.Alive() ?? storyRequest.SpawnAt(Object.WorldPosition + BalloonOffset, Object).Get<TalkHukidashi>();
        balloon.SetCustomerID(customerManager.CookID);
    }

    /// <summary>Shows every pile of clean dishes by the sink.</summary>
    public void SetWashedDish() => ShowCleanPiles(int.MaxValue);

    /// <summary>Shows a clean pile for each dish of a restored wash.</summary>
    public void SetWashedDish_LoadInit() => ShowCleanPiles(DishManager.instance.nowWashingDish);

    public void OneWahsedDish() => ShowCleanPiles(1);

    protected override void OnStart()
    {
        if (!isFoodTimer && state != STATE.WASH)
            ChangeState(STATE.DRINK1);
        if (eventParam3Manager.instance.HasNewStory(customerManager.CookID))
            CreateStoryFukifashi();
    }

    protected override void OnFrame()
    {
        var sink = DishManager.instance;
        if (IsDozing && sink.IsFull && !sink.bachanText.IsShown)
            sink.BachanTalk(Texts.Get("STR_BACHAN_TALK1"));
        base.OnFrame();
        if (IsResting && SecondsInState >= sleepStart)
            toSleep();
    }

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent != PointerEvent.Press)
            return;
        if (IsDozing)
        {
            ShowTap();
            toIdle();
        }
        else if (state == STATE.COOK && !isStoryStop && !Gates.IsWindowOpen)
        {
            ShowTap();
            foodTimer.Current?.HurryUp();
            Sound.Play(SE.BUSY_TAP);
        }
    }

    static void ShowCleanPiles(int count)
    {
        foreach (var (index, pile) in Stage.Wired<BG_ViewObserver>().dishWashedObj1.Index())
            pile.Show(index < count);
    }

    void ShowTap() => scriptManager.effectManagerScript.EntryCharTapEffect(Object, TapEffectHeight, TapEffectDepth);

    sealed class StoryPause
    {
        public bool IsRaised { get; set; }
    }
}
