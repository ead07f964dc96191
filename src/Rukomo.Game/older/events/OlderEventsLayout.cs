/*
 * Builds the viewer window and the pieces that OlderEventPages fills it with. The window template
 * makes the page buttons and an empty list, and the page component later asks for titles, speakers
 * and messages.
 */
namespace Rukomo.Game;

/// <summary>The window of the older events; its copies are called <see cref="Gates.OlderEventViewer"/>.</summary>
static class OlderEventsLayout
{
    /// <summary>
    /// 11 characters less the first 2 gives 9 pages.
    /// </summary>
    const int Pages = eventDataManager.charMax - eventDataManager.FirstWithEvents;
    const float TextWidth = 510;

    public static Template Window { get; } = new(() =>
    {
        var buttons = Enumerable.Range(0, Pages).Select(PageButton).ToArray();
        var list = Kit.ScrollList("List", 572, 600, out _, spacing: 2).At(0, -52).With(new eventBG());
        return Kit.PassingWindow("EventManager", "Older events", 620, 780, [Kit.Well("IMAGE_well", 572, 612).At(0, -52), list, .. buttons])
            .With(new OlderEventPages { Buttons = [.. buttons.Select(button => button.Get<pageButton>())], List = list.Get<ScrollView>() });
    });

    public static SceneObject Title(string title) => Japanese("TEXT_title", title, TextStyle.Heading with { Color = Palette.Indigo }, 64);

    public static SceneObject Talker(string name, bool onRight) =>
        Japanese("TEXT_talker", name, onRight ? TextStyle.Small.Right() : TextStyle.Small.Left(), 32);

    /// <summary>
    /// The card starts at 1 by 1 and the text without height, because messageFace.SetWindow sizes
    /// both from the message. Two lines with at most 10 letters give 23 × 11 = 253 wide and 36 × 3
    /// = 108 high.
    /// </summary>
    public static SceneObject Message(string message, bool onRight)
    {
        var style = TextStyle.Body.Left() with { Size = 22, Vertical = Align.Start };
        var words = Japanese("TEXT_message", "", style, 0).Pivoted(0.5f, 1).Keep(out Label text);
        var face = new messageFace { text = text, IsMirrored = onRight };
        var margin = new SceneObject("Margin") { words }.At(onRight ? 10 : 0, 14);
        var window = Kit.Card("IMAGE_message", 1, 1).Pivoted(0.5f, 1).With(face).Holding(margin);
        face.SetWindow(message);
        face.SetText(message);
        return window;
    }

    /// <summary>
    /// The label is tagged as Japanese whatever language the game is set to.
    /// </summary>
    static SceneObject Japanese(string name, string text, TextStyle style, float height) =>
        Kit.Text(name, text, style, TextWidth, height).Set<Label>(label => label.Language = Language.Of(localizeManager.LANGUAGE.JPN).Tag);

    /// <summary>
    /// With 9 pages the middle one, page 4, lands at x = 0 and the others spread to four widths on
    /// either side.
    /// </summary>
    static SceneObject PageButton(int page) =>
        CollectionLayout.PageNumber(page, Kit.SmallestControl).At((page - (Pages / 2)) * Kit.SmallestControl, 296);
}
