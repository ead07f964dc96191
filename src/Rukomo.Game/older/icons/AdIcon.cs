/*
 * A timer decides each frame whether the icon slides in or waits hidden at its starting point. It
 * counts up to 300 seconds and stops there, so the icon stays out until a tap opens the present
 * window and resets the timer. While the tutorial runs, both timer and movement stand still.
 */
namespace Rukomo.Game;

/// <summary>The older present offer: an icon that slides in from the edge every five minutes.</summary>
public sealed class AdIcon : Component
{
    const float entryTime = 300;
    const float SlideSpeed = 100;
    const float SnapDistance = 2.5f;

    static readonly Vector3 localMovePoint = new(248.5f, 376.5f, 0);
    static readonly Vector3 localInitPosition = new(352, 376.5f, 0);

    float time;
    SceneObject? windowData;

    public required Template windowObj { get; init; }

    /// <summary>The shortest and the longest wait for the first appearance, in seconds.</summary>
    public int minTime { get; init; } = 30;
    public int maxTime { get; init; } = 90;

    public bool isAdShow { get; private set; }

    public void Tap()
    {
        if (Gates.IsWindowOpen || Gates.IsPopupOpen || windowData.Exists() || !isAdShow)
            return;
        Sound.Play(SE.BUTTON_OK);
        // With the timer at 0, the next frame withdraws the icon.
        time = 0;
        windowData = windowObj.Copy();
        windowData.Name = Gates.PresentWindow;
        windowData.MoveUnder(Object.Parent!, keepWorldPlacement: true);
    }

    protected override void OnCreated() => Withdraw();

    /// <summary>
    /// The first wait is shortened by starting partway: a roll of 60 sets the timer to 240, leaving
    /// 60 seconds.
    /// </summary>
    protected override void OnStart() => time = entryTime - Dice.Play.Below(minTime, maxTime + 1);

    protected override void OnFrame()
    {
        if (Gates.IsTutorialRunning)
            return;
        if (time < entryTime)
            time += Frame.Delta;
        if (time >= entryTime)
            SlideIn();
        else
            Withdraw();
    }

    void SlideIn()
    {
        Appear(true);
        var way = localMovePoint - Object.Position;
        var stride = SlideSpeed * Frame.Delta;
        // Snaps once the step would end within 2.5 units of the goal. At the goal the distance is
        // 0, so this branch also keeps Normalize from getting a zero vector.
        Object.Position = way.Length() - stride <= SnapDistance ? localMovePoint : Object.Position + (Vector3.Normalize(way) * stride);
    }

    void Withdraw()
    {
        Appear(false);
        Object.Position = localInitPosition;
    }

    void Appear(bool isOut) => Object.Get<Image>().Enabled = Object.Get<Button>().Enabled = isAdShow = isOut;
}
