namespace Rukomo.Game;

/// <summary>The notice manager, its boards and toasts, and the frames that all boards and toasts share. None of them catches a tap.</summary>
static class NoticesLayout
{
    public const float BoardWidth = 440;

    /// <summary>Low enough that two cards fit between the counter's stock and the menu bar, one above the other.</summary>
    public const float BoardHeight = 92;

    /// <summary>Where a board's picture sits, and how large.</summary>
    public const float PictureX = -158;
    public const float PictureSize = 72;

    /// <summary>The column for a board's texts.</summary>
    public const float TextX = 54;
    public const float TextWidth = 304;

    const float RestX = ((Kit.ScreenWidth - BoardWidth) / 2) - 14;

    /// <summary>
    /// Whatever a board's own height, its card shows over the kitchen, where it hides no guest, stock or button: in the lower
    /// row, just clear of the new-marks that stand up from the menu bar, or in the upper, just under the stock on the counter.
    /// </summary>
    const float LowerRowY = Kit.MenuBarTop + 8 + (BoardHeight / 2);
    const float UpperRowY = LowerRowY + BoardHeight + 4;

    public static SceneObject[] Objects() =>
    [
        new("infomationManager")
        {
            new infomationManager
            {
                levelUpWindow = new(LevelUpBoard),
                addFoodWindow = new(NewDishBoard),
                addEventWindow = StoryNoticeLayout.Board,
                NewCutomerWindow = CustomerNoticeLayout.Board,
                missionClearWindow = new(MissionBoard),
                noMoneyInfo = new(() => Toast("noMoneyInfo", "STR_TOAST_NO_MONEY")),
                noLifeInfo = new(() => Toast("noLifeInfo", "STR_TOAST_NO_LIFE")),
                noSpaceInfo = new(() => Toast("noSpaceInfo", "STR_TOAST_NO_SPACE")),
                errorInfo = new(() => Toast("errorInfo", "")),
                cardRows = [LowerRowY, UpperRowY],
            },
        },
    ];

    /// <summary>A board that slides in from the right at height <paramref name="y"/>, rests and fades away.</summary>
    public static SceneObject Board(string name, float y, params SceneObject[] content) => new SceneObject(name)
    {
        new Canvas(Layers.Board),
        new Group { CatchesTaps = false },
        Kit.Picture("card", "ui/panel", BoardWidth, BoardHeight).Keep(out Image card).Holding(content).At(0, LowerRowY - y),
        new infoBoardMove { image = card, goalPosition1 = new(RestX, y), goalPosition2 = new(infomationManager.startX, y) },
    }.At(infomationManager.startX, y);

    /// <summary>A board's picture in its hollow.</summary>
    public static SceneObject Portrait(out Image image, string? sprite = null, float size = PictureSize - 6) =>
        Kit.Well("IMAGE_well", PictureSize, PictureSize).Holding(Kit.Picture("image", sprite, size).Keep(out image)).At(PictureX, 3);

    /// <summary>The small red line that says what kind of news a board brings.</summary>
    public static SceneObject Caption(string text) =>
        Kit.Text("caption", text, TextStyle.Small.Left() with { Size = 22, Color = Palette.Alert }, TextWidth, 28).At(TextX, 28);

    /// <summary>The news itself, under the caption.</summary>
    public static SceneObject Headline(out Label text) => Kit.Text("text", "", TextStyle.Heading.Left(), TextWidth, 50).Keep(out text).At(TextX, -11);

    /// <summary>A dark strip that rises from the middle of the screen and fades.</summary>
    public static SceneObject Toast(string name, string text) => new SceneObject(name)
    {
        new Canvas(Layers.Notice),
        Kit.Picture("image", "ui/band", 540, 80).Keep(out Image image),
        Kit.Text("text", text, TextStyle.Heading with { Size = 26, Color = Color.White }, 500, 68).Keep(out Label label),
        new infomation { image = image, text = label },
    }.At(0, -40);

    static SceneObject LevelUpBoard() => Board(
            "levelUpInfo",
            infomationManager.LevelUpY,
            Portrait(out var image),
            Kit.Picture("star", "icons/starOn", 32).At(PictureX - 30, 28),
            Caption("STR_NOTICE_DISH_LEVEL"),
            Headline(out var text))
        .With(new foodInfomation { image = image, text = text });

    static SceneObject NewDishBoard() => Board(
            "addFoodInfo",
            infomationManager.NewDishY,
            Portrait(out var image),
            Caption("STR_NOTICE_NEW_DISH"),
            Headline(out var text).Sized(TextWidth, 30).At(TextX, 1),
            Kit.Text("recipetext", "", TextStyle.Small.Left(), TextWidth, 24).Keep(out Label waiting).At(TextX, -23))
        .With(new foodInfomation { image = image, text = text, recipetext = waiting });

    static SceneObject MissionBoard() => Board(
            "missionClearInfo",
            infomationManager.MissionY,
            Portrait(out var image, "icons/missions", 56),
            Caption("").Keep(out Label title),
            Headline(out var text))
        .With(new missionClearInformation { image = image, text = text, titletext = title });
}
