/*
 * Drives the pointer over buttons, canvases and scrolling lists and checks who gets the tap.
 * Target makes buttons that add their name to tapped, so that list shows which buttons were tapped
 * and in what order. Positions are in screen units from the middle, except where a test sends
 * window pixels straight to Input.
 */
namespace Rukomo.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> tapped = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_nearest_area_takes_the_tap_and_a_canvas_hides_the_room()
    {
        Stage.Add(Target("near").At(0, 0, -5));
        Stage.Add(Target("far").At(0, 0, 5));
        var panel = Stage.Add(new SceneObject("panel") { new Canvas(1), new Group(), Target("under"), Target("over") }.At(0, 0, 99));

        bench.Tap(0, 0);
        // A button that is switched off still takes the tap: the second tap reaches neither
        // "under" nor "near". Only once the group stops catching taps does the third fall through
        // to "near", whose z is smaller than that of "far".
        panel["over"].Get<Button>().Interactable = false;
        bench.Tap(0, 0);
        panel.Get<Group>().CatchesTaps = false;
        bench.Tap(0, 0);

        Assert.Equal(["over", "near"], tapped);
    }

    [Fact]
    public void A_click_within_one_frame_counts_in_a_window_with_bars_and_one_that_slides_off_does_not()
    {
        Stage.Add(Target("button").At(200, 300));
        bench.World.Display.PixelSize = new(2000, 568);
        // At 568 pixels high a unit is half a pixel, so (200, 300) is 100 right of and 150 above
        // the middle (1000, 284).
        bench.World.Input.Move(new(1100, 134));
        bench.World.Input.SetButton(true);
        // Press and release both come before the next frame, so the final button state alone would
        // not show the click.
        bench.World.Input.SetButton(false);
        bench.Step(2);

        bench.Point(200, 300, down: true);
        bench.Point(0, 0, down: false);

        Assert.Equal(["button"], tapped);
    }

    [Fact]
    public void Neither_a_click_on_the_bars_nor_a_press_held_while_the_window_is_left_is_a_tap()
    {
        Stage.Add(Target("waiting in the wings").At(400, 0));
        Stage.Add(Target("buy"));
        bench.World.Display.PixelSize = new(2000, 1136);
        // The button lies right under this tap, but out on the bars.
        bench.Tap(400, 0);

        bench.Point(0, 0, down: true);
        // No release is ever sent; leaving the window must itself drop the press.
        bench.World.SetInBackground(true);
        bench.World.SetInBackground(false);
        bench.Step();
        Assert.Empty(tapped);
        Assert.False(Input.Held);
    }

    [Fact]
    public void A_list_scrolls_by_drag_glides_on_stops_at_its_end_and_hides_rows_outside_it()
    {
        var content = new SceneObject("content") { new Column(), Enumerable.Range(0, 20).Select(row => Target($"{row}")) };
        var view = new ScrollView(content);
        Stage.Add(new SceneObject("list", 100, 300) { new Canvas(), new Mask(), new HitArea(), view, content });
        bench.Step();
        // The view ends at -150, so this tap falls on a row that the mask hides; the empty list
        // checked below covers it and the drag.
        bench.Tap(0, -200);

        bench.Point(0, -100, down: true);
        bench.Point(0, 100);
        bench.Point(0, 140, down: false);
        var letGoAt = view.Position;
        bench.Step(30);
        // Position goes from 1 at the top to 0 at the end. It must have fallen after the release
        // without reaching the end.
        Assert.InRange(view.Position, 0.01f, letGoAt - 0.01f);
        Assert.Empty(tapped);

        bench.World.Input.Scroll(-100);
        bench.Step();
        // At the end of the list the last row fills -150 to -50, so the tap hits row 19.
        bench.Tap(0, -100);
        Assert.Equal(["19"], tapped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wheel_over_an_area_on_a_list_scrolls_the_list_only_if_the_area_passes_the_wheel(bool passes)
    {
        var content = new SceneObject("content") { new Column(), Enumerable.Range(0, 20).Select(row => Target($"{row}")) };
        var view = new ScrollView(content);
        Stage.Add(new SceneObject("list", 100, 300) { new Canvas(), new Mask(), new HitArea(), view, content });
        // The card lies on a higher canvas and covers the pointer, so the list can get the wheel
        // only through it.
        Stage.Add(new SceneObject("card", 100, 100) { new Canvas(1), new HitArea { TakesThePress = true, PassesTheWheel = passes } });
        bench.Point(0, 0);

        bench.World.Input.Scroll(-1);
        bench.Step(8);

        Assert.Equal(passes, view.Position < 1);
    }

    SceneObject Target(string name) => new(name, 100, 100) { new Button { Tapped = () => tapped.Add(name) } };
}
