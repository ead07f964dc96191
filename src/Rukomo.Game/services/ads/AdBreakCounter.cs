namespace Rukomo.Game;

/// <summary>Counts chances for an interstitial up to a threshold drawn between two remote values.</summary>
sealed class AdBreakCounter(string minKey, string maxKey)
{
    int nowCount;
    int _outputInterval;

    /// <summary>Counts one chance; true when the threshold is reached.</summary>
    public bool Count() => ++nowCount >= _outputInterval;

    public void Restart()
    {
        var (one, other) = (Bound(minKey), Bound(maxKey));
        nowCount = 0;
        _outputInterval = Dice.Play.Below(Math.Min(one, other), Math.Max(one, other) + 1);
    }

    static int Bound(string key) => (int)Math.Clamp(RemoteConfigManager.instance.GetLongValue(key), 0, int.MaxValue - 1);
}
