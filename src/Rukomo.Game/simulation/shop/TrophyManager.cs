namespace Rukomo.Game;

/// <summary>The missions: their states, their rewards, and the rank that collected rewards add up to.</summary>
public sealed partial class TrophyManager : UniqueObject<TrophyManager>
{
    /// <summary>The NEED_ID of a mission that is about no dish or customer in particular.</summary>
    public const int Any = -1;

    const int NoMission = -1;

    readonly IReadOnlyList<Entity_missionLvParam.Param> missionLvParam = Tables.Current.missionLvParam.param;

    /// <summary>In progress; reward waiting; reward collected.</summary>
    public enum STATE { CHALLENGE, CLEAR, RECEIVED }

    public IReadOnlyList<Entity_missionParam.Param> missionParam { get; } = Tables.Current.missionParam.param;
    public STATE[] missionState { get; } = new STATE[Tables.Current.missionParam.param.Count];

    /// <summary>One point for each collected reward.</summary>
    public int trophyExp { get; private set; }

    /// <summary>The rank, from 1 to one past the last row of the rank table.</summary>
    public int trophyLv { get; private set; } = 1;

    /// <summary>The rank table has no further row to show.</summary>
    public bool IsOnLastRankRow => trophyLv >= missionLvParam.Count;

    public Template confettiPrefab => ConfettiLayout.Burst;

    static mission_viewObserver missionViewObserverScript => Stage.Wired<mission_viewObserver>();

    SceneObject newMarkMenuIcon => field ??= Stage.Wired("NewMark-mission");

    /// <summary>The first mission of that type and ID that is still in progress, or -1.</summary>
    public int GetCorrespondenceIndex(string type, int id)
    {
        for (var i = 0; i < missionParam.Count; i++)
        {
            if (missionState[i] == STATE.CHALLENGE && missionParam[i].NEED_ID == id && missionParam[i].TYPE == type)
                return i;
        }
        return NoMission;
    }

    public void CheckClear(int i, int count)
    {
        if (i == NoMission || count < missionParam[i].NEED_COUNT)
            return;
        scriptManager.infomationManagerScript.EntryMissionClearInfo(GetInfo(i));
        missionState[i] = STATE.CLEAR;
    }

    public void GetReward(int index)
    {
        missionState[index] = STATE.RECEIVED;
        AddExp();
        GoldHorn.Drop(missionParam[index].REVENUE, Object.WorldPosition);
    }

    public void AddExp()
    {
        trophyExp++;
        var screen = missionViewObserverScript;
        screen.ResetObj();
        if (trophyLv <= missionLvParam.Count && trophyExp >= GetNeedExp(isNow: false))
        {
            trophyLv++;
            scriptManager.buildManagerScript.isNew();
            screen.CreateLvupEffect_Init();
        }
        else
        {
            screen.ResetLvObj();
        }
    }

    public string GetType(int index) => missionParam[index].TYPE;

    public string GetTitle(int index) => Texts.Get("MISSION_TITLE" + (index + 1));

    public string GetInfo(int index) => Texts.Get("MISSION_INFO" + (index + 1));

    /// <summary>The mission's goal, or with <paramref name="isNow"/> the progress towards it.</summary>
    public int GetNeedCount(bool isNow, int index)
    {
        var mission = missionParam[index];
        return isNow ? Math.Min(Count(mission.TYPE, mission.NEED_ID), mission.NEED_COUNT) : mission.NEED_COUNT;
    }

    /// <summary>The points at which the rank is left, or with <paramref name="isNow"/> the progress towards them.</summary>
    public int GetNeedExp(bool isNow)
    {
        var needed = missionLvParam[Math.Min(trophyLv, missionLvParam.Count) - 1].NEED_EXP;
        return isNow ? Math.Min(trophyExp, needed) : needed;
    }

    public bool GetIsComplete() => missionState.All(state => state == STATE.RECEIVED);

    public bool isThereNew() => Array.IndexOf(missionState, STATE.CLEAR) >= 0;

    public void Debug_All_Comp()
    {
        trophyLv = missionLvParam.Count + 1;
        Array.Fill(missionState, STATE.RECEIVED);
        scriptManager.buildManagerScript.isNew();
    }

    public void Debug_All_Clear() => Array.Fill(missionState, STATE.CLEAR);

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => newMarkMenuIcon.Show(isThereNew());
}
