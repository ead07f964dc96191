/*
 * Builds the character board from a table of three views, each a backdrop with a row of people on
 * it. The finished buttons go to character_ViewObserver_New, which binds portraits and taps when
 * created and opens the detail page.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The character board: three framed views of the town, with its people standing in them.</summary>
static class CharacterBoardLayout
{
    public const string Name = "Canvas-character";
    const float ViewWidth = 592;
    const float ViewHeight = 254;
    const float ViewStep = 262;

    /// <summary>
    /// From top to bottom, and within a view from left to right.
    /// </summary>
    static readonly (int Background, int[] People)[] Views = [(3, [3, 4, 5, 6]), (1, [7, customerManager.CookID, 8]), (7, [9, 10, 11, 12])];

    public static SceneObject Screen(characterDetail_ViewObserver detail)
    {
        // Row 0 lies 262 above the centre, row 1 on it and row 2 262 below, which leaves 8 between
        // views 254 high.
        SceneObject[] views = [.. Views.Select((view, row) => View(view.Background, view.People).At(0, MenuArea.Centre.Y + ((1 - row) * ViewStep)))];
        SceneObject[] buttons = [.. views.SelectMany(view => view.AllBelow<Button>()).Select(button => button.Object)];
        return MenuScreen(Name, "STR_CHARACTER_TITLE", views)
            .Holding(new SceneObject("character_ViewObserver")
            {
                new MenuViewUtility(),
                new character_ViewObserver_New { charaButton = buttons, characterDetailScript = detail },
            })
            .With(new baseWindow())
            .Hidden();
    }

    /// <summary>The foot of a story background in a frame, paled so that the people before it stand out.</summary>
    public static SceneObject Backdrop(int background, float width, float height) => new("SECTION_backdrop", width, height)
    {
        new SceneObject("view", width - 12, height - 12)
        {
            // Cuts off what exceeds the frame. The picture is at least 4/3 of the height wide: 592
            // for a view of 592 by 254, but about 373 for one of 268 by 280.
            new Mask(),
            Picture("IMAGE_place", StoryPictures.BackgroundPath(background), MathF.Max(width, height * 4 / 3)).Pivoted(0.5f, 0).At(0, -height / 2),
            Solid("IMAGE_veil", Palette.Paper.WithAlpha(0.5f), width, height),
        },
        Picture("IMAGE_frame", "story/frame", width, height),
    };

    /// <summary>
    /// Shares 560 equally: four people stand at -210, -70, 70 and 210, three at about -187, 0 and
    /// 187.
    /// </summary>
    static SceneObject View(int background, int[] people) => Backdrop(background, ViewWidth, ViewHeight)
        .Holding([.. people.Select((id, place) => Person(id).At((ViewWidth - 32) * (((place + 0.5f) / people.Length) - 0.5f), -4))]);

    /// <summary>
    /// The ID is padded to two digits, as in "BUTTON_cha03", because the board reads it back from
    /// the last two characters.
    /// </summary>
    static SceneObject Person(int id) => new($"BUTTON_cha{id:D2}", 136, 216)
    {
        new Button(),
        Picture("IMAGE_shadow", "story/shadow", 100).At(0, -96),
        Picture("btn_cha", null, 168, 210),
        NewMark().At(0, -96),
    };
}
