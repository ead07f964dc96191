namespace Rukomo.Engine;

/// <summary>Remembers addresses instead of opening them.</summary>
public sealed class BrowserRecorder : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
