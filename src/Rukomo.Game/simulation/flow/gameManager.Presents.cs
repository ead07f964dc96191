/*
 * Draws a present, words its offer and hands it out. GetPresentType settles presentType, which
 * GetPresent reads later, so that offer and gift agree. GrantWatchedReward, run each frame, leads
 * to the same GetPresent once a video has earned its reward. A fever is only started here; the
 * fever component counts it down and clears isFeverMode at its end.
 */
namespace Rukomo.Game;

// The television's presents: a fever or a full recovery.
public sealed partial class gameManager
{
    const int NoPresent = -1;
    const int FeverPresent = 0;
    const int RecoveryPresent = 1;

    /// <summary>Stored once the first present has been taken.</summary>
    const string HadPresentKey = "fever";

    /// <summary>The texts before this number were for presents that take a video.</summary>
    const int FirstOfferText = 2;

    public bool isFeverMode { get; set; }
    public int presentType { get; private set; }

    /// <summary>How likely each type of present is.</summary>
    public required int[] adPresentWeight { get; init; }
    public required Template recoverInfo { get; init; }
    public required SceneObject feverGrpObj { get; init; }

    /// <summary>The text of the offer, after drawing a new present if <paramref name="isChoice"/> is set.</summary>
    public string GetPresentType(bool isChoice)
    {
        if (isChoice)
            presentType = DrawPresent();
        if (presentType == NoPresent)
        {
            if (App.IsDevelopmentBuild)
                Log.Info("動画広告おもみエラー！！！");
            return "エラー";
        }
        // Until a first present has been taken, the draw is overruled and the offer is a recovery:
        // 2 + 1 gives STR_AD_INFO3, where a fever would give STR_AD_INFO2.
        if (!PlayerPrefs.HasKey(HadPresentKey))
            presentType = RecoveryPresent;
        return Texts.Get($"STR_AD_INFO{FirstOfferText + presentType}");
    }

    public void GetPresent()
    {
        if (!PlayerPrefs.HasKey(HadPresentKey))
            PlayerPrefs.SetInt(HadPresentKey, 1);
        if (presentType == FeverPresent)
            GotoFeverMode();
        else
            RecoverStamina();
        DemaeManager.instance.isAdWindow = false;
        bgScript.InitAd();
    }

    public void GotoFeverMode()
    {
        isFeverMode = true;
        feverGrpObj.Show();
        scriptManager.customerManagerScript.CalcNextSpanTime();
        ClearDishes(DishManager.instance);
        foodTimer.Current?.SetFeverFinishTime();
        foreach (var guest in customerManager.InShop)
            guest.SetFever();
    }

    /// <summary>
    /// Clears the flag alone; fever.End also hides the section and brings the main music back.
    /// </summary>
    public void QuitFeverMode() => isFeverMode = false;

    int DrawPresent()
    {
        // A weight's index is its present type, so the array must keep the order of FeverPresent
        // and RecoveryPresent.
        var picker = RandomEntry.Fresh();
        foreach (var (type, weight) in adPresentWeight.Index())
            picker.Add(type, weight);
        return picker.Get();
    }

    void GrantWatchedReward()
    {
        var videos = scriptManager.AdMobMediationControllerScript;
        if (!videos.hasReward)
            return;
        // Cleared before granting, or the next frame would grant the same reward again.
        videos.hasReward = false;
        GetPresent();
    }

    void RecoverStamina()
    {
        recoverInfo.Spawn(Canvases.OverRoom);
        scriptManager.cookPointManagerScript.FullRecover();
        Sound.Play(SE.JIN_SHOP_LVUP);
    }

    void ClearDishes(DishManager dishes)
    {
        dishes.DeleteTableDishAll();
        bgScript.FeverDeleteDishDirtyObjEffect();
        dishes.DeleteAllDish();
        // A wash in progress is broken off, since the dishes have just been deleted; in any other
        // state there is nothing more to reset.
        if (bachanScript.state != bachan.STATE.WASH)
            return;
        bachanScript.toIdle();
        dishes.nowWashing = false;
    }
}
