/*
 * Runs one fever from the moment its object is shown until its time is used up. OnEnabled starts
 * the clock, gauge, music and notices afresh, OnFrame moves them on, and End clears
 * gameManager.isFeverMode and hides the object. gameManager has the remaining seconds saved and
 * loaded, so a fever can go on after a restart.
 */
namespace Rukomo.Game;

/// <summary>Counts a fever down while its object is shown, with music and confetti, and ends it.</summary>
public sealed class fever : Component
{
    const float feverTimeMax = 15;
    const float confettiCreatetTime = 2;
    const float NoticeSeconds = 5;
    const string TimeKey = "feverSliderValue";

    float createCount;
    float infoObjHideTime;

    public required Image gage { get; init; }
    public required Template confettiPrefab { get; init; }
    public required SceneObject infoObj1 { get; init; }
    public required SceneObject infoObj2 { get; init; }

    /// <summary>Seconds left.</summary>
    public float count { get; private set; }

    static float Length => feverTimeMax * gameManager.feverTimeRate;

    public void SetNowTime(float time) => count = time;

    public float AdjustFloat(float src, float max) => SavedNumber.ScaleDown(src, max);

    public void Save() => PlayerPrefs.SetFloat(TimeKey, count);

    /// <summary>
    /// Must come after the object is shown, since OnEnabled sets count back to the full length;
    /// gameManager.Load keeps that order.
    /// </summary>
    public void Load() => count = AdjustFloat(PlayerPrefs.GetFloat(TimeKey), feverTimeMax);

    protected override void OnCreated() => gage.Fill = FillMode.Clockwise;

    protected override void OnEnabled()
    {
        scriptManager.soundManagerScript.PlayBGM(BGM.FEVER, isLoop: true);
        (count, createCount, infoObjHideTime) = (Length, 0, NoticeSeconds);
        gage.FillAmount = 1;
        ShowNotices(true);
    }

    protected override void OnFrame()
    {
        gage.FillAmount = count / Length;
        if (count >= 0)
            count -= Frame.Delta;
        // The gauge was set before the subtraction: with 0.01 seconds left and a frame of 0.02,
        // count drops to -0.01 and the next frame ends the fever.
        if (gage.FillAmount <= 0)
            End();
        ThrowConfetti();
        // The first test lets the notices be hidden once, not again on every later frame.
        if (infoObjHideTime > 0 && (infoObjHideTime -= Frame.Delta) <= 0)
            ShowNotices(false);
    }

    void End()
    {
        scriptManager.customerManagerScript.ResetCustomerSpan(false);
        scriptManager.gameManagerScript.isFeverMode = false;
        Object.Hide();
        scriptManager.soundManagerScript.PlayBGM(BGM.MAIN, isLoop: true);
    }

    void ThrowConfetti()
    {
        // createCount starts at zero, so the first burst comes about two seconds in.
        if (createCount >= confettiCreatetTime)
        {
            confettiPrefab.Spawn();
            createCount = 0;
        }
        createCount += Frame.Delta;
    }

    void ShowNotices(bool shown)
    {
        infoObj1.Show(shown);
        infoObj2.Show(shown);
    }
}
