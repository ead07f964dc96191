namespace Rukomo.Game;

/// <summary>The help: pages side by side that a tap or a swipe turns, and that slide away after the last.</summary>
public sealed class HelpManager : Component
{
    public const string CopyName = "HelpManager(Clone)";

    /// <summary>The page beyond the last, at which the help is gone.</summary>
    const int zukanPageMax = 2;
    const float moveTime = 0.25f;
    const float swipeRange = 50;
    const float NearlyInPlace = 50;

    Vector2 touchPosition;
    Vector2 touchStartPosition;
    bool isSwipe;
    bool isStartPosition;

    public int nowPage { get; private set; }

    public void UpdatePage()
    {
        Slide();
        if (nowPage == zukanPageMax)
            return;
        touchPosition = Input.Pointer;
        TapButtonDawn();
        if (Input.Held)
            TapButton();
        if (!Input.Released || !isStartPosition)
            return;
        if (isSwipe)
            AddPage();
        else
            TurnPage(1);
        isSwipe = false;
    }

    public void TapButtonDawn()
    {
        if (Input.Pressed)
            touchStartPosition = touchPosition;
    }

    /// <summary>The start follows a slow pointer, so only a flick becomes a swipe.</summary>
    public void TapButton()
    {
        isSwipe = MathF.Abs(touchPosition.X - touchStartPosition.X) >= swipeRange;
        if (!isSwipe)
            touchStartPosition = touchPosition;
    }

    public void AddPage() => TurnPage(MathF.Sign(touchStartPosition.X - touchPosition.X));

    protected override void OnCreated() => Sound.Play(SE.HELP_PAGE);

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            Object.Destroy();
        else
            UpdatePage();
    }

    void Slide()
    {
        var target = nowPage * -Kit.ScreenWidth;
        Object.X = float.Lerp(Object.X, target, MathF.Min(Frame.Delta / moveTime, 1));
        var distance = MathF.Abs(target - Object.X);
        isStartPosition |= distance < NearlyInPlace;
        if (distance >= 1)
            return;
        Object.X = target;
        if (nowPage == zukanPageMax)
            Object.Destroy();
    }

    void TurnPage(int by)
    {
        var page = Math.Clamp(nowPage + by, 0, zukanPageMax);
        if (page != nowPage)
            Sound.Play(SE.HELP_PAGE);
        nowPage = page;
    }
}
