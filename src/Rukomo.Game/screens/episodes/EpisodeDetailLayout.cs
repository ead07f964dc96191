/*
 * Builds the episode window and wires it to its episodeDetail_ViewObserver. Three views for the
 * running, resting and for-sale states share one place, as do the projector picture and the two
 * action buttons at the foot, so the observer is given each of them to choose from. TalkRow is the
 * template for the rows of the talk list. The window is handed over hidden.
 */
namespace Rukomo.Game;

/// <summary>The window of one episode: its title, a frame from it, its story and its talks.</summary>
static class EpisodeDetailLayout
{
    public const string CanvasName = "Canvas-episodeDetail";

    const float InnerWidth = 540;
    const float StillZoom = 1.5f;
    /// <summary>
    /// The stills are laid out at 540 / 1.5 = 360 and then enlarged by 1.5, which brings them back
    /// to the inner width of 540. Changing the zoom therefore keeps the width on screen.
    /// </summary>
    const float StillWidth = InnerWidth / StillZoom;
    const float StillY = 272;
    /// <summary>
    /// Both action buttons stand here, so showing the two together would make them overlap.
    /// </summary>
    const float ActionY = -436;

    /// <summary>
    /// The window is kept before Holding is called, because the observer's initializer needs it for
    /// Kit.TitleOf. That title becomes episodeType, while the episode's own title is a separate
    /// label. The buy button is added to the view and not to the still inside it, so it keeps its
    /// size of 210 by 80.
    /// </summary>
    public static SceneObject Window() => Kit.Window(CanvasName, "", 608, 1020,
        Kit.Text("TEXT_episodeTitle", "", TextStyle.Heading with { Size = 32 }, InnerWidth, 60).At(0, 430).Keep(out Label title),
        View("SECTION_run", EpisodeStillLayout.Running(StillWidth)).Keep(out var running),
        View("SECTION_sleep", EpisodeStillLayout.Resting(StillWidth)).Keep(out var resting),
        View("SECTION_lockCoin", EpisodeStillLayout.ForSale(StillWidth)).Keep(out var forSale)
            .Holding(EpisodeSelectLayout.CoinButton("BUTTON_buy", 210, 80).At(100, 0).Keep(out Button buy)),
        Kit.Text("TEXT_explain", "", TextStyle.Body.Left(), InnerWidth, 136).At(0, 76).Keep(out Label explain),
        Kit.Well("IMAGE_talks", InnerWidth + 12, 318).At(0, -158),
        Kit.ScrollList("SCROLL_talks", InnerWidth, 310, out _, spacing: 8).At(0, -161).Keep(out ScrollView list),
        Kit.Text("TEXT_hint", "", TextStyle.Small, InnerWidth, 64).At(0, -356).Keep(out Label hint),
        Kit.Picture("IMAGE_projector", "film/projector", 120).At(0, ActionY + 6).Keep(out var tailpiece),
        Kit.Button("BUTTON_switch", "STR_EPISODE_SWITCH", ButtonLook.Red, 380, 80)
            .Set<Button>(button => button.DisabledColor = Color.Grey(0.6f)).At(0, ActionY).Keep(out Button change),
        Kit.Button("BUTTON_ending", "STR_EPISODE_ENDING", ButtonLook.Gold, 380, 80)
            .Set<Button>(button => button.DisabledColor = Color.Grey(0.6f)).At(0, ActionY).Keep(out Button ending))
        .Keep(out var window)
        .With(new baseWindow())
        .Holding(new SceneObject("episodeDetail_ViewObserver")
        {
            new MenuViewUtility { enableOpenAnimation = true },
            new episodeDetail_ViewObserver
            {
                nodeBase = new(TalkRow),
                list = list,
                episodeType = Kit.TitleOf(window),
                episodeTitle = title,
                episodeExplain = explain,
                hintText = hint,
                runSection = running,
                sleepSection = resting,
                lockSection_coin = forSale,
                BuyButton_coin = buy,
                switchButton = change,
                endingButton = ending,
                tailpiece = tailpiece,
            },
        })
        .Hidden();

    /// <summary>
    /// The zoom is put on the still and not on the object around it, so things added to the view
    /// later are not enlarged.
    /// </summary>
    static SceneObject View(string name, SceneObject still) => new SceneObject(name) { still.Scaled(StillZoom, StillZoom) }.At(0, StillY);

    /// <summary>
    /// The icon ends at x -200 and the button starts at -192, which leaves 8 between them. The lock
    /// and the dish picture lie within the button's span of -192 to 264. The title starts as
    /// episodeManager.Unknown.
    /// </summary>
    static SceneObject TalkRow() => new("node", InnerWidth, 68)
    {
        Kit.Picture("IMAGE_storyIcon/storyIcon", null, 64).At(-232, 0),
        Kit.Button("BUTTON_storyTitle", episodeManager.Unknown, ButtonLook.Paper, 456, 68).At(36, 0)
            .Set<Label>(label => (label.FontSize, label.Object.Width) = (24, 340)),
        Kit.Picture("IMAGE_storyLock", "icons/lock", 34).At(-160, 3),
        Kit.Picture("IMAGE_ryouri/ryouri", null, 52).At(230, 4),
    };
}
