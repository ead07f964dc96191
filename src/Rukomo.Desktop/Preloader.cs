namespace Rukomo.Desktop;

/// <summary>Makes the sounds and reads the pictures while the title is up, so that play never waits for one.</summary>
static class Preloader
{
    public static void Start(World world, SoundLibrary sounds)
    {
        string[] inOrderOfNeed = [SoundManager.SE_Tbl[(int)SoundManager.SE.TITLE_LOGO], SoundManager.BGM_Tbl[0], .. SoundManager.SE_Tbl, .. SoundManager.BGM_Tbl];
        InBackground(world, inOrderOfNeed, clip => sounds.Prepare(clip));

        // Each picture with words exists seven times over and is seldom shown; those are read when they are.
        var pictures = world.Platform.Assets.Sprites.All.Where(sprite => !Language.All.Any(language => sprite.Path.EndsWith("_" + language.Code)));
        InBackground(world, pictures.Where(sprite => !sprite.Path.StartsWith("lettered/")), sprite => sprite.Prepare());
    }

    static void InBackground<T>(World world, IEnumerable<T> items, Action<T> prepare) => new Thread(() =>
    {
        foreach (var item in items)
        {
            try
            {
                prepare(item);
            }
            catch (Exception failure)
            {
                world.Post(() => Log.Exception(failure));
            }
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
