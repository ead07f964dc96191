/*
 * Runs the television through one offer as a state machine on adState. Jump starts the hop, whose
 * tween moves on to SwitchOn; from there AnimateTelevision, called each frame, passes through
 * Announce, Offer and SwitchOff, and CalcAdWait returns it to Waiting. The states share one frame
 * index and one clock, which PlayPass advances. Tweens started here go into tweenList so that
 * InitAd can kill them.
 */
namespace Rukomo.Game;

// How the television plays an offer: it hops, warms up, shows the present for a while and switches off.
public sealed partial class BG_ViewObserver
{
    const float JumpSeconds = 0.8f;
    const float CrouchScale = 0.85f;
    const float SwitchOnStep = 0.03f;
    const float OfferStep = 0.09f;
    const int OfferPasses = 46;
    /// <summary>
    /// The ticker's text is 262 wide in a masked band of 290. At 450 its left end is at 319, well
    /// past the band's edge at 145, so it waits out of sight.
    /// </summary>
    const float TickerEdge = 450;
    const float TickerSlideSeconds = 3;

    float adAnimTime;
    float adTapTextImageColorTime;
    int adAnimIndex;
    int adNoiseIndex;
    int loopCount;

    public required Image adNoise { get; init; }
    public required Sprite[] adNoiseSprite { get; init; }
    public required float[] adJumpPosY { get; init; }
    public required Image adTapTextImage { get; init; }
    public required Sprite[] adAnimSprite_StartUp { get; init; }
    public required Sprite[] adAnimSprite_Shining { get; init; }

    /// <summary>The offer of a present that needs no video.</summary>
    public required Sprite[] adAnimSprite_Shining_kakin { get; init; }

    /// <summary>The last frame is the television at rest.</summary>
    public required Sprite[] adAnimSprite_Off { get; init; }
    public required Image adInformationImage { get; init; }
    public required SceneObject adInformationTextObj { get; init; }

    Image Television => field ??= adButton.Object.Get<Image>();

    void ResetTelevision()
    {
        (adAnimTime, adTapTextImageColorTime, adAnimIndex, adNoiseIndex, loopCount) = (0, 0, 0, 0, 0);
        Television.Sprite = adAnimSprite_Off[^1];
        Television.Object.At(0, 0).Scaled(1, 1);
        adTapTextImage.Object.Hide();
        adNoise.Object.Hide();
        adNoise.Color = Color.White;
        adInformationImage.Object.Hide();
        // Starts out invisible so that the later fade to 1 has something to fade from.
        adInformationImage.Color = Color.Invisible;
        adInformationTextObj.At(TickerEdge, 2);
    }

    void Jump()
    {
        // Set at once, so that the next frame no longer runs WaitForOffer and starts a second hop.
        adState = AdState.Jump;
        Sound.Play(SE.TV_JUMP);
        var set = Television.Object.Scaled(1, CrouchScale);
        // The picture springs back from its crouch in 0.4 seconds, just as the second hop begins,
        // and the sound marks that hop.
        tweenList.Add(set.ScaleY(1, JumpSeconds / 2).WhenDone(() => Sound.Play(SE.TV_JUMP)));
        // Runs an index evenly through adJumpPosY and cuts it to a whole number: with 15 heights,
        // 0.2 seconds gives 3.5 and so entry 3, and 0.4 seconds gives entry 7. If this tween
        // survived a reset, its end would switch the television on in the middle of a wait.
        tweenList.Add(Tween.To(set, () => 0, index => set.Y = adJumpPosY[(int)index], adJumpPosY.Length - 1, JumpSeconds).Linear().WhenDone(() =>
        {
            adState = AdState.SwitchOn;
            Sound.Play(SE.TV_ON);
        }));
    }

    void AnimateTelevision()
    {
        // PlayPass in the conditions does the drawing as well as the test, so it has to run in
        // each frame of its state. During Jump no case applies and only the clock runs.
        switch (adState)
        {
            case AdState.SwitchOn when PlayPass(adAnimSprite_StartUp, SwitchOnStep):
                adState = AdState.Announce;
                adInformationImage.Object.Show();
                tweenList.Add(adInformationImage.FadeTo(1, NoticeFadeSeconds));
                break;
            case AdState.Announce:
                Announce();
                break;
            case AdState.Offer:
                PlayOffer();
                break;
            case AdState.SwitchOff when PlayPass(adAnimSprite_Off, OfferStep):
                CalcAdWait();
                // Leaves the clock at the zero that the reset has just given it.
                return;
        }
        adAnimTime += Frame.Delta;
    }

    void Announce()
    {
        adState = AdState.Offer;
        adNoise.Object.Show();
        adTapTextImage.Object.Show();
        Sound.Play(SE.TV_SHOW);
        // The text slides in for 3 seconds, rests for 2.5 and slides out for 3; then it jumps back
        // to its start and the band fades for 1. This runs beside the offer's pictures and does
        // not hold them up.
        tweenList.Add(new Sequence(Object)
            .Then(adInformationTextObj.MoveX(0, TickerSlideSeconds))
            .Wait(2.5f)
            .Then(adInformationTextObj.MoveX(-TickerEdge, TickerSlideSeconds))
            .Call(() => adInformationTextObj.At(TickerEdge, 2))
            .Then(adInformationImage.FadeTo(0, NoticeFadeSeconds))
            .WhenDone(adInformationImage.Object.Hide));
    }

    void PlayOffer()
    {
        // The sine is cut off at 1, so the sign stays full for half of each cycle of about 2.1
        // seconds and dips to 0.6 in the other half.
        adTapTextImage.Alpha = MathF.Min(1, 1 + (0.4f * MathF.Sin(3 * adTapTextImageColorTime)));
        adTapTextImageColorTime += Frame.Delta;
        adNoise.Sprite = adNoiseSprite[adNoiseIndex];
        // Has to come before PlayPass, which sets the clock back to 0; after it this test would
        // not succeed.
        if (adAnimTime >= OfferStep)
            adNoiseIndex = (adNoiseIndex + 1) % adNoiseSprite.Length;

        var frames = scriptManager.gameManagerScript.noVideoAd ? adAnimSprite_Shining_kakin : adAnimSprite_Shining;
        // The count goes up only when PlayPass reports a finished pass, since the right side is
        // skipped otherwise. The 46th finished pass ends the offer.
        if (!PlayPass(frames, OfferStep) || ++loopCount < OfferPasses)
            return;

        adState = AdState.SwitchOff;
        Sound.Play(SE.TV_OFF);
        tweenList.AddRange(adNoise.FadeTo(0, 0.5f), adTapTextImage.FadeTo(0, 0.5f));
    }

    /// <summary>Shows the current frame and steps on when it is time. True as the last frame is left.</summary>
    bool PlayPass(Sprite[] frames, float stepSeconds)
    {
        Television.Sprite = frames[adAnimIndex];
        if (adAnimTime < stepSeconds)
            return false;

        adAnimTime = 0;
        // The index is back at 0 whenever a pass ends, so the next state can start on an array of
        // another length. The array must not be empty.
        adAnimIndex = (adAnimIndex + 1) % frames.Length;
        return adAnimIndex == 0;
    }
}
