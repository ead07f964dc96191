/*
 * Builds the help as two full pages side by side, each a board with five lessons made of a small
 * drawing, a title and a text. Pages passes the drawings to Page, which numbers and stacks them,
 * and Lesson turns each number into its text keys. HelpManager sits on the common parent and moves
 * that, so the pages themselves stay where they are put here.
 */
namespace Rukomo.Game;

/// <summary>The two pages of the help: a day's service step by step, and what makes the diner grow.</summary>
static class HelpLayout
{
    /// <summary>
    /// Five lessons stand at 394, 202, 10, -182 and -374. The step of 192 leaves a gap of 6 between
    /// cards 186 high.
    /// </summary>
    const float FirstLessonY = 394;
    const float LessonStep = 192;

    /// <summary>
    /// The second page lies one screen width to the right because HelpManager slides the parent by
    /// that width for each page. It closes the help at its own page limit of 2, so another page
    /// here needs that limit raised as well.
    /// </summary>
    public static Template Pages { get; } = new(() => new("HelpManager")
    {
        new Canvas(Layers.WindowOverWindow),
        new HelpManager(),
        Page(1, "STR_HELP_NEXT", [Cooking(), Serving(), Paying(), Washing(), Resting()]),
        Page(2, "STR_HELP_CLOSE", [Practice(), Growing(), Stories(), Calls(), Days()]).At(Kit.ScreenWidth, 0),
    });

    /// <summary>
    /// The third drawing of page 2 becomes lesson 2 * 10 + 2 + 1 = 23 and reads STR_HELP_TITLE23
    /// and STR_HELP_TEXT23, so moving a drawing also changes the text beside it. The footer's arrow
    /// is the back icon mirrored by a horizontal scale of -1.
    /// </summary>
    static SceneObject Page(int number, string footer, SceneObject[][] drawings) => Kit.Solid($"PAGE_{number}", Palette.Walnut)
        .With(new HitArea())
        .Holding(
        [
            Kit.Picture("IMAGE_board", "ui/board", 632, 1096).At(0, -16),
            Kit.Heading($"STR_HELP_PAGE{number}", 440).At(0, 526),
            .. drawings.Select((drawing, index) => Lesson((number * 10) + index + 1, drawing).At(0, FirstLessonY - (index * LessonStep))),
            Kit.Text("TEXT_page", $"{number} / 2", TextStyle.Number, 100, 40).At(-230, -506),
            Kit.Text("TEXT_footer", footer, TextStyle.Number.Right() with { Size = 24 }, 380, 40).At(30, -506),
            Kit.Picture("IMAGE_onward", "icons/back", 36).Scaled(-1, 1).At(252, -506),
        ]);

    /// <summary>A lesson's number is that of its page followed by its place there.</summary>
    static SceneObject Lesson(int number, SceneObject[] drawing) => Kit.Card("SECTION_lesson", 584, 186).Holding(
        Kit.Well("IMAGE_drawing", 176, 156).At(-192, 2).Holding(drawing),
        Kit.Text("TEXT_title", $"STR_HELP_TITLE{number}", TextStyle.Number.Left() with { Color = Palette.Alert }, 372, 36).At(94, 63),
        Kit.Text("TEXT_body", $"STR_HELP_TEXT{number}", TextStyle.Body.Left() with { Vertical = Align.Start }, 372, 124).At(94, -18));

    static SceneObject[] Cooking() =>
        [Bit("CHAR/cha99_anm_cook02", 128, -16, 2), Bit("icons/cook", 62, 50, -34), Hand(52, 34).Rotated(100)];

    /// <summary>
    /// Shares its arrangement with Paying: guest, balloon and hand keep their places, and only the
    /// guest's picture and the balloon's content differ.
    /// </summary>
    static SceneObject[] Serving() =>
        [Bit("CHAR/cha03_anm_eat_front01", 116, -34, -10), Balloon("FOOD/UI_ryouri01"), Hand(58, -34)];

    static SceneObject[] Paying() =>
        [Bit("CHAR/cha07_anm_eat_front01", 116, -34, -10), Balloon("icons/coin"), Hand(58, -34)];

    static SceneObject[] Washing() =>
        [Bit("CHAR/cha00_anm_wash02", 124, 30, 0), Bit("room/dirtyPile", 68, -48, -30), Bit("effects/bubble", 30, -52, 36)];

    static SceneObject[] Resting() =>
        [Bit("CHAR/cha99_anm_drink03", 124, -26, 2), Bit("icons/heart", 52, 52, 18), Bit("icons/plus", 26, 66, -22)];

    static SceneObject[] Practice() =>
    [
        Bit("FOOD/UI_ryouri01", 76, -44, -38),
        Bit("icons/back", 36, -34, 24).Rotated(215),
        Bit("FOOD/UI_ryouri08", 88, 36, 34),
        Bit("icons/starOn", 40, 44, -38),
    ];

    static SceneObject[] Growing() =>
        [Bit("icons/shop", 84, 0, 26), Bit("icons/missions", 60, -50, -36), Bit("icons/build", 60, 50, -36)];

    static SceneObject[] Stories() =>
        [Bit("CHAR/cha05_anm_eat_front01", 116, -30, -10), Bit("icons/talk", 64, 46, 36), Bit("icons/heart", 34, 54, -36)];

    static SceneObject[] Calls() => [Bit("room/tvOffer01", 96, 30, 22), Bit("room/phone01", 80, -44, -32)];

    static SceneObject[] Days() => [Bit("room/calendar", 62, -42, 10), Bit("icons/clock", 56, 42, 34), Bit("icons/busy", 56, 42, -32)];

    static SceneObject Balloon(string content) => Kit.Card("IMAGE_balloon", 72, 72).Holding(Bit(content, 50, 0, 2)).At(44, 32);

    static SceneObject Hand(float x, float y) => Bit("effects/hand", 44, x, y).Rotated(14);

    /// <summary>
    /// Places are relative to the drawing's well, which is 176 by 156, so a bit stays inside while
    /// its centre plus half its width is within 88 of the middle.
    /// </summary>
    static SceneObject Bit(string sprite, float width, float x, float y) => Kit.Picture("IMAGE_bit", sprite, width).At(x, y);
}
