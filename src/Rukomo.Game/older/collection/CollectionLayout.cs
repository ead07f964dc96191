/*
 * Builds the object trees for the collection and hands their parts to the components that run
 * them. Window lays every page side by side under one sliding parent and gives zukanWindow that
 * parent, the page numbers and the arrows. Each card carries a template made from Detail, and the
 * detail carries one made from WishStrip, so a tap on a card leads to the detail and from there to
 * the strip. Parts that a component needs are caught with Keep while the tree is being built.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The collection window, its customer detail and the wish strip.</summary>
static class CollectionLayout
{
    const int PerPage = 4;
    /// <summary>
    /// maxPage is the last page's index, so 2 gives 3 pages and 3 * 4 = 12 cards.
    /// </summary>
    const int Pages = zukanWindow.maxPage + 1;
    const float FootY = -392;

    public static SceneObject Window()
    {
        // The numbers are put in an array because they are used twice, as children of the section
        // and as pageNumberObj, where the position must equal the page.
        SceneObject[] numbers = [.. Enumerable.Range(0, Pages).Select(page => PageNumber(page, 96).At(InRow(page, Pages, 104), 0))];
        var screen = MenuScreen(
            nameof(zukanWindow),
            "STR_OLDER_COLLECTION",
            new SceneObject("SECTION_pages", MenuArea.Size.X, 704)
            {
                new Mask(),
                new SceneObject("page") { Enumerable.Range(0, Pages * PerPage).Select(Customer) }.Keep(out var page),
            }.At(0, 8),
            new SceneObject("SECTION_numbers") { numbers }.At(0, FootY),
            OlderKit.Arrow(isLeft: true).At(-256, FootY).Keep(out var left),
            OlderKit.Arrow(isLeft: false).At(256, FootY).Keep(out var right));
        return OlderKit.IconScreen(
            "zukan", screen.With(new zukanWindow { page = page, pageNumberObj = numbers, leftArrow = left, rightArrow = right }));
    }

    /// <summary>
    /// Page 0 starts lit to agree with zukanWindow, whose nowPage starts at 0. The lit sprite must
    /// come first in OnOff, as pageButton picks by position.
    /// </summary>
    public static SceneObject PageNumber(int page, float width) => Picture($"BUTTON_page{page + 1}", "ui/tabOff", width, SmallestControl)
        .With(new Button(), new pageButton { OnOff = [Sprites.Load("ui/tabOn"), Sprites.Load("ui/tabOff")], isOn = page == 0 })
        .Holding(Text("text_page", $"{page + 1}", TextStyle.Heading, 64, 44));

    /// <summary>
    /// Cards fill a page two by two, left before right and top before bottom. For index 6, the page
    /// is 6 / 4 = 1 and x is 640 - 149 = 491; 6 % 4 = 2 puts it in the lower row at y = -175.
    /// </summary>
    static SceneObject Customer(int index) => new SceneObject($"BUTTON_customer{index}", 286, 340)
    {
        new Button { DisabledColor = Color.White },
        Card("IMAGE_card", 286, 340),
        Well("IMAGE_well", 254, 254).At(0, 28),
        Picture("IMAGE_figure", null, 224).At(0, 28).Keep(out Image figure),
        Text("TEXT_name", "", TextStyle.Heading, 260, 48).At(0, -130).Keep(out Label name),
        new zukan_customer
        {
            customerID = scriptManager.customerManagerScript.IndextoID(index), image = figure, nameText = name, zukanDetail = new(Detail),
        },
    }.At((index / PerPage * zukanWindow.pageWidth) + (index % 2 == 0 ? -149 : 149), index % PerPage < 2 ? 175 : -175);

    /// <summary>
    /// The window's name matters: zukanWindow looks for it with "(Clone)" added to know that a
    /// detail is open. The wish button starts hidden, and SetDetail shows it only for a customer
    /// with a strip.
    /// </summary>
    static SceneObject Detail() => OlderKit.Dialog(
            nameof(zukanDetail),
            new(580, 560),
            new closeButton(),
            out var title,
            CharacterBoardLayout.Backdrop(1, 516, 280).At(0, 92).Holding(
                Picture("IMAGE_figure", null, 232).At(0, -8).Keep(out Image figure),
                Button("BUTTON_tanzaku", "STR_OLDER_WISH", ButtonLook.Gold, 148, SmallestControl).At(170, -94).Hidden().Keep(out var wish)),
            Text("TEXT_explain", "", TextStyle.Body, 512, 180).At(0, -152).Keep(out Label explanation))
        .With(new zukanDetail
        {
            customerName = title,
            explain = explanation,
            customerImage = figure,
            tanzakuIcon = wish,
            tanzakuDetail = new(WishStrip),
        });

    static SceneObject WishStrip() => new(nameof(tanzakuDetail))
    {
        new Canvas(Layers.WindowOverWindow),
        new CountedPopup(),
        Shade(),
        Picture("IMAGE_strip", null, 252, 756).Keep(out Image strip),
        new tanzakuDetail { image = strip },
    };
}
