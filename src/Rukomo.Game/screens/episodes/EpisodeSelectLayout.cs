/*
 * Builds the object tree of the episodes screen and the row from which its list is filled. Screen
 * hands the labels, tabs, marks and list to an episodeSelect_ViewObserver, along with Row as the
 * template that it spawns for each episode. A row stacks three hidden looks in one place, and the
 * observer shows one of them according to the episode's status. The observers find parts by name
 * path or by component type, so renaming an object or adding a second button to a look changes
 * what they find. Offer also serves the buy button of the detail window.
 */
namespace Rukomo.Game;

/// <summary>The episodes screen of the menu bar: the projector, three tabs and a row for each reel.</summary>
static class EpisodeSelectLayout
{
    const float RowWidth = 580;
    const float RowHeight = 192;
    const float StillWidth = 200;
    /// <summary>
    /// Measured from the row's centre. A still 200 wide at -174 runs from -274 to -74, which leaves
    /// 16 to the row's left edge at -290 and 14 to the texts at -60.
    /// </summary>
    const float StillX = -174;

    /// <summary>The left edge of a row's texts.</summary>
    const float TextLeft = -60;

    static readonly TextStyle TitleStyle = new(26, Palette.Ink) { Vertical = Align.Start };
    static readonly Color Unaffordable = Color.Grey(112 / 255f, 112 / 255f);

    /// <summary>
    /// The labels, marks and list are caught by Keep while the arguments of MenuScreen are
    /// evaluated, so they are already set when the observer is created in the later Holding call.
    /// The tabs and their marks must be listed in the order of the observer's TAB values, because
    /// SetTab picks a button by number. The caller gets the two labels of the projector, the number
    /// as heading and the line below it as title, while detail is just passed on to the observer.
    /// The screen starts hidden.
    /// </summary>
    public static SceneObject Screen(SceneObject detail, out Label title, out Label heading) => Kit.MenuScreen(
        "Canvas-episodeSelect",
        "STR_EPISODE_SCREEN",
        Kit.Picture("SECTION_projector", "ui/band", RowWidth, 104).At(0, 304).Holding(
            Kit.Picture("IMAGE_projector", "film/projector", 116).At(-220, 2),
            Kit.Text("TEXT_notice", "", (TextStyle.Body with { Color = Palette.Paper, Size = 22 }).Left(), 424, 92).At(62, 0).Keep(out Label notice),
            new SceneObject("SECTION_nowShowing")
            {
                Kit.Text("TEXT_episodeNumber", "", new TextStyle(22, Palette.Gold).Left(), 424, 32).At(0, 22).Keep(out heading),
                Kit.Text("TEXT_episodeInfo", "", new TextStyle(28, Palette.Paper).Left(), 424, 52).At(0, -16).Keep(out title),
            }.At(62, 0).Keep(out var nowShowing)),
        Tab("All", -196, out var allMark).Keep(out var all),
        Tab("Main", 0, out var mainMark).Keep(out var main),
        Tab("Sub", 196, out var subMark).Keep(out var sub),
        Kit.ScrollList("SCROLL_episodes", 604, 602, out _, spacing: 12).At(0, -131).Keep(out ScrollView list))
        .With(new baseWindow())
        .Holding(new SceneObject("episodeSelect_ViewObserver")
        {
            new MenuViewUtility(),
            new episodeSelect_ViewObserver
            {
                nodeBase = new(Row),
                detailCanvas = detail,
                list = list,
                tabButton = [all, main, sub],
                tabNewMarkObj = [allMark, mainMark, subMark],
                nowShowing = nowShowing,
                noticeText = notice,
            },
        })
        .Hidden();

    /// <summary>A button with a coin and a price, which is its second child.</summary>
    public static SceneObject CoinButton(string name, float width, float height) => Kit.Button(name, "", ButtonLook.Teal, width, height)
        .Set<Button>(button => button.DisabledColor = Color.White)
        .Set<Label>(label => label.Object.Sized(width - 60, height - 16).X = 18)
        .Holding(Kit.Picture("IMAGE_coin", "icons/coin", height / 2).At((height * 0.45f) - (width / 2), 4));

    /// <summary>Greys only the face of a <see cref="CoinButton"/> that cannot be pressed, so that its price can still be read.</summary>
    public static void Offer(Button coinButton, int price, bool canBuy)
    {
        coinButton.Interactable = canBuy;
        // CoinButton gives its button a white disabled colour, so the grey has to come from here,
        // and white has to be set again once the episode can be bought. The price is faded
        // separately, to half strength, and so stays lighter than the face.
        coinButton.Object.Below<Image>().Color = canBuy ? Color.White : Unaffordable;
        var label = coinButton.Object.Below<Label>();
        label.Text = $"{price}";
        label.Paint(ColorType.White, canBuy ? 1 : 0.5f);
    }

