namespace Rukomo.Game;

/// <summary>A coin on its way to the money counter, and a shower of them.</summary>
public static class CoinLayout
{
    public static Template Coin { get; } =
        new(() => Kit.Picture("coin", "icons/coin", 40).With(new Canvas(Layers.Notice), new GoldHorn()).Tagged(GoldHorn.CoinTag));

    public static SceneObject Shower() => new("MoneyCoinGenerate") { new MoneyCoinGenerate { createObj = Coin } };
}
