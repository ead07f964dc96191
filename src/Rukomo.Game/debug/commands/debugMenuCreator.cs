/*
 * Fills the command list with developer commands, most of which pass straight to a manager.
 * OnCreated looks for the debug canvas and either hides it in a release build or registers the
 * commands. Registration only adds entries to the list creator's debugFunctions; the creator turns
 * them into rows in its OnStart, so it has to happen before that.
 */
namespace Rukomo.Game;

/// <summary>The debug commands. In a release build it hides the debug canvas instead of registering them.</summary>
public sealed class debugMenuCreator : Component
{
    const int LotsOfMoney = 1_000_000;

    public required SceneObject refDebugFunctionContent { get; init; }

    static gameManager Game => scriptManager.gameManagerScript;
    static foodManager Dishes => scriptManager.foodManagerScript;

    /// <summary>
    /// Fetched from the content object at each use. It is the creator's own list, so changes reach
    /// the rows it will make.
    /// </summary>
    List<DebugFunctionData> Commands => refDebugFunctionContent.Get<DebugFunctionListCreator>().debugFunctions;

    /// <summary>
    /// The rows appear in this order. The mission commands are lambdas so that
    /// TrophyManager.instance is read at the tap; a direct method reference would read it now,
    /// during registration.
    /// </summary>
    public void RegisterDebugFunctions() => Commands.AddRange(
        new("会話開放", EpisodeAllClear) { Hint = "Open every story" },
        new("出前発生", CallDemae) { Hint = "Ring the telephone" },
        new("ショップレベル１上げる", AddShopLv) { Hint = "Shop level +1" },
        new("お金たくさん", AddMoney) { Hint = "A million coins" },
        new("プッシュ通知", SetPush) { Hint = "Test notification" },
        new("エンディング流す", SetEnding) { Hint = "Play the ending" },
        new("タイトル画面に戻る", backTitle) { Hint = "Back to the title" },
        new("feverスタート", SetFever) { Hint = "Start a fever" },
        new("料理全開放", SetFood) { Hint = "Open every dish" },
        new("バナー表示", ShowBanner) { Hint = "Banner advert" },
        new("インタースティシャル表示", ShowInterstitial) { Hint = "Advert break" },
        new("動画表示", ShowRewardedVideo) { Hint = "Video advert" },
        new("料理レベル19にする", RyouriLv19) { Hint = "Dishes to level 19" },
        new("料理レベルマックスにする", RyouriLvMax) { Hint = "Dishes to the top" },
        new("ミッションコンプ", () => TrophyManager.instance.Debug_All_Comp()) { Hint = "Collect all missions" },
        new("ミッションClear", () => TrophyManager.instance.Debug_All_Clear()) { Hint = "Clear all missions" });

    public void EpisodeAllClear() => eventParam3Manager.instance.AllOpen();
    public void CallDemae() => DemaeManager.instance.ForceOrder();
    /// <summary>
    /// The level's goal is read from row Lv - 1, so at level 3 the earnings are set to the amount
    /// in row 2.
    /// </summary>
    public void AddShopLv() => Game.Debug_LvUp();
    public void AddMoney() => Game.AddMoney(LotsOfMoney, false);
    public void SetPush() => Game.SetLocalNotification(true);
    public void SetEnding() => EndingManager.instance.ActiveEndingObj(false);
    public void backTitle() => Game.BackTitle2();
    public void SetFood() => Dishes.CanCookAll();
    /// <summary>
    /// Without a current advert manager, this command and the next do nothing.
    /// </summary>
    public void ShowBanner() => AdMobManager.Current?.ShowBanner();
    public void ShowInterstitial() => AdMobManager.Current?.ShowInterstitial(false);
    public void ShowRewardedVideo() => scriptManager.AdMobMediationControllerScript.ShowRewardedVideo();
    public void RyouriLv19() => Dishes.Debug_Lv19();
    public void RyouriLvMax() => Dishes.Debug_LvMax();
    public void RunEpisodeStartDemo() => episodeManager.instance.BeginEpisodeStartDemo();
    public void RunEpisodeEndDemo() => episodeManager.instance.BeginEpisodeEndDemo();

    /// <summary>
    /// The list is looked up in this object's parent, so this object must stay directly beneath the
    /// debug canvas, as DebugLayout places it.
    /// </summary>
    public void SetFever()
    {
        Game.GotoFeverMode();
        Object.Parent![DebugLayout.CommandList].Hide();
    }

    protected override void OnCreated()
    {
        // Can be null, which is tolerated in a release build; a development build then logs a
        // message and registers nothing.
        var canvas = Stage.Find(DebugLayout.CanvasName);
        if (!App.IsDevelopmentBuild)
        {
            canvas?.Hide();
        }
        else if (canvas is null)
        {
            Log.Info("Canvas-Debugが存在しません！");
        }
        else
        {
            // Clearing first keeps a repeated registration from doubling the rows.
            Commands.Clear();
            RegisterDebugFunctions();
        }
    }
}
