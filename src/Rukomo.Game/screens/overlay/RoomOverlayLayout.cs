/*
 * Builds the objects that lie over the room and hands them to the BG_ViewObserver created at the
 * end of the list. Each part is caught with Keep as it is built, so the observer's entry has to
 * come after the parts it uses. Most notices and buttons start hidden, because the observer shows
 * them when their moment comes.
 */
namespace Rukomo.Game;

/// <summary>The television, the wash button with its piles of dishes, and the bands that announce things over the room.</summary>
static class RoomOverlayLayout
{
    /// <summary>An offer lasts a set number of passes, so holding each picture this long makes it about a minute.</summary>
    const int StepsPerOfferPicture = 3;

    /// <summary>
    /// Heights of a hop of 18 and a lower one of 11. The zeros at index 0, 7 and 14 are the ground:
    /// the middle one falls at half of the jump time, when the second sound plays, and the last
    /// sets the television down in its place.
    /// </summary>
    static readonly float[] TwoHops = [0, 8, 14, 18, 18, 14, 8, 0, 5, 9, 11, 11, 9, 5, 0];

    public static SceneObject[] Objects()
    {
        var switchOn = Sprites.Frames("room/tvOn");
        // Only the first pile is visible at the start. Each further one is moved by (-12, 6, 1),
        // so the third stands at (-24, 12, 2) from the first.
        SceneObject[] cleanPiles = [CleanPile(0), CleanPile(1).Hidden(), CleanPile(2).Hidden()];
        return
        [
            new SceneObject("television")
            {
                // The picture sits at the origin of this holder, which alone carries the place in
                // the room. The hop heights and the reset to (0, 0) therefore work relative to
                // that place.
                new Canvas(Layers.Room),
                Kit.Picture("BUTTON_ad", "room/tvOff").With(new Button()).Keep(out Button television),
                Kit.Picture("IMAGE_noise", "room/tvNoise01").Keep(out Image noise),
                Kit.Lettered("IMAGE_tap", "image_tap").With(new Canvas(Layers.RoomOverlay)).At(0, -56).Keep(out Image tapSign),
            }.At(RoomPlan.Place("television")),
            Kit.Picture("dirtyPile", "room/dirtyPile").At(RoomPlan.Place("dirtyPile")).Hidden().Keep(out var dirtyPile),
            .. cleanPiles,
            new("Canvas-roomOverlay")
            {
                new Canvas(Layers.RoomOverlay),
                WashButton().At(RoomPlan.Place("washButton")).Keep(out var wash),
                new SceneObject("BUTTON_dishClear", 72, 72)
                {
                    new Button(),
                    Kit.Picture("IMAGE_sparkle0", "effects/sparkle01", 40).At(-20, 24).Keep(out var sparkle0),
                    Kit.Picture("IMAGE_sparkle1", "effects/sparkle02", 34).At(20, -4).Keep(out var sparkle1),
                }.At(RoomPlan.Place("cleanPile")).Hidden().Keep(out Button clear),
                Ticker().Keep(out var ticker),
                Band("CallInfomation", "STR_DEMAE_CALL", 560).At(0, Kit.MenuBarTop + 34).Keep(out var call),
                ReturnBanner().At(0, 60).Keep(out var banner),
            },
            new("BG_ViewObserver")
            {
                new BG_ViewObserver
                {
                    // Several arrays depend on their order. The off pictures are the switch-on
                    // ones reversed with the resting television added last, because the reset
                    // shows the last entry. The clear button and its first sparkle are addressed
                    // by index 0 after a washing.
                    dishWashButton = wash.Get<Button>(),
                    dishWashButtonSprite = Sprites.Frames("ui/washButton"),
                    dishWashButtonText = wash["TEXT_wash"].Get<Label>(),
                    dishWashButton_countText = wash["TEXT_count"].Get<Label>(),
                    dishWashButton_countImage = wash["IMAGE_count"].Get<Image>(),
                    dishDirtyObj = dirtyPile,
                    dishWashedObj1 = cleanPiles,
                    dishClearButton = [clear],
                    dishEffectPrefab = DishEffectLayout.Pop,
                    dishKirakiraEffectObj = [sparkle0, sparkle1],
                    dishKirakiraSprite = Sprites.Frames("effects/sparkle"),
                    adButton = television,
                    windowObj = PresentWindowLayout.Window,
                    adNoise = noise,
                    adNoiseSprite = Sprites.Frames("room/tvNoise"),
                    adJumpPosY = TwoHops,
                    adTapTextImage = tapSign,
                    adAnimSprite_StartUp = switchOn,
                    adAnimSprite_Shining = OfferFrames("room/tvPlain"),
                    adAnimSprite_Shining_kakin = OfferFrames("room/tvOffer"),
                    adAnimSprite_Off = [.. switchOn.Reverse(), Sprites.Load("room/tvOff")],
                    adInformationImage = ticker.Get<Image>(),
                    adInformationTextObj = ticker["text"],
                    callInformationImage = call.Get<Image>(),
                    callInformationTextObj = call["text"],
                    demaeInformationImage = banner.Get<Image>(),
                    demaeInformationTextObj = banner["text"],
                },
            },
        ];
    }

