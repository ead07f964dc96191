namespace Rukomo.Game;

/// <summary>
/// Runs one timed job against the device's clock. It sends its receiver "Exec" for each whole period,
/// "ExecFromLoad" for those that passed while the game was closed, and "Finish" when a one-shot job ends.
/// </summary>
public sealed partial class ExecManager : Component
{
    /// <summary>
    /// The most periods signalled in one go. Years away would mean millions; all that a receiver can tell
    /// from so many is the weekday, so whole weeks of them are passed over.
    /// </summary>
    const int MostSignals = 7 * 200;

    TimeManager timeManagerScript = null!;

    public required IReadOnlyList<ExecInfo> execInfoList { get; init; }
    public ExecInfo execInfoNow { get; private set; } = new();
    public SceneObject? execObject { get; set; }
    public bool hasFinishCallback { get; init; }

    public void StartExec(int id)
    {
        execInfoNow = execInfoList[id];
        execInfoNow.isFinish = false;
        execInfoNow.count = 0;
        execInfoNow.isActive = true;
        execInfoNow.startTime = timeManagerScript.GetNowTime();
    }

    public void SetExecID(int id)
    {
        execInfoList[id].isFinish = execInfoNow.isFinish;
        execInfoNow = execInfoList[id];
        execInfoNow.startTime = timeManagerScript.GetNowTime();
    }

    public bool IsFinish() => execInfoNow.isFinish;

    public int GetID() => execInfoNow.id;

    public int GetExecID() => IsFinish() ? -1 : GetID();

    public double GetTime() => execInfoNow.time;

    public double GetTime(int index) => execInfoList[index].time;

    public int GetCost() => execInfoNow.cost;

    public int GetCost(int index) => execInfoList[index].cost;

    public int GetLevel() => execInfoNow.level;

    public int GetCount() => execInfoNow.count;

    public void SetCount(int count) => execInfoNow.count = count;

    public double GetSpanBase() => execInfoNow.spanBase;

    public float GetElapseSec() => (float)timeManagerScript.GetElapseSec(execInfoNow.startTime);

    public float GetElapseSecFromEnd() => IsFinish() ? GetElapseSec() - (float)execInfoNow.time : 0;

    public void SetExecObject(SceneObject obj) => execObject = obj;

    public void Disp()
    {
        foreach (var field in typeof(ExecInfo).GetProperties())
            Log.Info($"{Object.Name} {field.Name} = {field.GetValue(execInfoNow)}");
    }

    public void Save() => execInfoNow.Save(Object.Name);

    public void Load()
    {
        if (!PlayerPrefs.HasKey(Object.Name + "ID"))
            return;
        execInfoNow.Load(Object.Name, execInfoList, timeManagerScript.GetNowTime());
        DoExec(isLoad: true);
    }

    protected override void OnCreated()
    {
        timeManagerScript = scriptManager.timeManagerScript;
        execInfoNow.isFinish = true;
    }

    protected override void OnFrame() => DoExec(isLoad: false);

    void DoExec(bool isLoad)
    {
        var job = execInfoNow;
        if (!job.isActive || (job.isFinish && !isLoad))
            return;

        // A clock that was set back would otherwise stop the job until it caught up again.
        job.startTime = Math.Clamp(job.startTime, 0, timeManagerScript.GetNowTime());
        var age = timeManagerScript.GetElapseSec(job.startTime);
        if (!job.isLoop)
            age = Math.Min(age, job.time);
        var elapse = age - (job.spanBase * job.count);
        var periods = (int)job.spanBase > 0 ? (long)elapse / (int)job.spanBase : 0;
        Signal(periods, isLoad ? "ExecFromLoad" : "Exec");

        // A receiver may have started another job.
        var current = execInfoNow;
        if (!current.isLoop && age >= current.time)
            EndJob();
        else if (current.isLoop && elapse >= current.spanBase)
            RestartCycle(isLoad, overshoot: elapse - (job.spanBase * periods));
    }

    void Signal(long periods, string message)
    {
        var passedOver = periods > MostSignals ? (periods - MostSignals) / 7 * 7 : 0;
        execInfoNow.count += (int)Math.Min(passedOver, int.MaxValue / 2);
        for (var i = passedOver; i < periods; i++)
        {
            execInfoNow.count++;
            execObject.Alive()?.Send(message);
        }
    }

    // Not named after its message: a receiver may share this object, and the message would then come back here.
    void EndJob()
    {
        execInfoNow.isFinish = true;
        execInfoNow.isActive = false;
        if (hasFinishCallback)
            execObject.Alive()?.Send("Finish");
    }

    void RestartCycle(bool isLoad, double overshoot)
    {
        var now = timeManagerScript.GetNowTime();
        execInfoNow.count = 0;
        execInfoNow.startTime = isLoad ? timeManagerScript.GetNowTimeAddSec(-overshoot) : now;
        if (!isLoad)
            return;
        Log.Info("Over time" + overshoot);
        Log.Info("Diff = " + (now - execInfoNow.startTime));
    }
}
