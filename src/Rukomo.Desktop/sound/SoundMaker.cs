using System.Collections.Concurrent;

namespace Rukomo.Desktop;

/// <summary>Synthesises the clips on a thread of its own: the everyday ones while the title is up, the ending's music when it is wanted.</summary>
sealed class SoundMaker(IContent content, string dataDirectory)
{
    readonly SoundLibrary library = new(content);
    readonly SoundSpool spool = new(dataDirectory);
    readonly BlockingCollection<string> wanted = [];

    /// <summary>Every clip that was asked for; null until it is made.</summary>
    readonly ConcurrentDictionary<string, IRecording?> recordings = new();

    /// <summary>The samples of a clip, or null while they are being made. Safe on any thread.</summary>
    public IRecording? Find(string clip)
    {
        Ask(clip);
        return recordings[clip];
    }

    public void Start(World world)
    {
        string[] inOrderOfNeed =
        [
            SoundManager.SE_Tbl[(int)SoundManager.SE.TITLE_LOGO], SoundManager.BGM_Tbl[(int)SoundManager.BGM.MAIN],
            .. SoundManager.SE_Tbl, SoundManager.BGM_Tbl[(int)SoundManager.BGM.FEVER],
        ];
        Array.ForEach(inOrderOfNeed, Ask);
        new Thread(() => Work(world)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    void Ask(string clip)
    {
        if (recordings.TryAdd(clip, null))
            wanted.Add(clip);
    }

    void Work(World world)
    {
        foreach (var clip in wanted.GetConsumingEnumerable())
        {
            Make(clip, world);

            // Making music leaves tens of megabytes of garbage, which the collector would be slow to give back.
            if (SoundManager.BGM_Tbl.Contains(clip))
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    void Make(string clip, World world)
    {
        try
        {
            recordings[clip] = spool.Keep(library.Render(clip));
        }
        catch (Exception failure)
        {
            world.Post(() => Log.Exception(failure));
        }
    }
}
