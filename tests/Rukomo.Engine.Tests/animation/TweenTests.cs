/*
 * Checks the motion that tweens and sequences give one scene object, frame by frame. Each test
 * sets up its motion on dot and then steps the bench; Trace notes dot.X after each frame of 0.125
 * s.
 */
namespace Rukomo.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Bench bench = new();
    readonly SceneObject dot = Stage.Add(new SceneObject("dot"));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_ends_once()
    {
        var endings = 0;
        dot.MoveX(100, 0.5f).Linear().After(0.25f).WhenDone(() => endings++);
        // Two frames of delay hold 20, then the remaining 80 takes four frames at 20 each. A start
        // taken at creation, from 0, would show 25 in the third frame.
        dot.X = 20;

        Assert.Equal([20, 20, 40, 60, 80, 100, 100], Trace(7));
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData(false, new float[] { 4, 8, 8, 0, 4, 8, 8, 8, 8 })]
    [InlineData(true, new float[] { 4, 8, 8, 8, 8, 8, 4, 0, 0 })]
    public void A_sequence_loops_from_the_start_or_back_and_forth(bool backAndForth, float[] places)
    {
        // A pass lasts four frames. The fourth ends on the boundary, where the plain loop is back
        // at 0 and the other is at its turning point.
        new Sequence(dot).Then(dot.MoveX(8, 0.25f).Linear()).Wait(0.25f).Loop(2, backAndForth);
        Assert.Equal(places, Trace(9));
    }

    [Fact]
    public void A_sequence_makes_its_calls_in_every_pass_even_when_a_frame_leaps_over_them()
    {
        var calls = 0;
        // Calls fall due at 0.1, 0.3 and 0.5 s; the second frame, 0.19 to 0.38 s, crosses both the
        // end of a pass and a call.
        new Sequence(dot).Wait(0.1f).Call(() => calls++).Wait(0.1f).Loop(3);
        bench.Step(8, seconds: 0.19f);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Killing_stops_it_completing_finishes_it_and_it_dies_with_its_owner()
    {
        List<string> ended = [];
        var killed = dot.MoveX(100, 1).Linear().WhenDone(() => ended.Add("killed"));
        var completed = dot.MoveY(100, 1).After(5).WhenDone(() => ended.Add("completed"));
        dot.ScaleTo(2, 1).WhenDone(() => ended.Add("orphaned"));
        // Two frames bring X to 25, where Kill leaves it. Complete jumps Y to 100 although its
        // delay of 5 s is still running.
        bench.Step(2);

        killed.Kill();
        completed.Complete();
        bench.Step();
        dot.DestroyNow();
        bench.Step(60);

        Assert.Equal((25, 100), (dot.X, dot.Y));
        Assert.Equal(["completed"], ended);
    }

    float[] Trace(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        bench.Step();
        return dot.X;
    })];
}
