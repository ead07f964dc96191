/*
 * Keeps the open page in nowPage and slides the parent of all pages to match. Arrows, swipes and
 * page numbers all go through TurnTo, which checks the range, moves the light from the old number
 * to the new one and then calls SlideTo. SlideTo updates nowPage, the arrows and the position, and
 * does no range check of its own.
 */
namespace Rukomo.Game;

/// <summary>The collection window: three pages of customers, turned by swipe, arrow or page number.</summary>
public sealed class zukanWindow : Component
{
    public const int maxPage = 2;
    public const float pageWidth = 640;
    const float pageSpeed = 0.25f;

    public required IReadOnlyList<SceneObject> pageNumberObj { get; init; }
    public required SceneObject leftArrow { get; init; }
    public required SceneObject rightArrow { get; init; }

    /// <summary>The parent of the pages.</summary>
    public required SceneObject page { get; init; }

    public int nowPage { get; private set; }

    public void Prev() => TurnTo(nowPage - 1);

    public void Next() => TurnTo(nowPage + 1);

    public void GotoPage01() => SlideTo(0);

    public void GotoPage02() => SlideTo(1);

    public void GotoPage03() => SlideTo(2);

    /// <summary>Goes to a page, if there is such a page, and lights its number.</summary>
    public void TurnTo(int number)
    {
        // Prev and Next rely on this check: a swipe back on page 0 asks for -1 and is dropped
        // without a sound.
        if (number is < 0 or > maxPage)
            return;
        // nowPage still holds the old page here. Off is sent before on, so choosing the open page
        // again leaves its number lit.
        pageNumberObj[nowPage].Send("OffClick");
        pageNumberObj[number].Send("OnClick");
        SlideTo(number);
    }

    protected override void OnCreated()
    {
        leftArrow.Get<Button>().Tapped = Prev;
        rightArrow.Get<Button>().Tapped = Next;
        foreach (var (number, marker) in pageNumberObj.Index())
            marker.Get<Button>().Tapped = () => TurnTo(number);
        ShowArrows();
    }

    protected override void OnFrame()
    {
        // Swipes must not turn the pages underneath while a detail or the back key's panel is up.
        if (Stage.Has("zukanDetail(Clone)") || Stage.Has(BackKeyLayout.PanelName))
            return;
        var swipe = scriptManager.swipeScript.CheckSwipe();
        if (swipe == "right")
            Prev();
        else if (swipe == "left")
            Next();
    }

    void SlideTo(int number)
    {
        nowPage = number;
        Sound.Play(SE.ZUKAN_PAGE);
        ShowArrows();
        // Ends a slide still under way, so two quick turns do not pull the parent to different
        // places. Page 2 rests at x = -1280.
        page.KillTweens();
        page.MoveX(-nowPage * pageWidth, pageSpeed);
    }

    void ShowArrows()
    {
        leftArrow.Show(nowPage > 0);
        rightArrow.Show(nowPage < maxPage);
    }
}
