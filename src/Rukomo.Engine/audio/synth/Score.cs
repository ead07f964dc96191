namespace Rukomo.Engine;

/// <summary>A score after reading: its notes, the length of its loop (0 for none), its share of reverb and its loudness in decibels.</summary>
sealed record Score(IReadOnlyList<ScoreNote> Notes, double LoopSeconds, double Room, double Level)
{
    public bool Loops => LoopSeconds > 0;
}
