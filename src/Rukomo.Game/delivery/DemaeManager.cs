namespace Rukomo.Game;

/// <summary>Runs deliveries, from the telephone's ring through the order and the trip to the result.</summary>
public sealed partial class DemaeManager : UniqueObject<DemaeManager>
{
    public const int SlotCount = 3;

    /// <summary>An empty slot, an empty entry of an answer list, or no order.</summary>
    public const int None = -1;

    const float entryTime = 180;
    const float callWaitTime = 20;
    const float animSpeed = 3;

    float time;
    float animTime;

    public required SceneObject demaeCanvas { get; init; }
    public required SceneObject demaeViewObserver { get; init; }
    public required SceneObject demaeResultCanvas { get; init; }
    public required Image dialPhoneHukidashiSpriteRenderer { get; init; }
    public required Sprite[] dialPhoneHukidashiSprite { get; init; }
    public required Image dialPhoneMeshRenderer { get; init; }

    /// <summary>As many frames as the balloon has; the first is the telephone at rest.</summary>
    public required Sprite[] dialPhoneSprite { get; init; }

    /// <summary>The television's present window is open, so a result has to wait.</summary>
    public bool isAdWindow { get; set; }

    SceneObject Balloon => dialPhoneHukidashiSpriteRenderer.Object.Parent!;

    /// <summary>Answers the telephone.</summary>
    public void OpenDemae()
    {
        time = 0;
        if (DemaeExecManager.instance.isFinish())
            demaeCanvas.Show();
        else
            Log.Info("出前 : 出前中です");
    }

    public void ForceOrder() => time = entryTime;

    protected override void OnFrame()
    {
        if (Gates.IsTutorialRunning)
            return;

        if (isDemaeNow)
        {
            RestTelephone();
            AwaitResult();
        }
        else if (time < entryTime)
        {
            RestTelephone();
            AdvanceClocks();
        }
        else if (demaeCanvas.IsActive || Gates.IsEndingShown)
        {
            // The call waits, and must not ring on through the ending meanwhile.
            RestTelephone();
        }
        else if (CanOrder() && !scriptManager.gameManagerScript.isFeverMode)
        {
            Ring();
        }
        else
        {
            time = 0;
        }
    }

    void RestTelephone()
    {
        Balloon.Hide();
        dialPhoneMeshRenderer.Sprite = dialPhoneSprite[0];
    }

    void Ring()
    {
        Balloon.Show();
        dialPhoneHukidashiSpriteRenderer.Sprite = dialPhoneHukidashiSprite.FrameAt(animTime, animSpeed);
        dialPhoneMeshRenderer.Sprite = dialPhoneSprite.FrameAt(animTime, animSpeed);
        if (time >= entryTime + callWaitTime)
        {
            Sound.Play(SE.DEMAE_CALL_STOP);
            time = 0;
        }
        AdvanceClocks();
    }

    void AdvanceClocks()
    {
        time += Frame.Delta;
        animTime += Frame.Delta;
    }
}
