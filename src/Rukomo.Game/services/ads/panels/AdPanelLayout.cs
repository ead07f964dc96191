/*
 * Builds the panels that PanelBanner and PanelFullScreenAd put on the stage. Both full-screen
 * kinds share FullScreen, which adds an AdPanel to report the close and, for a video, the reward.
 */
namespace Rukomo.Game;

/// <summary>The plain panels that stand where ads would.</summary>
static class AdPanelLayout
{
    /// <summary>Low enough to leave the menu bar's pictures in view.</summary>
    const float BannerHeight = 48;

    /// <summary>
    /// Positions count from the screen's centre, so this puts the banner's lower edge on the
    /// screen's: on a screen 1000 high the centre would lie at -476 and the edge at -500.
    /// </summary>
    public static SceneObject Banner(BannerPlace place) => (place == BannerPlace.Bottom
        ? Panel("AdBanner", "STR_AD_BANNER", Kit.ScreenWidth, BannerHeight).At(0, (BannerHeight - Kit.ScreenHeight) / 2)
        : Panel("AdRectangle", "STR_AD_BANNER", 300, 250)).With(new Canvas(Layers.Transition));

    public static SceneObject Interstitial(Action<AdEvent> tell) => FullScreen("AdInterstitial", "STR_AD_INTERSTITIAL", tell, progress: null);

    /// <summary>
    /// The gauge is what makes this a video: AdPanel fills it and then tells of the reward, which
    /// an interstitial without one never earns.
    /// </summary>
    public static SceneObject Video(Action<AdEvent> tell) =>
        FullScreen("AdVideo", "STR_AD_VIDEO", tell, Kit.Gauge("HSLIDER_progress", "Gold", 400, 28).At(0, -100));

    /// <summary>
    /// Keep must hand out the close button before the last With, where AdPanel takes it.
    /// </summary>
    static SceneObject FullScreen(string name, string label, Action<AdEvent> tell, SceneObject? progress) =>
        Panel(name, label, Kit.ScreenWidth, Kit.ScreenHeight)
            .Holding(progress is null ? [] : [progress])
            .Holding(Kit.IconButton("BUTTON_close", "close").At(264, 512).Keep(out Button close))
            // Nearer than the banner, which shares its layer.
            .At(0, 0, -1)
            .With(new Canvas(Layers.Transition), new HitArea(), new baseWindow(), new CountedPopup())
            .With(new AdPanel { Tell = tell, CloseButton = close, Progress = progress?.Get<Slider>() });

    /// <summary>
    /// The label's height stops at 120, so a banner 48 high gives it 48 and a full screen 120.
    /// </summary>
    static SceneObject Panel(string name, string label, float width, float height) => Kit.Solid(name, Palette.Indigo, width, height)
        .Holding(Kit.Text("TEXT_label", label, TextStyle.Heading with { Color = Palette.Paper }, width - 60, MathF.Min(height, 120)));
}
