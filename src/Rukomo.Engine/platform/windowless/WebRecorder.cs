namespace Rukomo.Engine;

/// <summary>Remembers what was asked for, and answers from a table instead of the network.</summary>
public sealed class WebRecorder : IWeb
{
    public bool IsOnline { get; set; }
    public Dictionary<string, WebAnswer> Answers { get; } = [];
    public List<string> Asked { get; } = [];

    public void Get(string address, TimeSpan timeout, int mostBytes, Action<WebAnswer> answered)
    {
        Asked.Add(address);
        answered(Answers.GetValueOrDefault(address) ?? WebAnswer.Failure("There is nothing at " + address));
    }
}
