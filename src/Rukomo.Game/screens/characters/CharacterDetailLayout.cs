/*
 * Builds the window of a character's page and the template for its story rows. The controls are
 * kept as they are laid out and handed to characterDetail_ViewObserver, which fills them anew for
 * each character. Child names are part of the contract, since that component finds parts of rows
 * and frames by path.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>A character's page, as a window over the board.</summary>
static class CharacterDetailLayout
{
    const float Width = 560;
    const float RowWidth = 540;

    /// <summary>
    /// A row starts with both looks: the button of an open story and the signs of a locked one. The
    /// page hides the signs or calls LockRow.
    /// </summary>
    static readonly Template StoryRow = new(() => new SceneObject("SECTION_story", RowWidth, SmallestControl)
    {
        new SceneObject("BUTTON_storyTitle", RowWidth, SmallestControl)
        {
            // White keeps a disabled button from being tinted, as LockRow gives locked rows a
            // picture of their own.
            new Button { DisabledColor = Color.White },
            Picture("btn_storyTitle", "ui/buttonPaper", RowWidth, SmallestControl),
            Picture("icon", "icons/talk", 38).At(-232, 4),
            Text("text_storyTitle", "STR_STORY_LOCKED", TextStyle.Heading with { Size = 24 }, 400, 52).At(0, 3),
        },
        new SceneObject("SECTION_storyTitleLook")
        {
            Picture("IMAGE_chaMarker/image_chaMarker", null, 52).At(-232, 1),
            Picture("IMAGE_ryouri/image_ryouri", null, 56).At(230, 2),
        },
    });

    public static SceneObject Window()
    {
        // ALL is no day of its own. The labels made from this array must stay in day order,
        // because the page takes a label's index for its day.
        SceneObject[] days = [.. Enum.GetValues<weekManager.DAY>().Except([weekManager.DAY.ALL]).Select(Day)];
        SceneObject[] favourites = [.. Enumerable.Range(0, customerManager.FAVMAX).Select(Favourite)];
        // The title is empty until the page writes the character's name into it.
        var window = Kit.Window("Canvas-characterDetail", "", 608, 1070,
            CharacterBoardLayout.Backdrop(1, 268, 280).At(-146, 344).Holding(
                Picture("IMAGE_chara", null, 208, 260).Keep(out Image portrait),
                Picture("IMAGE_chara2", null, 168, 210).At(-56, -24).Scaled(-1, 1).Keep(out Image cook),
                Picture("IMAGE_chara3", null, 168, 210).At(56, -24).Keep(out Image assistant)),
            Well("IMAGE_explain", 280, 280).At(140, 344),
            Text("TEXT_explain", "", TextStyle.Body, 252, 256).At(140, 344).Keep(out Label explain),
            Caption("STR_CHARACTER_DAYS", 178),
            new SceneObject("SECTION_week") { days }.At(0, 134),
            Caption("STR_CHARACTER_FAVOURITES", 84),
            new SceneObject("SECTION_favFood") { favourites }.At(0, -6),
            Caption("STR_CHARACTER_STORIES", -116),
            Button("BUTTON_ending", "STR_CHARACTER_ENDING", ButtonLook.Teal, 220, SmallestControl).At(160, -114).Keep(out Button ending),
            ScrollList("SCROLL_story", Width, 360, out _, spacing: 7).At(0, -328).Keep(out ScrollView stories));
        // The favourites and week labels go in by position, which the page uses as slot and day
        // number.
        var page = new characterDetail_ViewObserver
        {
            charaNameText = Kit.TitleOf(window),
            explainText = explain,
            charaImage = portrait,
            charaImage2 = cook,
            charaImage3 = assistant,
            weekText = [.. days.Select(day => day.Below<Label>())],
            favFoodFrames = favourites,
            storyList = stories,
            originalNodeObj = StoryRow,
            endingButton = ending,
        };
        // The page must be on a direct child of the window, because the board shows the window as
        // the parent of the page's object.
        return window.Holding(new SceneObject("characterDetail_ViewObserver") { new MenuViewUtility { enableOpenAnimation = true }, page })
            .With(new baseWindow())
            .Hidden();
    }

    /// <summary>Turns a story's button into a flat card that cannot be pressed.</summary>
    public static void LockRow(SceneObject row)
    {
        // Nothing here is undone later; the page destroys its rows and spawns fresh ones each
        // time.
        var button = row["BUTTON_storyTitle"];
        button.Get<Button>().Interactable = false;
        button["btn_storyTitle"].Get<Image>().Sprite = Sprites.Load("ui/cardDim");
        button["text_storyTitle"].Get<Label>().Color = Palette.Walnut;
        button["icon"].Hide();
    }

    static SceneObject Caption(string key, float y) =>
        Text("TEXT_caption", key, TextStyle.Small.Left() with { Size = 22 }, 310, 32).At(-120, y);

    /// <summary>
    /// Day 3 lies in the middle, day 0 at -243 and day 6 at 243; wells 74 wide leave 7 between
    /// them.
    /// </summary>
    static SceneObject Day(weekManager.DAY day) => Well("SECTION_day", 74, 48).At(((int)day - 3) * 81, 0).Holding(
        Text("text_day", $"STR_DAY{(int)day}", TextStyle.Number with { Size = 24 }, 70, 44));

    /// <summary>
    /// Picture and name stay empty until ShowFavourites fills them or hides the whole frame.
    /// </summary>
    static SceneObject Favourite(int slot) => Well("SECTION_dish", 180, 140).At(InRow(slot, customerManager.FAVMAX, 190), 0).Holding(
        Picture("IMAGE_favFood", null, 84).At(0, 26),
        Text("TEXT_favFood/text_favFood", "", TextStyle.Small with { Color = Palette.Ink }, 172, 56).At(0, -40));
}
