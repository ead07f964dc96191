namespace Rukomo.Engine;

/// <summary>White noise that is the same on every run and every machine.</summary>
internal sealed class NoiseSource(int seed)
{
    const uint GoldenRatio = 0x9E3779B9;

    uint _state = unchecked((uint)(seed + 1) * GoldenRatio);

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return unchecked((int)_state) / (double)int.MaxValue;
    }
}
