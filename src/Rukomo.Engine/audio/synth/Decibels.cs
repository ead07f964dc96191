namespace Rukomo.Engine;

/// <summary>Converts decibels to a factor on the samples.</summary>
static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
