/*
 * Covers the screen, runs the caller's action out of sight and uncovers it again. CloseIris resets
 * everything and shrinks the hole; its callback then either fades the cover at once or starts the
 * clapperboard, which OnFrame steps through until StopClapper starts the fade. Root stays shown
 * from the first step to the end of the fade, and IsPlaying reads just that.
 */
namespace Rukomo.Game;

/// <summary>The full-screen transitions: an iris that closes to black, alone or followed by a clapperboard ("kachinko").</summary>
public sealed class SceneChangeAnimManager : UniqueObject<SceneChangeAnimManager>
{
    const float IrisSeconds = 0.3f;
    const float FadeSeconds = 0.5f;
    const float ClapperFrameSeconds = 0.03f;
    const float ClapperHoldSeconds = 0.3f;
    const int ClapFrame = 2;

    readonly Sprite[] kachinkoAnimSprite = Sprites.Frames("film/clapper");
    bool isKachinkoAnim;
    float kachinkoAnimMoveTime;
    /// <summary>
    /// The next frame to show, not the current one; equal to the array's length once the last has
    /// been shown.
    /// </summary>
    int kachinkoAnimIndex;

    public required SceneObject mask_unMaskObj { get; init; }
    public required Image mask_blackBgImage { get; init; }
    public required Image kachinkoImage { get; init; }
    public required SceneObject noise { get; init; }

    public bool IsPlaying => Root.IsShown;

    SceneObject Root => mask_unMaskObj.Parent!;

    /// <param name="action">Runs while the screen is covered.</param>
    public void MoveMask(Action action) => CloseIris(() =>
    {
        action();
        FadeAway(0);
    });

    /// <param name="action">Runs while the screen is covered.</param>
    public void MoveMask_kachinko(Action? action)
    {
        Sound.Play(SE.SCENE_CHANGE);
        CloseIris(() =>
        {
            (isKachinkoAnim, kachinkoAnimMoveTime, kachinkoAnimIndex) = (true, 0, 0);
            kachinkoImage.Sprite = kachinkoAnimSprite[0];
            kachinkoImage.Object.Show();
            noise.Show();
            action?.Invoke();
        });
    }

    protected override void OnFrame()
    {
        if (!isKachinkoAnim)
            return;
        kachinkoAnimMoveTime += Frame.Delta;
        if (kachinkoAnimIndex == kachinkoAnimSprite.Length)
            StopClapper();
        else if (kachinkoAnimMoveTime >= ClapperFrameSeconds)
            ShowNextFrame();
    }

    void CloseIris(Action covered)
    {
        // Stops the tweens and clapper of a transition still under way, so that its fade cannot
        // hide Root during the new one.
        Object.KillTweens();
        isKachinkoAnim = false;
        // White brings back full alpha, which the last FadeAway left at 0.
        mask_blackBgImage.Color = kachinkoImage.Color = Color.White;
        mask_unMaskObj.Scale = Vector2.One;
        kachinkoImage.Object.Hide();
        noise.Hide();
        Root.Show();
        new Sequence(Object).Then(mask_unMaskObj.ScaleTo(0, IrisSeconds).Linear()).WhenDone(covered);
    }

    void ShowNextFrame()
    {
        // Frame 0 is set at the start and shown again by the first step, so the clap comes with
        // the third step, 0.09 seconds in at the earliest.
        if (kachinkoAnimIndex == ClapFrame)
            Sound.Play(SE.KATINKO);
        kachinkoImage.Sprite = kachinkoAnimSprite[kachinkoAnimIndex++];
        kachinkoAnimMoveTime = 0;
        // Past this line only once per clapperboard, on its last frame and while the screen is
        // still covered.
        if (kachinkoAnimIndex < kachinkoAnimSprite.Length || Gates.IsTutorialRunning || Stage.Has(EpisodeDetailLayout.CanvasName))
            return;
        scriptManager.gameManagerScript.AllSave();
        AdMobManager.Current?.ShowInterstitial2(false);
    }

    void StopClapper()
    {
        // Cleared first, or OnFrame would come back here on each frame of the fade.
        isKachinkoAnim = false;
        if (Gates.IsTutorialRunning)
            scriptManager.tutorialManagerScript.ResumeAfterTalk();
        FadeAway(ClapperHoldSeconds);
    }

    void FadeAway(float delay) => new Sequence(Object)
        .Wait(delay)
        .Then(mask_blackBgImage.FadeTo(0, FadeSeconds).Linear())
        .With(kachinkoImage.FadeTo(0, FadeSeconds).Linear())
        .WhenDone(Root.Hide);
}
