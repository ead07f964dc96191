namespace Rukomo.Game;

/// <summary>Keeps the day of the week and shows it with the time left until the next.</summary>
public sealed class weekManager : Component
{
    const int DaysInWeek = 7;

    bool isDayChange;

    /// <summary>The days; ALL stands for whichever day it is.</summary>
    public enum DAY { Monday, Tuesday, Wednesday, Thursday, Friday, Saturday, Sunday, ALL }

    public DAY nowDay { get; set; }

    /// <summary>The days' short names in the player's language.</summary>
    public string[] weekString { get; private set; } = [];

    /// <summary>Whole seconds until the next day.</summary>
    public int time { get; private set; } = -1;

    /// <summary>How often each weekday has begun since the scene started.</summary>
    public int[] dayProgressNum { get; } = new int[DaysInWeek];

    /// <summary>Days that passed while the game was closed.</summary>
    public int progressTime { get; private set; }

    Label nextDatText => Stage.Wired("HUD_day").Get<Label>();
    Label nextDayTimeText => Stage.Wired("HUD_dayTime").Get<Label>();

    public int GetDayNowIndex() => (int)nowDay;
    public int GetProgressTime() => progressTime;

    public void ResetDayProgress()
    {
        Array.Clear(dayProgressNum);
        dayProgressNum[(int)nowDay] = 1;
    }

    public void Exec() => DayChange();

    public void ExecFromLoad()
    {
        progressTime++;
        DayChange();
    }

    public void Save() => PlayerPrefs.SetEnum("nowDay", nowDay);

    public void Load()
    {
        if (PlayerPrefs.GetEnum("nowDay", nowDay) is not DAY.ALL and var saved)
            nowDay = saved;

        // A saved timer is loaded over this one. A save that has lost its timer must not stop the days for good.
        scriptManager.weekExecManagerScript.StartExec(0);
        ShowDay();
    }

    protected override void OnCreated() => weekString = [.. Enumerable.Range(0, DaysInWeek).Select(day => Texts.Get($"STR_DAY{day}"))];

    protected override void OnFrame()
    {
        var timer = scriptManager.weekExecManagerScript;
        ShowCountdown(Math.Max(0, (int)(timer.GetTime(0) - timer.GetElapseSec())));
        if (!isDayChange)
            return;
        scriptManager.customerManagerScript.ResetCustomerSpan(false);
        isDayChange = false;
    }

    void DayChange()
    {
        nowDay = (DAY)(((int)nowDay + 1) % DaysInWeek);
        dayProgressNum[(int)nowDay]++;
        ShowDay();
        isDayChange = true;
    }

    void ShowDay() => nextDatText.Text = weekString[(int)nowDay];

    void ShowCountdown(int seconds)
    {
        if (seconds == time)
            return;
        time = seconds;
        nextDayTimeText.Text = $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";
    }
}
