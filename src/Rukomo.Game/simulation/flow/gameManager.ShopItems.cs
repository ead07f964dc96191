namespace Rukomo.Game;

// The six shop items, all of which the player holds from the start.
public sealed partial class gameManager
{
    public const int MoreStaminaItem = 0;
    public const int SteadyCustomItem = 1;
    public const int FastRecoveryItem = 2;
    public const int NoAdsItem = 3;
    public const int NoVideosItem = 4;
    public const int PassItem = 5;

    /// <summary>The factor on the length of a fever.</summary>
    public const float feverTimeRate = 1;

    public static bool[] hasShopItem => Shared.HeldItems;

    /// <summary>Added to the stamina maximum.</summary>
    public static int lifeAddValue { get => Shared.LifeAddValue; set => Shared.LifeAddValue = value; }

    public static float recoverLifeSpeed { get => Shared.RecoverLifeSpeed; set => Shared.RecoverLifeSpeed = value; }

    /// <summary>The factor on how fast the wait between customers grows.</summary>
    public static float iapSpanRate { get => Shared.SpanRate; set => Shared.SpanRate = value; }

    public bool noAd { get; set; }
    public bool noVideoAd { get; set; }

    /// <summary>Applying an item a second time changes nothing.</summary>
    public void AddShopItem(int index, bool inGame)
    {
        if (index <= FastRecoveryItem)
            Stage.Wired($"shopItem{index}").Show();
        switch (index)
        {
            case MoreStaminaItem:
                lifeAddValue = 12;
                break;
            case SteadyCustomItem:
                iapSpanRate = 0.5f;
                break;
            case FastRecoveryItem:
                recoverLifeSpeed = 2;
                scriptManager.cookPointManagerScript.SetKakinItemTime();
                break;
            case NoAdsItem:
                noAd = true;
                break;
            case NoVideosItem:
                noVideoAd = true;
                break;
        }
        hasShopItem[index] = true;
    }

    void ApplyHeldItems()
    {
        for (var index = 0; index <= PassItem; index++)
        {
            if (hasShopItem[index])
                AddShopItem(index, inGame: false);
        }
    }
}
