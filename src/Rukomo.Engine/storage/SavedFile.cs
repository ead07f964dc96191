namespace Rukomo.Engine;

/// <summary>What a save file holds: its good values, and the names of its sections that are spoilt.</summary>
sealed record SavedFile(Dictionary<string, object> Values, IReadOnlySet<string> Spoilt)
{
    public bool IsWhole => Spoilt.Count == 0;
}
