/*
 * Gives the rest of the game typed access to its managers. Each property hands Lookup a fixed
 * object name; Lookup answers from a cache kept for the run, or searches the stage and stores what
 * it finds. The names must match those of the scene objects exactly, since nothing checks them at
 * compile time.
 */
namespace Rukomo.Game;

/// <summary>Finds the managers by the names of their objects. A miss is logged, answers null and is tried again next time.</summary>
public static class scriptManager
{
    public static gameManager gameManagerScript => Lookup<gameManager>("gameManager");
    public static buildManager buildManagerScript => Lookup<buildManager>("buildManager");
    public static foodManager foodManagerScript => Lookup<foodManager>("foodManager");
    public static foodStockManager foodStockManagerScript => Lookup<foodStockManager>("foodStockManager");
    public static cookPointManager cookPointManagerScript => Lookup<cookPointManager>("cookPointManager");
    public static customerManager customerManagerScript => Lookup<customerManager>("customerManager");
    public static shopLvManager shopLvManagerScript => Lookup<shopLvManager>("shopLvManager");
    public static effectManager effectManagerScript => Lookup<effectManager>("effectManager");
    public static infomationManager infomationManagerScript => Lookup<infomationManager>("infomationManager");
    public static tutorialManager tutorialManagerScript => Lookup<tutorialManager>("tutorialManager");
    public static weekManager weekManagerScript => Lookup<weekManager>("weekManager");
    public static AdMobMediationController AdMobMediationControllerScript => Lookup<AdMobMediationController>("AdMobMediationController");
    public static fontManager fontManagerScript => Lookup<fontManager>("fontManager");
    public static SoundManager soundManagerScript => Lookup<SoundManager>("SoundManager");
    public static localizeManager localizeManagerScript => Lookup<localizeManager>("localizeManager");
    public static Swipe swipeScript => Lookup<Swipe>("InputManager");
    /// <summary>
    /// The second name changes only the log message; the search and the cache use the first.
    /// </summary>
    public static TimeManager timeManagerScript => Lookup<TimeManager>("TimeManager", loggedAs: "timeManager");
    /// <summary>
    /// This and the next property share a component type, so only the object name tells them apart.
    /// That is why the cache is keyed by name and not by type.
    /// </summary>
    public static ExecManager weekExecManagerScript => Lookup<ExecManager>("weekExecManager");
    public static ExecManager hpExecManagerScript => Lookup<ExecManager>("hpExecManager");

    // Typed as never null because in the scenes that use them these managers are always there.
    static T Lookup<T>(string objectName, string? loggedAs = null) where T : Component
    {
        var cache = PerRun<Dictionary<string, Component?>>.Value;
        // Both a stored null and a component that is no longer alive fail this pattern, so a
        // manager replaced by a scene change is searched for afresh.
        if (cache.GetValueOrDefault(objectName) is T { IsAlive: true } known)
            return known;
        // Null means either that no object has the name or that the object lacks the component.
        var found = Stage.Find(objectName)?.TryGet<T>();
        if (found is null)
            Log.Info($"{loggedAs ?? objectName}が見つかりません。");
        cache[objectName] = found;
        // The null check is silenced here, so a caller that may run without the manager must test
        // for null itself.
        return found!;
    }
}
