/*
 * Drives the book from a single choice, nowTapCharacterIndex. Opening the book clears the choice
 * and starts the bird; tapping a node runs OnClick, which stops the bird, fills the panel and
 * refills the grid. From then on OnFrame walks the chosen character on the small figure, and it
 * reads page swipes in either state. Nodes are addressed by index, and the customer manager turns
 * an index into the id that its other calls take.
 */
namespace Rukomo.Game;

/// <summary>The older character book: pages of small figures, and a panel for the one that is chosen.</summary>
public sealed partial class character_ViewObserver : Component
{
    public const int None = -1;
    const float walkFrontAnimChangeTime = 0.15f;

    float walkFrontAnimTime;
    int walkFrontAnimIndex;

    public required IReadOnlyList<NodeList> nodeList { get; init; }
    public required Image charaImage_big { get; init; }

    /// <summary>The small figure: the bird, or the chosen character walking.</summary>
    public required Image charaMaterial_small { get; init; }
    public required Label explainText { get; init; }
    public required Label charaNameText { get; init; }

    public int nowTapCharacterIndex { get; private set; } = None;

    static customerManager Customers => scriptManager.customerManagerScript;

    public void OnClick(int index)
    {
        // Tapping the chosen character again refills the panel without a sound.
        if (index != nowTapCharacterIndex)
            Sound.Play(SE.BUTTON_OK);
        StopBird();
        // This has to be set before RefreshNodes, since SetObj compares each index with it to
        // decide which node shows the sign.
        nowTapCharacterIndex = index;

        var id = Customers.IndextoID(index);
        var isOpen = Customers.isOpen(id);
        charaImage_big.Object.Show(!Customers.customerDic[id].isMob);
        charaImage_big.Sprite = StoryPictures.Bust(id);
        charaImage_big.ShadeUnlessMet(isOpen);
        charaMaterial_small.ShadeUnlessMet(isOpen);
        charaNameText.Text = isOpen ? Customers.GetName(id) : Speaker.HiddenName;
        explainText.Text = isOpen ? Customers.GetExplain(id) : Speaker.HiddenName;
        explainText.Paint(ColorType.Black);
        // The new mark is cleared before the nodes are refilled, so it is already gone from this
        // node when Fill asks for it.
        Customers.deleteNew(id);
        RefreshNodes();
    }

    public void SetObj(int index) => nodeList[index].Fill(Customers.IndextoID(index), isChosen: index == nowTapCharacterIndex);

    protected override void OnCreated()
    {
        BindArrows();
        foreach (var (index, node) in nodeList.Index())
            node.Bind(() => OnClick(index));
    }

    protected override void OnEnabled()
    {
        nowTapCharacterIndex = None;
        InitBird();
        BirdMove();
        RefreshNodes();
    }

    protected override void OnFrame()
    {
        // Without this check, None (-1) would be passed on as an index and the bird's sprite would
        // be overwritten.
        if (nowTapCharacterIndex != None)
            Walk(Customers.IndextoID(nowTapCharacterIndex));
        ReadSwipe();
    }

    protected override void OnDisabled() => StopBird();

    void RefreshNodes()
    {
        for (var index = 0; index < nodeList.Count; index++)
            SetObj(index);
    }

    void Walk(int id)
    {
        charaMaterial_small.Sprite = Customers.GetSprite(id, CustomerFrames.WalkFront[walkFrontAnimIndex]);
        // A character who is not open yet stands still on the current frame, because the timer
        // below does not advance.
        if (!Customers.isOpen(id))
            return;
        walkFrontAnimTime += Frame.Delta;
        // The frame changes once 0.15 seconds have built up, and the remainder wraps the index:
        // with 4 frames, 3 is followed by 0.
        if (walkFrontAnimTime >= walkFrontAnimChangeTime)
            (walkFrontAnimTime, walkFrontAnimIndex) = (0, (walkFrontAnimIndex + 1) % CustomerFrames.WalkFront.Count);
    }
}
