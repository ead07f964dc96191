/*
 * Builds the book's whole tree once, then hands its changeable parts to a character_ViewObserver,
 * which OlderKit.Book places in the screen and which is left to fill them. Pictures and texts
 * start empty here. The figures lie in one wide grid behind a mask, page beside page.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The older character book: the panel above, and three pages of four figures below.</summary>
static class CharacterBookLayout
{
    public const string Name = "Canvas-characterBook";
    /// <summary>
    /// Both the mask's width and the step from one page to the next, so that exactly one page fits
    /// the opening.
    /// </summary>
    public const float PageWidth = 472;
    const int PerPage = 4;
    const float PanelY = 200;
    const float GridY = -196;
    const float NodeSize = 222;

    public static SceneObject Screen()
    {
        // zukanPageMax is the index of the last page, hence the one added: a last page of 2 gives
        // 4 * 3 = 12 figures.
        SceneObject[] nodes = [.. Enumerable.Range(0, PerPage * (character_ViewObserver.zukanPageMax + 1)).Select(Node)];
        SceneObject[] arrows = [Arrow(isLeft: true), Arrow(isLeft: false)];
        var screen = MenuScreen(
            Name,
            "STR_OLDER_CHARACTER_BOOK",
            CharacterBoardLayout.Backdrop(1, 292, 312).At(-150, PanelY).Holding(
                Picture("IMAGE_large", null, 224, 280).At(26, -8).Keep(out Image large),
                new SceneObject("SECTION_small") { Picture("IMAGE_small", null, 128).Keep(out Image small) }.At(-72, -72)),
            Card("IMAGE_explain", 292, 312).At(150, PanelY).Holding(
                Text("TEXT_name", "", TextStyle.Heading, 264, 44).At(0, 124).Keep(out Label name),
                Text("TEXT_explain", "", TextStyle.Body, 264, 240).At(0, -18).Keep(out Label explanation)),
            new SceneObject("SCROLL_grid", PageWidth, 470) { new Mask(), new SceneObject("Grid") { nodes }.Keep(out var grid) }.At(0, GridY),
            arrows[0],
            arrows[1]);
        return OlderKit.Book(screen, new character_ViewObserver
        {
            nodeList = [.. nodes.Select(node => new character_ViewObserver.NodeList(node))],
            arrowButton = [.. arrows.Select(arrow => arrow.Get<Button>())],
            gridLayoutGroup = grid,
            charaImage_big = large,
            charaMaterial_small = small,
            charaNameText = name,
            explainText = explanation,
        });
    }

    static SceneObject Arrow(bool isLeft) => OlderKit.Arrow(isLeft).With(new smoothScale()).At(isLeft ? -270 : 270, GridY);

    /// <summary>
    /// Fills a page in rows of two, left to right and top to bottom. Index 6 is on page 6 / 4 = 1,
    /// so x is 472 - 115 = 357, and 6 % 4 = 2 puts it in the lower row at -115.
    /// </summary>
    static SceneObject Node(int index) => new SceneObject($"NODE_character{index}", NodeSize, NodeSize)
    {
        new Button(),
        Card("IMAGE_stand/image_stand", NodeSize, NodeSize),
        Picture("IMAGE_anmWalkFront/image_anmWalkFront", null, 156).At(0, 24),
        Text("TEXT_chaName/text_chaName", "", TextStyle.Heading with { Size = 24 }, 204, 40).At(0, -78),
        new SceneObject("IMAGE_new") { NewMark("image_cmn_new") }.At(-62, 84),
    }.At((index / PerPage * PageWidth) + (index % 2 == 0 ? -115 : 115), index % PerPage < 2 ? 115 : -115);
}
