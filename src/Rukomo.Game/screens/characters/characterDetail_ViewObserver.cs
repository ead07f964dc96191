/*
 * Fills one reused page for whichever character was tapped. The board calls Init with the ID and
 * whether the character has been met, then shows the window. Init sets every part again, because
 * the last character's pictures, days, dishes and stories are still in place. Only the portrait,
 * name and description depend on having met the character.
 */
namespace Rukomo.Game;

/// <summary>A character's page: who they are, when they come, what they like, and their stories.</summary>
public sealed class characterDetail_ViewObserver : Component
{
    /// <summary>
    /// Stands for a story that needs no character, or no dish, to open.
    /// </summary>
    const int None = -1;

    static readonly Color AbsentDay = Color.Grey(0.5f, 0.5f);

    public required Label charaNameText { get; init; }
    public required Label explainText { get; init; }
    public required Image charaImage { get; init; }

    /// <summary>The cook and her assistant, who share a page.</summary>
    public required Image charaImage2 { get; init; }
    public required Image charaImage3 { get; init; }
    /// <summary>
    /// The index is the day's number.
    /// </summary>
    public required IReadOnlyList<Label> weekText { get; init; }
    /// <summary>
    /// The index is the favourite's slot.
    /// </summary>
    public required IReadOnlyList<SceneObject> favFoodFrames { get; init; }
    public required ScrollView storyList { get; init; }
    public required Template originalNodeObj { get; init; }
    public required Button endingButton { get; init; }

    static customerManager Customers => scriptManager.customerManagerScript;
    static eventParam3Manager Stories => eventParam3Manager.instance;

    /// <summary>
    /// Fills the page without showing it; the ID must be one that the customer and story tables
    /// know.
    /// </summary>
    public void Init(int id, bool setIsOpen)
    {
        var isCook = id == customerManager.CookID;
        endingButton.Object.Show(isCook && episodeManager.instance.isEnding);
        ShowPictures(id, isCook, setIsOpen);
        // A stranger's name stays hidden even for the cook; once she is met, a text of its own
        // replaces her name, as the page covers two people.
        charaNameText.Text = !setIsOpen ? Speaker.HiddenName : isCook ? Texts.Get("STR_CHAR_DETAIL99") : Customers.GetName(id);
        explainText.Text = setIsOpen ? Customers.GetExplain(id) : Speaker.HiddenName;
        ShowDays(id);
        ShowFavourites(id);
        ShowStories(id);
    }

    protected override void OnCreated() => endingButton.Tapped = () => EndingManager.instance.ActiveEndingObj(true);

    /// <summary>
    /// The tap keeps this row's own ID and index, since they are parameters and not the caller's
    /// changing loop variable.
    /// </summary>
    static void FillOpenRow(SceneObject row, int id, int index)
    {
        row["SECTION_storyTitleLook"].Hide();
        row["BUTTON_storyTitle"].Get<Button>().Tapped = () => Stories.ShowTalk_Menu(id, index);
        row["BUTTON_storyTitle/text_storyTitle"].Get<Label>().Text = Stories.GetStoryTitle(id, index);
    }

    /// <summary>
    /// Needing only a character shows their marker and no dish; needing only a dish shows the lock
    /// and the dish. In both cases the template's locked caption stays.
    /// </summary>
    static void FillLockedRow(SceneObject row, int needCharID, int needFoodID)
    {
        var needs = row["SECTION_storyTitleLook"];
        CharacterDetailLayout.LockRow(row);
        needs["IMAGE_chaMarker/image_chaMarker"].Get<Image>().Sprite =
            needCharID == None ? Sprites.Load("storyIconLock") : StoryPictures.Marker(needCharID);
        needs["IMAGE_ryouri"].Show(needFoodID != None);
        if (needFoodID != None)
            needs["IMAGE_ryouri/image_ryouri"].Get<Image>().Sprite = scriptManager.foodManagerScript.GetSprite(needFoodID);
        // With neither need there is nothing to picture, so the signs go and the caption becomes
        // the hidden name.
        if (needCharID != None || needFoodID != None)
            return;
        needs.Hide();
        row["BUTTON_storyTitle/text_storyTitle"].Get<Label>().Text = Speaker.HiddenName;
    }

    /// <summary>
    /// The cook's page swaps the single portrait for the pair. Only the single one is ever shaded.
    /// </summary>
    void ShowPictures(int id, bool isCook, bool isOpen)
    {
        charaImage.Object.Show(!isCook);
        charaImage2.Object.Show(isCook);
        charaImage3.Object.Show(isCook);
        charaImage.Sprite = StoryPictures.Portrait(id);
        charaImage.ShadeUnlessMet(isOpen);
        charaImage2.Sprite = StoryPictures.Portrait(customerManager.CookID);
        charaImage3.Sprite = StoryPictures.Portrait(customerManager.AssistantID);
    }

    void ShowDays(int id)
    {
        // Both branches set the colour, or a day would keep that of the previous character.
        foreach (var (day, label) in weekText.Index())
        {
            if (Customers.canEntryDay(id, (weekManager.DAY)day))
                label.Paint(ColorType.Red);
            else
                label.Color = AbsentDay;
        }
    }

    void ShowFavourites(int id)
    {
        foreach (var (slot, frame) in favFoodFrames.Index())
        {
            // A negative ID marks an empty slot. Its frame is hidden, and Show brings it back for
            // the next character who fills it.
            var foodID = Customers.GetFavFood(id, slot);
            frame.Show(foodID >= 0);
            if (foodID < 0)
                continue;
            frame["TEXT_favFood"].Below<Label>().Text = scriptManager.foodManagerScript.GetFoodName(foodID);
            frame["IMAGE_favFood"].Get<Image>().Sprite = scriptManager.foodManagerScript.GetSprite(foodID);
        }
    }

    void ShowStories(int id)
    {
        // The old rows must go at once, or they would share the list with the new ones.
        storyList.Content.DestroyChildrenNow();
        for (var index = 0; index < Stories.GetStoryMax(id); index++)
        {
            var row = originalNodeObj.Spawn(storyList.Content);
            if (Stories.IsOpen(id, index))
                FillOpenRow(row, id, index);
            else
                FillLockedRow(row, Stories.GetNeedCharID(id, index), Stories.GetNeedFood(id, index));
        }
        // Otherwise the list would stay where the previous character's was scrolled to.
        storyList.Position = 1;
    }
}
