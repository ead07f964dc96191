namespace Rukomo.Engine;

/// <summary>Remembers addresses instead of opening them.</summary>
public sealed class BrowserRecorder : IBrowser
{
    public List<string> Opened { get; } = [];

    /// <summary>While set there is no browser, and every page is reported as lying here.</summary>
    public string? UnopenedPlace { get; set; }

    public void Open(string address, Action<UnopenedPage> failed)
    {
        Opened.Add(address);
        if (UnopenedPlace is { } place)
            failed(new(place, "no browser"));
    }
}
