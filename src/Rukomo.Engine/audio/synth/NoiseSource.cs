namespace Rukomo.Engine;

/// <summary>White noise that is the same on every run and every machine.</summary>
sealed class NoiseSource(int seed)
{
    const uint GoldenRatio = 0x9E3779B9;

    uint state = unchecked((uint)(seed + 1) * GoldenRatio);

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return unchecked((int)state) / (double)int.MaxValue;
    }
}
