namespace Rukomo.Engine;

/// <summary>One sine wave of a timbre: its multiple of the pitch, its strength, and the seconds it takes to die away at concert A.</summary>
readonly record struct Overtone(double Ratio, double Gain, double Ring);
