/*
 * Pairs labels with actions that open the older pieces, and supplies the objects that belong in
 * the scene for them. Openers that go through Stage.Wired, such as the ending, need those objects
 * to be there already, while others add or spawn their window on the spot.
 */
using Rukomo.Game.Lurin.Examples;

namespace Rukomo.Game;

/// <summary>The older icons, overlays and samples. Like the older screens, only a development build has them.</summary>
public static class OlderPieces
{
    public static IReadOnlyList<(string Label, Action Open)> Openers =>
    [
        ("Older options", () => Stage.Add(OlderOptionsLayout.Window())),
        ("Older present icon (on or off)", () => Toggle(OlderIconsLayout.PresentIcon)),
        ("Older camera icon (on or off)", () => Toggle(OlderIconsLayout.CameraIcon)),
        ("Older share window", OpenShareWindow),
        ("Older ending", () => Stage.Wired<gotoEnding>().OnClick()),
        ("Older character events", () => OlderEventsLayout.Window.Spawn()),
        ("Consent sample", () => Stage.Add(ConsentSampleLayout.Window())),
    ];

    public static SceneObject[] Objects() =>
    [
        .. OlderIconsLayout.Objects(),
        new("gotoEnding") { new gotoEnding { endingObject = OlderEndingLayout.Overlay } },
        new("eventDataManager") { new eventDataManager() },
    ];

    static void Toggle(string icon) => Stage.Wired(icon).Show(!Stage.Has(icon));

    /// <summary>
    /// The share window is made by the camera icon's own component, so the icon is shown first, and
    /// it stays shown afterwards.
    /// </summary>
    static void OpenShareWindow()
    {
        var camera = Stage.Wired(OlderIconsLayout.CameraIcon);
        camera.Show();
        camera.Get<SnsIcon>().CreateSnsWindow();
    }
}
