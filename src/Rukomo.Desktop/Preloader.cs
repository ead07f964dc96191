/*
 * Walks the clips one after another on a single background thread, which does not keep the process
 * alive.
 */
namespace Rukomo.Desktop;

/// <summary>Makes the sounds while the title is up, so that play never waits for one.</summary>
static class Preloader
{
    /// <summary>
    /// The two clips put first occur again in their tables, so Prepare is called for them twice.
    /// </summary>
    static IEnumerable<string> InOrderOfNeed =>
        [SoundManager.SE_Tbl[(int)SoundManager.SE.TITLE_LOGO], SoundManager.BGM_Tbl[0], .. SoundManager.SE_Tbl, .. SoundManager.BGM_Tbl];

    public static void Start(World world, SoundLibrary sounds) =>
        new Thread(() => Prepare(world, sounds)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void Prepare(World world, SoundLibrary sounds)
    {
        foreach (var clip in InOrderOfNeed)
        {
            // Caught per clip, so one failure neither skips the rest nor ends the process.
            try
            {
                sounds.Prepare(clip);
            }
            catch (Exception failure)
            {
                world.Post(() => Log.Exception(failure));
            }
        }
    }
}
