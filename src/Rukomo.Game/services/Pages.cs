namespace Rukomo.Game;

/// <summary>Opens pages in the player's browser, and tells the player where a page is when no browser can be started.</summary>
static class Pages
{
    /// <summary>A path is long to copy down.</summary>
    const float ShownSeconds = 15;

    public static void Open(string address)
    {
        var world = World.Current;
        App.Platform.Browser.Open(address, page => world.Post(() => TellUnopened(page)));
    }

    static void TellUnopened(UnopenedPage page)
    {
        Log.Warning($"ブラウザでページを開けませんでした：{page.Place} : {page.Reason}");

        // Of several pages pressed one after another, the player wants the last; the banner holds only that one's place.
        Stage.First<SaveWarning>()?.Tell(Texts.Get("STR_PAGE_UNOPENED", page.Place), ShownSeconds, topic: nameof(Pages));
    }
}
