namespace Rukomo.Game;

/// <summary>The result screen: first the assistant's return, then the marks and verdicts. Closing it settles the delivery.</summary>
public sealed partial class deliveryResultViewObserver : Component
{
    const float FadeInSeconds = 0.5f;
    const float BalloonFramesPerSecond = 1.8f;

    float animTime;

    /// <summary>The first page.</summary>
    public required SceneObject detail { get; init; }

    /// <summary>The second page.</summary>
    public required SceneObject result { get; init; }
    public required OrderSlip Slip { get; init; }
    public required Label orderPlaceText { get; init; }
    public required Button toDetail { get; init; }
    public required Button close { get; init; }

    /// <summary>Fades every text and picture of the screen.</summary>
    public required Group WholeScreen { get; init; }
    public required Image bicycleImage { get; init; }
    public required Sprite[] bicycleSprite { get; init; }
    public required Image balloonImage { get; init; }
    public required Sprite[] ballonSprite { get; init; }

    /// <summary>The frames of the cook's balloon and of the assistant's.</summary>
    public required Sprite[] VerdictBalloonFrames { get; init; }

    static DemaeManager Delivery => DemaeManager.instance;

    public void ViewDetail()
    {
        Sound.Play(SE.BUTTON_OK);
        result.Show();
        detail.Hide();
        ScheduleMarks();
        ScheduleVerdicts(afterSeconds: Delivery.GetAnswerCount());
    }

    public void Close()
    {
        TrophyManager.instance.CheckDeliveryCount();
        Sound.Play(SE.BUTTON_CANCEL);
        if (Delivery.IsCorrect())
            Reward();

        // Hiding a window may save the game, and that save must not hold a result that has been paid.
        Delivery.OffIsDemaeNow();
        Object.Parent!.Hide();
        ClearMarks();
        CancelCalls();
        Object.KillTweens();
    }

    protected override void OnCreated()
    {
        toDetail.Tapped = ViewDetail;
        close.Tapped = Close;
    }

    protected override void OnEnabled()
    {
        close.Object.Hide();
        result.Hide();
        detail.Show();
        Slip.ShowCurrentOrder();
        orderPlaceText.Text = Texts.Get("STR_DEMAE_RETURN_TEXT", Delivery.GetPlaceName());
        WholeScreen.Alpha = 0;
        WholeScreen.FadeTo(1, FadeInSeconds).Linear();
        ShowSentDishes();
    }

    protected override void OnFrame()
    {
        bicycleImage.Sprite = bicycleSprite.FrameAt(animTime, DeliveryPieces.BicycleFramesPerSecond);
        balloonImage.Sprite = ballonSprite.FrameAt(animTime, BalloonFramesPerSecond);
        bachanFukidashi.Sprite = suchanFukidashi.Sprite = VerdictBalloonFrames.FrameAt(animTime, BalloonFramesPerSecond);
        animTime += Frame.Delta;

        if (!Input.BackReleased)
            return;
        if (result.IsShown)
            Close();
        else
            ViewDetail();
    }

    void Reward()
    {
        var (customer, talk) = (Delivery.GetCustomerID(), Delivery.GetTalkID());
        GoldHorn.Drop(Delivery.GetReward(), Object.WorldPosition);
        eventParam3Manager.instance.UpdayeStoryProgress(customer, talk);
        eventParam3Manager.instance.ShowTalk(customer, talk, true);
    }
}
