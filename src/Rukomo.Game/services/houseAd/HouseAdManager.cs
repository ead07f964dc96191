using static Rukomo.Game.Lurin.Ads.HouseAdPrefDef;
using static Rukomo.Game.Lurin.Ads.RemoteConfigDef;

namespace Rukomo.Game.Lurin.Ads;

/// <summary>Decides whether the title gets the maker's own ad this time, and unloads its scene if not.</summary>
public sealed class HouseAdManager : Component
{
    const string _adUnitId = "house";

    bool isLoadRequested;
    bool IsInitialized;
    IBannerAd? bannerView;

    public required SceneObject _dialog { get; init; }
    public required Indicator _indicator { get; init; }

    /// <summary>The ad gives way to the pass, and to the review prompt that follows the ending.</summary>
    static bool TitleHasRoom =>
        Stage.First<Title>() is not { } title || ((title.isShowReview || !title.isShowEnding) && !AdSupply.HasPass);

    public void CloseDialog() => Scenes.Unload(HouseAdScene.Name);

    public void OnClickClosed() => CloseDialog();

    public void OnClickBanner() => Pages.Open(PromotionLayout.MakersPage);

    public bool IsNetwork() => App.Platform.Web.IsOnline;

    /// <summary>Draws against the show rate, then takes one of the showings that each window of time allows.</summary>
    public bool IsShowHouseAd()
    {
        var remote = RemoteValues.Current;
        if (remote[AD_HOUSE_SHOW_RATE] < Dice.Decor.Below(1, 100))
            return false;
        var now = App.Now.Ticks / TimeSpan.TicksPerSecond;
        var count = PlayerPrefs.GetIntWithin(HOUSEAD_SHOW_COUNT, 0, int.MaxValue - 1, 0);
        if (remote[AD_HOUSE_SHOW_TIME_MINUTE] * 60.0 < now - (double)PlayerPrefs.GetLong(HOUSEAD_SHOW_TIME))
        {
            PlayerPrefs.SetLong(HOUSEAD_SHOW_TIME, now);
            count = 0;
        }
        else if (count >= remote[AD_HOUSE_SHOW_TIME_COUNT])
        {
            return false;
        }
        PlayerPrefs.SetInt(HOUSEAD_SHOW_COUNT, count + 1);
        PlayerPrefs.Flush();
        return true;
    }

    protected override void OnCreated() => AdSupply.Provider.Initialize(() => IsInitialized = true);

    protected override void OnStart()
    {
        bannerView = AdSupply.Provider.CreateBanner(_adUnitId, BannerPlace.Centre);
        bannerView.Load();
        bannerView.Hide();
    }

    protected override void OnFrame()
    {
        if (isLoadRequested || !IsInitialized)
            return;
        if (!NoteFirstLaunch() && IsNetwork() && IsShowHouseAd() && TitleHasRoom)
            ShowDialog();
        else
            CloseDialog();
    }

    protected override void OnDisabled() => bannerView?.Destroy();

    /// <summary>True the first time it is ever asked.</summary>
    static bool NoteFirstLaunch()
    {
        if (PlayerPrefs.GetInt(HOUSEAD_INIT) != 0)
            return false;
        PlayerPrefs.SetInt(HOUSEAD_INIT, 1);
        PlayerPrefs.Flush();
        return true;
    }

    void ShowDialog()
    {
        _indicator.Hide();
        _dialog.Show();
        bannerView?.Show();
        isLoadRequested = true;
    }
}
