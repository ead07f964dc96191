namespace Rukomo.Game;

// The notice of a ringing telephone, and the banner for a delivery that has come back.
public sealed partial class BG_ViewObserver
{
    const float NoticeFadeSeconds = 1;

    Tween? callTween;

    public required Image callInformationImage { get; init; }
    public required SceneObject callInformationTextObj { get; init; }
    public required Image demaeInformationImage { get; init; }
    public required SceneObject demaeInformationTextObj { get; init; }

    public void InitCallInfomation() => callTween = PlayNotice(callInformationImage, callInformationTextObj.Get<Label>(), holdSeconds: 9);

    public void CancelCall()
    {
        callTween?.Complete();
        callTween = null;
    }

    /// <summary>Plays the banner and then runs the action. While it is showing, further requests are dropped.</summary>
    public void InitDemaeInfomation(Action action)
    {
        if (demaeInformationImage.Object.IsActive)
            return;

        Sound.Play(SE.DEMAE_INFO);
        PlayNotice(demaeInformationImage, demaeInformationTextObj.Get<Label>(), holdSeconds: 2).WhenDone(action);
    }

    Tween PlayNotice(Image backing, Label text, float holdSeconds)
    {
        backing.Alpha = text.Alpha = 0;
        backing.Object.Show();
        return new Sequence(Object)
            .Then(backing.FadeTo(1, NoticeFadeSeconds)).With(text.FadeTo(1, NoticeFadeSeconds))
            .Wait(holdSeconds)
            .Then(backing.FadeTo(0, NoticeFadeSeconds)).With(text.FadeTo(0, NoticeFadeSeconds))
            .WhenDone(backing.Object.Hide);
    }
}