    /// <summary>
    /// Two pictures a and b become a, a, a, b, b, b. At 0.09 seconds a step each is held for at
    /// least 0.27 seconds while the noise still changes at each step, and over 46 passes each
    /// source picture adds about 12.4 seconds to the offer.
    /// </summary>
    static Sprite[] OfferFrames(string stem) => [.. Sprites.Frames(stem).SelectMany(frame => Enumerable.Repeat(frame, StepsPerOfferPicture))];

    /// <summary>The first stands on the draining board, and the others behind it.</summary>
    static SceneObject CleanPile(int index) =>
        Kit.Picture($"cleanPile{index}", "room/cleanPile").At(RoomPlan.Place("cleanPile") + (index * new Vector3(-12, 6, 1)));

    /// <summary>
    /// The label, the pill and the count all start hidden, and the observer's first swap shows the
    /// label. The count is empty until ShowCount fills it. Objects looks the three up by these
    /// names.
    /// </summary>
    static SceneObject WashButton() => Kit.Picture("washButton", "ui/washButton01").With(new Button()).Hidden().Holding(
        Kit.Text("TEXT_wash", "STR_WASH", TextStyle.Outlined with { Size = 22 }, 88, 32).At(0, -20).Hidden(),
        Kit.Picture("IMAGE_count", "ui/pill", 80, 40).At(0, -24).Hidden(),
        Kit.Text("TEXT_count", "", TextStyle.Number with { Size = 22 }, 72, 32).At(0, -24).Hidden());

    /// <summary>Right above the television, clear of the balloons of the topmost seat.</summary>
    static SceneObject Ticker() => Band("AdInfomation", "STR_TV_OFFER", 290, 40).With(new Mask()).At(173, Kit.HudBottom - 22);

    /// <summary>
    /// The child must keep the name "text", by which Objects finds it. It is 28 narrower and 8
    /// lower than its band, so a band of 560 by 52 holds a text of 532 by 44.
    /// </summary>
    static SceneObject Band(string name, string text, float width, float height = 52) => Kit.Picture(name, "ui/band", width, height)
        .Hidden()
        .Holding(Kit.Text("text", text, TextStyle.Title with { Size = 24 }, width - 28, height - 8));

    /// <summary>
    /// Has to start hidden: InitDemaeInfomation takes an active banner for one that is still
    /// playing and drops the request together with its action.
    /// </summary>
    static SceneObject ReturnBanner() =>
        Kit.Picture("DemaeInfomation", "delivery/banner").Hidden().Holding(Kit.Text("text", "STR_DEMAE_BACK", TextStyle.Title, 400, 88).At(56, 4));
}
