/*
 * Builds the episode objects in an order that their wiring depends on. The detail window goes into
 * the select screen, and both go into the presentation overlay. The manager comes last because it
 * takes its viewers, labels and story canvas from the objects kept before it.
 */
namespace Rukomo.Game;

/// <summary>Everything of the episodes in the diner scene: their screens, viewer, cards, transitions and manager.</summary>
static class EpisodesLayout
{
    public static SceneObject[] Objects() =>
    [
        EpisodeDetailLayout.Window().Keep(out var detail),
        EpisodeSelectLayout.Screen(detail, out var title, out var heading).Keep(out var select),
        EpisodeTalkLayout.Screen().Keep(out var story),
        PresentationLayout.Overlay(detail, select).Keep(out var presentations),
        SceneChangeLayout.Overlay(),
        new("episodeManager")
        {
            new episodeManager
            {
                episodeBeginEnd = presentations.Below<episodeBeginEnd_ViewObserver>(),
                episodeDtaildeScrpit = select.Below<episodeSelect_ViewObserver>(),
                storyCanvas = story,
                episodeInfoText = title,
                episodNumberText = heading,
            },
        },
    ];
}
