/*
 * Chooses the first episode in ID order that is asleep, or locked but for sale and affordable,
 * provided the ending is reached and nothing is playing. The choice is recomputed at each step.
 * GoOn opens that episode's detail by way of the list, then taps the coin button if it is locked
 * and the switch button otherwise.
 */
namespace Rukomo.Playtest;

/// <summary>Buys the episodes that are for sale, and puts one on when none is playing.</summary>
sealed class ReelChanging : IErrand
{
    public string Screen => "Canvas-episodeSelect";

    static episodeManager Episodes => episodeManager.instance;

    static int? Wanted => Episodes.isEnding && !Episodes.IsPlaying ? Episodes.IDs.Where(IsToBeHad).Cast<int?>().FirstOrDefault() : null;

    public Move? Start() => Wanted is null ? null : Move.Tap("BUTTON_menu_episode");

    public Move? GoOn()
    {
        if (Wanted is not { } id)
            return null;
        if (!Stage.Has(EpisodeSetup.Detail))
            return OpenDetail(id);
        var detail = Stage.Wired<episodeDetail_ViewObserver>();
        var button = Episodes.GetStatusFromID(id) == episodeManager.STATUS.LOCK ? detail.BuyButton_coin : detail.switchButton;
        // A detail left on another episode gives null, so nothing unwanted is bought.
        return talkListManager.instance.selectedEpisodeID == id && button.Interactable ? Move.Tap(button.Object) : null;
    }

    static bool IsToBeHad(int id) => Episodes.GetStatusFromID(id) switch
    {
        episodeManager.STATUS.SLEEP => true,
        episodeManager.STATUS.LOCK =>
            Episodes.IsForSale(id) && Episodes.canOpenFromID(id) && Episodes.GetCostValueFromID(id) <= scriptManager.gameManagerScript.money,
        _ => false,
    };

    static Move OpenDetail(int id)
    {
        var select = Stage.Wired<episodeSelect_ViewObserver>();
        if (select.tabMode != episodeSelect_ViewObserver.TAB.ALL)
            return Move.Tap(select.tabButton[(int)episodeSelect_ViewObserver.TAB.ALL]);
        // The row is found by the ID's position among all IDs, which is why the ALL tab must be
        // showing first.
        var row = select.list.Content.Children[Episodes.IDs.ToList().IndexOf(id)];
        return Move.Tap(row.Single(look => look.IsShown).Below<Button>().Object);
    }
}
