/*
 * Lays child tweens out on one timeline, each stored with its start time and marked as nested so
 * that the runner leaves it alone. Adding a child pushes length out to that child's end, and the
 * base class uses length to find passes and the finish. Render then hands each child its local
 * time through Seek. A child's length is read once, when it is added, so set its delay and loops
 * before that.
 */
namespace Rukomo.Engine;

/// <summary>Tweens, pauses and calls played one after another as a single tween.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float length;
    float lastStart;
    float lastTime;

    private protected override float Length => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(length, tween);

    /// <summary>Plays alongside the last one added.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>
    /// A sequence with no steps has zero length, so its first Seek finishes it and runs the action.
    /// </summary>
    public Sequence Call(Action action) => Then(new Sequence(Owner).WhenDone(action));

    internal override void Rewind()
    {
        base.Rewind();
        lastTime = 0;
        steps.ForEach(step => step.Tween.Rewind());
    }

    private protected override void Render(float time)
    {
        var backwards = time < lastTime;
        lastTime = time;
        // A child's callback may kill this sequence or its owner, and the steps left are then
        // skipped.
        for (var i = 0; i < steps.Count && IsRunning; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            // Moving back, as in a back-and-forth loop, revives a child that had ended; otherwise
            // IsRunning would keep it from being sought again.
            if (backwards && time < start + tween.TotalLength)
                tween.Rewind();
            // At the end a child gets its exact total, because time - start could round to just
            // under it and leave the child unfinished.
            if (time >= start && tween.IsRunning)
                tween.Seek(time >= length ? tween.TotalLength : time - start);
        }
    }

    Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        steps.Add((start, tween));
        lastStart = start;
        length = MathF.Max(length, start + tween.TotalLength);
        return this;
    }
}
