/*
 * Poses an episode's key person and lays out the dishes on the table. Show takes the episode's
 * status and key person from episodeManager and sets the pose, the dishes and the marks; after
 * that OnFrame moves the person only while the episode is running. Until Show has been called
 * there is no key person, and Pose does nothing.
 */
namespace Rukomo.Game;

/// <summary>A frame of film that stands for an episode: its key person at a table with its dishes.</summary>
public sealed class EpisodeStill : Component
{
    const int eatAnimTop = 8;
    const float animChangeTime = 0.15f;

    /// <summary>
    /// Offsets from eatAnimTop, 0.15 seconds each, so the loop lasts 1.5 seconds and its last two
    /// frames are repeated as chewing. At 0.7 seconds the step is 4, which gives frame 12.
    /// </summary>
    static readonly int[] animPattern = [0, 1, 2, 3, 4, 5, 4, 5, 4, 5];

    int keyPersonID = episodeManager.None;
    bool isEating;
    float keyCharaAnimTime;

    public required Image keyPersonImage { get; init; }
    public Image? foodImage { get; init; }
    public Image? drinkImage { get; init; }

    public static void ShowDish(Image? image, int foodID)
    {
        image?.Object.Show(foodID != episodeManager.None);
        if (foodID != episodeManager.None)
            image?.Sprite = scriptManager.foodManagerScript.GetSprite(foodID);
    }

    public void Show(int episodeID)
    {
        var episodes = episodeManager.instance;
        var status = episodes.GetStatusFromID(episodeID);
        // This must be set before Pose is called, which looks up the sprite by it.
        keyPersonID = episodes.GetKeyPersonFromID(episodeID);
        isEating = status == episodeManager.STATUS.RUN;
        keyPersonImage.Object.Show(keyPersonID != episodeManager.None);
        Pose(isEating ? eatAnimTop : status == episodeManager.STATUS.LOCK ? CustomerFrames.Standing : CustomerFrames.SeatedFront);
        ShowDish(foodImage, episodes.GetDisplayFoodFromID(episodeID));
        ShowDish(drinkImage, episodes.GetDisplayDrinkFromID(episodeID));
        // The marks are optional, because the running and for-sale stills are built without them.
        Object.Child("IMAGE_complete")?.Show(status == episodeManager.STATUS.FINISH);
        Object.Child("IMAGE_lampSuspend")?.Show(status == episodeManager.STATUS.SLEEP);
    }

    protected override void OnFrame()
    {
        keyCharaAnimTime += Frame.Delta;
        if (isEating)
            Pose(eatAnimTop + animPattern[(int)(keyCharaAnimTime / animChangeTime) % animPattern.Length]);
    }

    void Pose(int frame)
    {
        if (keyPersonID != episodeManager.None)
            keyPersonImage.Sprite = scriptManager.customerManagerScript.GetSprite(keyPersonID, frame);
    }
}
