namespace Rukomo.Playtest;

/// <summary>Notes when each milestone was first had.</summary>
public sealed class Journal(Diner diner)
{
    static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(10);

    readonly HashSet<Milestone> had = [];
    TimeSpan nextLook;

    /// <summary>Called with each new milestone, at the time that <see cref="Diner.Played"/> tells.</summary>
    public Action<Milestone>? Noted { get; set; }

    public TimeSpan LastNews { get; private set; } = diner.Played;

    public void UpdateNowAndThen()
    {
        if (diner.Played >= nextLook)
            Update();
    }

    public void Update()
    {
        if (!Progress.IsInDiner)
            return;
        nextLook = diner.Played + BetweenLooks;
        foreach (var milestone in Progress.Milestones().Where(milestone => milestone.IsHad && had.Add(milestone)))
        {
            LastNews = diner.Played;
            Noted?.Invoke(milestone);
        }
    }
}
