namespace Rukomo.Game;

/// <summary>Starts the timer of a delivery trip and hears when it is over.</summary>
public sealed class DemaeExecManager : UniqueObject<DemaeExecManager>
{
    public ExecManager Timer => field ??= Object.Get<ExecManager>();

    public void GoDemae()
    {
        Timer.StartExec(0);
        Log.Info("出前に行ってきます");
    }

    /// <summary>True while no trip is running, also before the first.</summary>
    public bool isFinish() => Timer.IsFinish();

    public void Finish()
    {
        DemaeManager.instance.demaeResultWait = true;
        Log.Info("出前から戻ってきました");
    }
}
