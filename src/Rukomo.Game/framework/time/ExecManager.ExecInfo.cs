namespace Rukomo.Game;

public sealed partial class ExecManager
{
    /// <summary>One timed job. Times are in game seconds.</summary>
    public sealed class ExecInfo
    {
        public int id { get; set; }

        /// <summary>The whole duration; a job that does not loop finishes when it is reached.</summary>
        public double time { get; set; }
        public int cost { get; set; }
        public int level { get; set; }

        /// <summary>The period.</summary>
        public double spanBase { get; set; }

        /// <summary>Periods already signalled since <see cref="startTime"/>.</summary>
        public int count { get; set; }
        public long startTime { get; set; }
        public bool isFinish { get; set; }
        public bool isLoop { get; set; }
        public bool isActive { get; set; }

        internal void Save(string name)
        {
            PlayerPrefs.SetInt(name + "ID", id);
            PlayerPrefs.SetDouble(name + "TIME", time);
            PlayerPrefs.SetInt(name + "COST", cost);
            PlayerPrefs.SetInt(name + "LEVEL", level);
            PlayerPrefs.SetDouble(name + "SPANBASE", spanBase);
            PlayerPrefs.SetInt(name + "COUNT", count);
            PlayerPrefs.SetLong(name + "STARTTIME", startTime);
            PlayerPrefs.SetBool(name + "ISFINISH", isFinish);
            PlayerPrefs.SetBool(name + "ISLOOP", isLoop);
            PlayerPrefs.SetBool(name + "ISACTIVE", isActive);
        }

        /// <summary>Reads the saved job; a value that is spoilt is taken from the scene's own job of that ID.</summary>
        internal void Load(string name, IReadOnlyList<ExecInfo> jobs, long now)
        {
            id = PlayerPrefs.GetIntWithin(name + "ID", 0, jobs.Count - 1, 0);
            var usual = jobs[id];
            time = Seconds(name + "TIME", usual.time);
            cost = PlayerPrefs.GetInt(name + "COST");
            level = PlayerPrefs.GetInt(name + "LEVEL");
            spanBase = Seconds(name + "SPANBASE", usual.spanBase);
            count = Math.Max(0, PlayerPrefs.GetInt(name + "COUNT"));
            startTime = PlayerPrefs.GetLong(name + "STARTTIME", now);
            isFinish = PlayerPrefs.GetBool(name + "ISFINISH");
            isLoop = PlayerPrefs.GetBool(name + "ISLOOP", usual.isLoop);
            isActive = PlayerPrefs.GetBool(name + "ISACTIVE", !isFinish);

            // A loop that has counted more periods than have passed would wait for them, perhaps for years.
            if (isLoop && count * spanBase > (now - (double)startTime) / TimeSpan.TicksPerSecond)
                count = 0;
        }

        static double Seconds(string key, double usual) => PlayerPrefs.GetDouble(key) is > 0 and var seconds ? seconds : usual;
    }
}