    /// <summary>
    /// The filter word goes into both the object name and the text key, and the observer ties its
    /// handlers to the names BUTTON_filterAll, BUTTON_filterMain and BUTTON_filterSub. Tabs 188
    /// wide at steps of 196 leave a gap of 8.
    /// </summary>
    static SceneObject Tab(string filter, float x, out SceneObject mark) => Kit.Tab(
        "BUTTON_filter" + filter,
        Kit.Text("text_filter", $"STR_episodeSelect_BUTTON_filter{filter}_text_filter", TextStyle.Heading with { Size = 24 }, 168, 44),
        188).At(x, 208).Holding(Kit.NewMark().At(58, 28).Keep(out mark));

    /// <summary>
    /// The look names are constants of the observer, so both sides stay in step. Each look holds a
    /// single button, which the observer finds by type: the detail button in two of them, the coin
    /// button in the locked one.
    /// </summary>
    static SceneObject Row() => new("node", RowWidth, RowHeight)
    {
        Look(episodeSelect_ViewObserver.RunningLook, "ui/cardGold", EpisodeStillLayout.Running(StillWidth), 76,
            [.. Characters(TextLeft + 26, -52, 52), DetailButton(ButtonLook.Red)]),
        Look(episodeSelect_ViewObserver.SuspendedLook, "ui/card", EpisodeStillLayout.Resting(StillWidth), 76, [DetailButton(ButtonLook.Teal)]),
        Look(episodeSelect_ViewObserver.LockedLook, "ui/cardDim", EpisodeStillLayout.Sealed(StillWidth), 56,
        [
            .. Characters(StillX - 52, -40, 44),
            .. Condition(1, -28),
            .. Condition(2, -64),
            CoinButton("BUTTON_coin", 152, 68).At(StillX, 26),
            Kit.NewMark().At(-246, 76),
        ]),
    };

    /// <summary>
    /// The title's centre is worked out from its height so that its top edge stays at 52: a height
    /// of 76 gives a centre of 14, and 56 gives 24. With the text starting at the top, titles begin
    /// at the same height in each look.
    /// </summary>
    static SceneObject Look(string name, string card, SceneObject still, float titleHeight, SceneObject[] rest) =>
        Kit.Picture(name, card, RowWidth, RowHeight).Hidden().Holding(
        [
            still.At(StillX, 2),
            Line("TEXT_episodeNumber/text_episodeNumber", new(22, Palette.Alert), TextLeft, 190, 30, 68),
            Line("TEXT_episodeTitle/text_episodeTitle", TitleStyle, TextLeft, 334, titleHeight, 52 - (titleHeight / 2)),
            .. rest,
        ]);

    /// <summary>
    /// Kit places a text by its centre, so half the width is added to the left edge: 190 wide from
    /// -60 is centred on 35, and 334 wide on 107.
    /// </summary>
    static SceneObject Line(string name, TextStyle style, float left, float width, float height, float y) =>
        Kit.Text(name, "", style.Left(), width, height).At(left + (width / 2), y);

    static SceneObject DetailButton(ButtonLook look) => Kit.Button("BUTTON_detail", "STR_EPISODE_DETAIL", look, 156, 64).At(198, -52);

    /// <summary>
    /// Names count from 01 and the pictures start without a sprite, which the observer fills in.
    /// With a size of 52 the centres lie 58 apart, and a first centre at TextLeft + 26 puts the
    /// left edge of the row of icons in line with the texts.
    /// </summary>
    static IEnumerable<SceneObject> Characters(float x, float y, float size) =>
        Enumerable.Range(0, 3).Select(i => Kit.Picture($"IMAGE_storyIcon{i + 1:D2}/storyIcon", null, size).At(x + (i * (size + 6)), y));

    /// <summary>
    /// The number counts from 1, as the observer's paths do. The lock covers -60 to -32 and its
    /// text starts at -26, a gap of 6.
    /// </summary>
    static SceneObject[] Condition(int number, float y) =>
    [
        Kit.Picture($"IMAGE_lock{number:D2}/image_lock01", "icons/lock", 28).At(TextLeft + 14, y),
        Line($"TEXT_condition{number:D2}/text_condition{number:D2}", new(20, Palette.Ink, Bold: false), TextLeft + 34, 300, 30, y),
    ];
}
