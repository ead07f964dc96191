namespace Rukomo.Engine;

/// <summary>A tone placed in time (seconds) and between the speakers (-1 left, 1 right).</summary>
readonly record struct ScoreNote(Tone Tone, double Start, double Gain, double Pan);
