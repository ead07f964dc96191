using System.Text.RegularExpressions;

namespace Rukomo.Desktop;

/// <summary>Hands web addresses and shipped pages to the user's browser, never through a shell.</summary>
sealed partial class SystemBrowser(string contentFolder) : IBrowser
{
    public void Open(string address)
    {
        if (Resolve(address) is not { } url)
            Log.Warning($"ウェブのアドレスと同梱のページのほかは開きません：\"{address}\"");
        else
            Task.Run(() => SDL_OpenURL(url));
    }

    /// <summary>What the browser is given for an address; null for one that is refused.</summary>
    public string? Resolve(string address)
    {
        if (ShippedPage().Match(address) is { Success: true } page)
            return new Uri(Path.Combine(contentFolder, page.Groups["file"].Value)).AbsoluteUri + page.Groups["anchor"].Value;
        return WebAddress.Parse(address)?.AbsoluteUri;
    }

    [GeneratedRegex(@"\A(?<file>pages/([\w-]+/)?[\w-]+(\.[\w-]+)?\.html)(?<anchor>#[\w-]+)?\z")]
    private static partial Regex ShippedPage();
}
