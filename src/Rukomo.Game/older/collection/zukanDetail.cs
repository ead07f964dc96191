/*
 * Shows one customer and animates their figure. The card that spawns the detail calls SetDetail,
 * which stores the id, fills the texts and draws the first frame; until then OnFrame does nothing.
 * Two timers run side by side after that, one stepping the walk and one deciding whether to turn
 * round. The stored id also tells the wish strip whose picture to load.
 */
namespace Rukomo.Game;

/// <summary>The collection's detail of one customer, who walks on the spot and turns round now and then.</summary>
public sealed class zukanDetail : Component
{
    const int Nobody = -1;
    const float animTimeMax = 0.25f;
    const float changeTimeMax = 2.5f;

    float animTime;
    float changeTime;
    /// <summary>
    /// Shared by the front and back walks but wrapped by WalkFront's count, so WalkBack needs at
    /// least as many frames.
    /// </summary>
    int animIndex;
    bool isBack;

    public required Label customerName { get; init; }
    public required Label explain { get; init; }
    public required Image customerImage { get; init; }

    /// <summary>The button for the customer's wish strip.</summary>
    public required SceneObject tanzakuIcon { get; init; }
    public required Template tanzakuDetail { get; init; }

    public int customerID { get; private set; } = Nobody;

    static customerManager Customers => scriptManager.customerManagerScript;

    public void SetDetail(int id)
    {
        customerID = id;
        customerName.Text = Customers.GetName(id);
        explain.Text = Customers.GetExplain(id);
        ShowFrame();
        // The namespace is needed here, because the plain name would mean the template property
        // and not the component type.
        if (Game.tanzakuDetail.PictureOf(id) is not null)
            showTanzakuIcon();
    }

    public void showTanzaku() => tanzakuDetail.Spawn(Canvases.OverRoom).Get<tanzakuDetail>().Init(customerID);

    public void showTanzakuIcon() => tanzakuIcon.Show();

    protected override void OnCreated() => tanzakuIcon.Get<Button>().Tapped = showTanzaku;

    protected override void OnFrame()
    {
        if (customerID == Nobody)
            return;
        changeTime += Frame.Delta;
        if (changeTime >= changeTimeMax)
        {
            changeTime = 0;
            // The facing flips only on a roll above 50; a lower roll keeps it for another 2.5
            // seconds. A flip becomes visible at the next walk step, at most about 0.25 seconds
            // later.
            isBack ^= Dice.Decor.Below(0, 100) > 50;
        }
        animTime += Frame.Delta;
        if (animTime >= animTimeMax)
        {
            (animTime, animIndex) = (0, (animIndex + 1) % CustomerFrames.WalkFront.Count);
            ShowFrame();
        }
    }

    void ShowFrame() =>
        customerImage.Sprite = Customers.GetSprite(customerID, (isBack ? CustomerFrames.WalkBack : CustomerFrames.WalkFront)[animIndex]);
}
