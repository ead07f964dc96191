/*
 * Holds the tweens that add themselves on construction, moves them each frame and then drops those
 * that are over, orphaned or nested. Nested ones are moved by their sequence instead.
 */
namespace Rukomo.Engine;

/// <summary>Advances every live tween once a frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Only marks tweens as over, so it can run from a callback while Advance is walking the list.
    /// A nested tween stops with its sequence, not here.
    /// </summary>
    public void KillAllOf(SceneObject owner)
    {
        foreach (var tween in tweens.Where(tween => tween.Owner == owner && !tween.IsNested))
            tween.Kill();
    }

    public void Advance(float seconds)
    {
        // Tweens that begin in a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween is { IsRunning: true, IsPaused: false, IsNested: false })
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // A tween that throws is dropped rather than throwing again every frame, and the
                // others still advance.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
