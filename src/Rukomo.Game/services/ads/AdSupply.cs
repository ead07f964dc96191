namespace Rukomo.Game;

/// <summary>The ad provider of this run, and the rules that all its users share.</summary>
public static class AdSupply
{
    const int MostDoublings = 6;

    public static IAdProvider Provider { get => PerRun<Choice>.Value.Provider; set => PerRun<Choice>.Value.Provider = value; }

    public static bool HasPass => gameManager.hasShopItem[gameManager.PassItem];

    /// <summary>The player holds an item that switches the banner and the interstitials off.</summary>
    public static bool IsAdFree => gameManager.hasShopItem[gameManager.NoAdsItem] || HasPass;

    /// <summary>The wait before another load: 2, 4, 8 seconds and so on, up to 64.</summary>
    public static float RetrySeconds(int failuresInARow) => 1 << Math.Min(MostDoublings, failuresInARow);

    sealed class Choice
    {
        public IAdProvider Provider { get; set; } = new PanelAdProvider();
    }
}
