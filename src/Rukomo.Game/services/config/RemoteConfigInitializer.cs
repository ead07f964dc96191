namespace Rukomo.Game.Lurin;

/// <summary>Fetches the remote values at launch, and announces in one word how that went.</summary>
public sealed class RemoteConfigInitializer : Component
{
    /// <summary>Raised with "SUCCESS", "THROTTLED", "ERROR" or "PENDING".</summary>
    public event Action<string>? fetchCompleteEvent;

    public void Fetch() => RemoteValues.Current.Fetch(outcome =>
    {
        if (outcome != FetchOutcome.NoServer)
            fetchCompleteEvent?.Invoke(outcome.ToString().ToUpperInvariant());
    });

    protected override void OnCreated() => Fetch();
}
