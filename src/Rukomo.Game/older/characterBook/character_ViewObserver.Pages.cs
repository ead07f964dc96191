namespace Rukomo.Game;

// Turning the pages of the grid, by arrow or by swipe.
public sealed partial class character_ViewObserver
{
    public const int zukanPageMax = 2;
    const float swipeRange = 50;
    const float PageSeconds = 0.25f;

    float touchStartX;
    bool isSwipe;
    bool scrollMove;

    /// <summary>The previous page's arrow, then the next page's.</summary>
    public required IReadOnlyList<Button> arrowButton { get; init; }

    /// <summary>The parent of the nodes, which slides behind a mask.</summary>
    public required SceneObject gridLayoutGroup { get; init; }

    public int nowPage { get; private set; }

    public void SetPage(bool isLeft)
    {
        if (scrollMove)
            return;
        Sound.Play(SE.ZUKAN_PAGE);
        scrollMove = true;
        nowPage = Math.Clamp(nowPage + (isLeft ? -1 : 1), 0, zukanPageMax);
        ShowArrows();
        gridLayoutGroup.MoveX(-nowPage * CharacterBookLayout.PageWidth, PageSeconds).WhenDone(() => scrollMove = false);
    }

    public void TapArrowButton(bool isLeft) => SetPage(isLeft);

    /// <summary>A press is where a swipe starts.</summary>
    public void TapButtonDawn()
    {
        if (Input.Pressed)
            touchStartX = Input.Pointer.X;
    }

    void BindArrows()
    {
        arrowButton[0].Tapped = () => TapArrowButton(isLeft: true);
        arrowButton[1].Tapped = () => TapArrowButton(isLeft: false);
        ShowArrows();
    }

    void ShowArrows()
    {
        arrowButton[0].Object.Show(nowPage > 0);
        arrowButton[1].Object.Show(nowPage < zukanPageMax);
    }

    // The start follows a slow pointer, so only a flick gets far enough from it.
    void ReadSwipe()
    {
        var x = Input.Pointer.X;
        TapButtonDawn();
        if (Input.Held)
        {
            isSwipe = MathF.Abs(x - touchStartX) >= swipeRange;
            touchStartX = isSwipe ? touchStartX : x;
        }
        if (!Input.Released || !isSwipe)
            return;
        isSwipe = false;
        if (x > touchStartX && nowPage > 0)
            SetPage(isLeft: true);
        else if (x < touchStartX && nowPage < zukanPageMax)
            SetPage(isLeft: false);
    }
}
