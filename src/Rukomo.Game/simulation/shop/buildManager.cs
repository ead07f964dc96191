/*
 * Keeps the state of the diner's facilities and carries out the building of them. Each table row
 * gets one BUILD, found by position in buildInfo and by ID through buildInfoDic. Build shows the
 * facility's pieces, opens its seats and applies its effect to the shared tuning values; unless it
 * is a revival, it then takes the money and announces the result. Load resets tuning values and
 * runs Build again for what was saved as built. The new-mark on the stage follows the isNew flags
 * and is refreshed whenever isNew, deleteNew or Load has changed them.
 */
namespace Rukomo.Game;

/// <summary>The facilities: which are built, which are newly on offer, and what building one does.</summary>
public sealed partial class buildManager : Component
{
    /// <summary>In place of a facility, a seat or a rank.</summary>
    public const int None = -1;

    const string BuiltKey = "buildInfoIsBuild";
    const string NewKey = "buildInfoIsNew";

    /// <summary>The facility that raises prices hangs over both doors; its sparkle is shown at this one.</summary>
    static readonly Vector3 PriceEffectPlace = new(-250, 300, 0);

    readonly Dictionary<int, BUILD> buildInfoDic;

    /// <summary>
    /// Property initializers run before this body, so buildInfo is already filled. Two rows with
    /// the same ID would throw here.
    /// </summary>
    public buildManager() => buildInfoDic = buildInfo.ToDictionary(facility => facility.id);

    public required Template buildInfoUI { get; init; }
    public IReadOnlyList<BUILD> buildInfo { get; } = [.. Tables.Current.facility.param.Select(row => new BUILD(row))];

    static SceneObject newMark => Stage.Wired("NewMark-facility");

    /// <summary>Builds without asking about money, rank or prerequisite. A revival, at load, is free and silent.</summary>
    public void Build(int id, bool isRevival)
    {
        if (!buildInfoDic.TryGetValue(id, out var facility))
        {
            Log.Info("設備の設置で範囲外が指定されました！");
            return;
        }
        // Effects such as TABLE_NUM add to what is there, so building twice would count them twice
        // and charge again.
        if (facility.isBuild && !isRevival)
            return;
        facility.SetBuilt(true);
        foreach (var seat in facility.Row.addSeat.Where(seat => seat != None))
            scriptManager.customerManagerScript.EnablePlace(seat);
        ApplyEffect(facility.Row.effect_Type, facility.Row.effect_AddNum);
        if (!isRevival)
            PayAndAnnounce(facility);
    }

    public void BuildAll()
    {
        // None of these is a revival, so each facility not yet built is paid for and announced, in
        // table order.
        foreach (var facility in buildInfo)
            Build(facility.id, false);
    }

    /// <summary>Marks as new all that could be built now, even what was marked before and cleared.</summary>
    public void isNew()
    {
        // An equal rank is enough: a facility that needs level 3 is marked once trophyLv is 3.
        foreach (var facility in buildInfo)
            facility.isNew |= !facility.isBuild && GetShopLevel(facility.id) <= TrophyManager.instance.trophyLv && !LacksPrerequisite(facility.id);
        RefreshNewMark();
    }

    public bool isNew(int id) => buildInfoDic[id].isNew;

    public void deleteNew(int id)
    {
        buildInfoDic[id].isNew = false;
        RefreshNewMark();
    }

    public bool isThereNew() => buildInfo.Any(facility => facility.isNew);

    public bool IsBuild(int id) => buildInfoDic[id].isBuild;

    /// <summary>
    /// With needBuild at None (-1) the pattern fails and the answer is false, without looking up
    /// -1, which would throw. With 3, the answer is whether facility 3 is still unbuilt.
    /// </summary>
    public bool LacksPrerequisite(int id) => GetNeedBuild(id) is not None and var needed && !IsBuild(needed);

    public int GetCost(int id) => Row(id).cost;

    /// <summary>The mission rank that the facility needs.</summary>
    public int GetShopLevel(int id) => Row(id).needShopLevel;

    public int GetNeedBuild(int id) => Row(id).needBuild;

    public Sprite GetSprite(int id) => buildInfoDic[id].sprite;

    public string GetName(int id) => Texts.Get(Row(id).name);

    public string GetEffectStr(int id) => Texts.Get(Row(id).effectText);

    public string GetDetailStr(int id) => Texts.Get(Row(id).detailText);

    public string GetNeedStr(int id) => Row(id).needText is { Length: > 0 } key ? Texts.Get(key) : "";

    public int IndextoID(int index)
    {
        if (index >= 0 && index < buildInfo.Count)
            return buildInfo[index].id;
        if (App.IsDevelopmentBuild)
            Log.Error("buildIDが存在しません。indexの値がおかしいようです。 index = " + index);
        return None;
    }

    public void Save()
    {
        foreach (var (index, facility) in buildInfo.Index())
        {
            // The keys end in the row's position, not its ID: the first row is saved as
            // buildInfoIsBuild0. Moving rows in the table would give saved states to other
            // facilities.
            PlayerPrefs.SetBool(BuiltKey + index, facility.isBuild);
            PlayerPrefs.SetBool(NewKey + index, facility.isNew);
        }
    }

    public void Load()
    {
        // Has to come before the loop, because the revived facilities add their effects again to
        // these values.
        Tuning.Reset();
        foreach (var (index, facility) in buildInfo.Index())
        {
            facility.SetBuilt(false);
            facility.isNew = PlayerPrefs.GetBool(NewKey + index);
            if (PlayerPrefs.GetBool(BuiltKey + index))
                Build(facility.id, isRevival: true);
        }
        RefreshNewMark();
    }

    /// <summary>
    /// Throws for an unknown ID, unlike Build, which logs it and returns.
    /// </summary>
    Entity_facility.Param Row(int id) => buildInfoDic[id].Row;

    void RefreshNewMark() => newMark.Show(isThereNew());

    void PayAndAnnounce(BUILD facility)
    {
        Sound.Play(SE.JIN_BUILD);
        scriptManager.gameManagerScript.SubMoney(facility.Row.cost);
        // prefab throws if the room table lists no piece for the facility, so one that is bought
        // needs a piece unless its effect is the price one.
        var place = facility.Row.effect_Type == PriceEffect ? PriceEffectPlace : facility.prefab.WorldPosition;
        scriptManager.effectManagerScript.EntryAddBuildEffect(place);
        buildInfoUI.Spawn(Canvases.OverRoom).Get<buildInfomation>().SetText(Texts.Get(facility.Row.addInfomation));
    }
}
