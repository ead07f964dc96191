/*
 * Fills one spawned row of the episode list. FillRow picks a look by status, shows it and writes
 * the parts common to the looks, then leaves the rest to FillLocked or to the look's EpisodeStill.
 * The looks are built hidden and rows are spawned anew for each list, so no other look has to be
 * hidden first.
 */
namespace Rukomo.Game;

// A row has three looks, of which it shows the one that suits its episode.
public sealed partial class episodeSelect_ViewObserver
{
    public const string RunningLook = "SECTION_listInProgress";
    public const string SuspendedLook = "SECTION_listSuspend";
    public const string LockedLook = "SECTION_listLock";

    /// <summary>
    /// Must match the number of Condition lines in the locked look of EpisodeSelectLayout, whose
    /// names are built from it.
    /// </summary>
    const int Conditions = 2;

    static void Write(SceneObject section, string path, string text) => section[path].Below<Label>().Text = text;

    static void ShowCharacters(SceneObject section, int id)
    {
        foreach (var (index, customer) in Episodes.GetEpisodeCharacter(id).Index())
        {
            // The look decides how many icons there are. The suspended look has none, so the loop
            // ends at once; the others have three, so a fourth character would end it at
            // IMAGE_storyIcon04.
            if (section.Child($"IMAGE_storyIcon{index + 1:D2}")?.Below<Image>() is not { } icon)
                return;
            icon.Sprite = StoryPictures.Medallion(customer);
            icon.ShadeUnlessMet(scriptManager.customerManagerScript.CanEntry(customer));
        }
    }

    void FillRow(SceneObject row, int id)
    {
        var status = Episodes.GetStatusFromID(id);
        var section = row[status switch { episodeManager.STATUS.RUN => RunningLook, episodeManager.STATUS.LOCK => LockedLook, _ => SuspendedLook }];
        section.Show();
        Write(section, "TEXT_episodeNumber", Episodes.GetHeadFromID(id));
        Write(section, "TEXT_episodeTitle", Episodes.GetTitleFromID(id));
        ShowCharacters(section, id);
        // In the locked look this button is the coin, so a tap on the price opens the detail
        // window and does not buy.
        section.Below<Button>().Tapped = () => OpenDetailWindow(id, false);
        if (status == episodeManager.STATUS.LOCK)
            FillLocked(section, id);
        else
            section.Below<EpisodeStill>().Show(id);
    }

    static void FillLocked(SceneObject section, int id)
    {
        var isWithinReach = !Episodes.isMainFromID(id) && Episodes.canOpenFromID(id);
        // FillRow has already written the real title, which is replaced here for main episodes and
        // for those that cannot be opened yet.
        if (!isWithinReach)
            Write(section, "TEXT_episodeTitle", episodeManager.Unknown);
        // Conditions are asked for from 0 but named from 01: condition 0 goes to TEXT_condition01
        // and IMAGE_lock01. A missing text becomes an empty one.
        for (var i = 0; i < Conditions; i++)
        {
            Write(section, $"TEXT_condition{i + 1:D2}", Episodes.GetUnlockExplainTextFromID(id, i) ?? "");
            section[$"IMAGE_lock{i + 1:D2}"].Show(Episodes.hasUnlockExplainFromID(id, i));
        }
        section["IMAGE_new"].Show(!Episodes.isMainFromID(id) && Episodes.isNew(id));

        var coin = section["BUTTON_coin"];
        coin.Show(Episodes.IsForSale(id));
        // The coin button and the tin share the still, so the tin gives way when the episode is
        // for sale.
        section["SECTION_still/IMAGE_tin"].Show(!coin.IsShown);
        EpisodeSelectLayout.Offer(coin.Get<Button>(), Episodes.GetCostValueFromID(id), isWithinReach);
    }
}
