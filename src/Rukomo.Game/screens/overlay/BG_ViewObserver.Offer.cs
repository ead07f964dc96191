namespace Rukomo.Game;

// When the television offers a present, and what a tap on it does.
public sealed partial class BG_ViewObserver
{
    const int LongestWait = 86_400;

    /// <summary>Everything that a reset has to stop.</summary>
    readonly List<Tween> tweenList = [];
    float time;
    SceneObject? windowData;

    public enum AdState { Waiting = -1, Jump = 1, SwitchOn = 2, Announce = 3, Offer = 4, SwitchOff = 9 }

    public required Button adButton { get; init; }
    public required Template windowObj { get; init; }

    public AdState adState { get; private set; } = AdState.Waiting;

    /// <summary>Seconds from the end of one offer to the next.</summary>
    public float entryTime { get; private set; }

    static AdMobMediationController adMobMediation => scriptManager.AdMobMediationControllerScript;

    /// <summary>Switches the television off and begins the same wait again.</summary>
    public void InitAd()
    {
        tweenList.ForEach(tween => tween.Kill());
        tweenList.Clear();
        ResetTelevision();
        adState = AdState.Waiting;
        time = 0;
    }

    /// <summary>Switches the television off and draws a new wait.</summary>
    public void CalcAdWait()
    {
        InitAd();
        entryTime = DrawWait(RemoteKeys.NextOfferMin, RemoteKeys.NextOfferMax);
    }

    public void TapAdButton()
    {
        if (adState is AdState.Waiting or AdState.SwitchOff || Gates.IsWindowOpen || Gates.IsPopupOpen || windowData.Exists())
            return;

        DemaeManager.instance.isAdWindow = true;
        Sound.Play(SE.BUTTON_OK);
        windowData = windowObj.Copy();
        windowData.Name = Gates.PresentWindow;
        windowData.MoveUnder(Canvases.Popups, keepWorldPlacement: true);
    }

    static float DrawWait(string shortestKey, string longestKey)
    {
        static int Seconds(string key) => (int)Math.Clamp(RemoteConfigManager.instance.GetLongValue(key), 0, LongestWait);

        return Dice.Play.Below(Seconds(shortestKey), Seconds(longestKey) + 1) * (buildManager.adTimeDown == 0 ? 1 : buildManager.adTimeDown);
    }

    void WaitForOffer()
    {
        if (Gates.IsTutorialRunning || Gates.IsEndingShown)
            return;

        if (time < entryTime)
        {
            time += Frame.Delta;
        }
        else if (adMobMediation.isVideoReady())
        {
            scriptManager.gameManagerScript.GetPresentType(true);
            Jump();
        }
        else
        {
            CalcAdWait();
        }
    }
}
