using System.Text.RegularExpressions;

namespace Rukomo.Desktop;

/// <summary>Hands web addresses and shipped pages to the user's browser, never through a shell.</summary>
/// <param name="opener">Gives an address to the system, and answers why it could not, or null when it could.</param>
sealed partial class SystemBrowser(string contentFolder, Func<string, string?>? opener = null) : IBrowser
{
    readonly Func<string, string?> opener = opener ?? OpenWithSystem;

    public void Open(string address, Action<UnopenedPage> failed)
    {
        if (Resolve(address) is not { } url)
        {
            Log.Warning($"ウェブのアドレスと同梱のページのほかは開きません：\"{address}\"");
            return;
        }
        Task.Run(() =>
        {
            if (opener(url) is { } reason)
                failed(new(Place(url), reason));
        });
    }

    /// <summary>What the browser is given for an address; null for one that is refused.</summary>
    public string? Resolve(string address)
    {
        if (ShippedPage().Match(address) is { Success: true } page)
            return new Uri(Path.Combine(contentFolder, page.Groups["file"].Value)).AbsoluteUri + page.Groups["anchor"].Value;
        return WebAddress.Parse(address)?.AbsoluteUri;
    }

    /// <summary>Where a player finds the page without a browser: a shipped page's file, or else the address itself.</summary>
    static string Place(string url) => new Uri(url) is { IsFile: true } file ? file.LocalPath : url;

    static string? OpenWithSystem(string url) => SDL_OpenURL(url) ? null : SDL_GetError() ?? "";

    [GeneratedRegex(@"\A(?<file>pages/([\w-]+/)?[\w-]+(\.[\w-]+)?\.html)(?<anchor>#[\w-]+)?\z")]
    private static partial Regex ShippedPage();
}
