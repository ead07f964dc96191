/*
 * Checks a handful of widgets apart from one another: the fitted picture, swipes, a dropdown, text
 * effects and a list with pooled rows. Some are asked directly for their result, others are put on
 * the Stage and worked by pointer or step. They share only the diner, which is launched anew for
 * each test.
 */
namespace Rukomo.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Diner diner = Diner.Launch();

    public void Dispose() => diner.Dispose();

    /// <summary>
    /// The numbers are shares of the screen. A width of 0.7512 leaves 0.2488 for bars: centred,
    /// half of it, 0.1244, lies on the left, and with RIGTH all of it does.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, Aspect.ALIGN.CENTER, 0, 0.0008, 1, 0.9984)]
    [InlineData(1536, 2048, Aspect.ALIGN.CENTER, 0.1244, 0, 0.7512, 1)]
    [InlineData(1536, 2048, Aspect.ALIGN.RIGTH, 0.2488, 0, 0.7512, 1)]
    [InlineData(1536, 2048, Aspect.ALIGN.UP, 0, 0, 1, 1)]
    public void The_picture_is_fitted_with_bars(
        int screenWidth, int screenHeight, Aspect.ALIGN align, double x, double y, double width, double height)
    {
        var (corner, size) = new Aspect { screenAligh = align }.ViewportFor(new(screenWidth, screenHeight));
        Assert.Equal([x, y, width, height], new[] { corner.X, corner.Y, size.X, size.Y }.Select(part => Math.Round(part, 4)));
    }

    /// <summary>
    /// The first row is too short, the second is as wide as it is high and so has no clear
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(25, 0, "none")]
    [InlineData(40, 40, "none")]
    [InlineData(-40, 10, "left")]
    [InlineData(10, 40, "up")]
    public void A_swipe_needs_length_and_one_clear_direction(int dx, int dy, string direction)
    {
        var swipe = new Swipe();
        diner.Press(Vector2.Zero);
        // The swipe must be checked once while the pointer is down, so that the later check has a
        // start to measure from.
        swipe.CheckSwipe();
        diner.MovePointer(new(dx, dy));
        diner.Release();
        Assert.Equal(direction, swipe.CheckSwipe());
    }

    [Fact]
    public void A_dropdown_opens_to_its_full_length_and_its_last_item_can_be_chosen()
    {
        var dropdown = new CustomDropdown
        {
            Options = ["tea", "milk", "coffee", "beer", "ramune"],
            ListTemplate = new(() =>
                new SceneObject("list", 200, 100) { Kit.Card("card", 200, 100), Kit.ScrollList("view", 200, 100, out _) }.At(0, -90)),
            ItemTemplate = new(() => Kit.Button("item", "", ButtonLook.Paper, 180)),
        };
        var button = Stage.Add(Kit.Button("drinks", "", ButtonLook.Gold, 200).With(new Canvas(Layers.Warning), dropdown).At(0, 300));

        diner.Tap(button);
        diner.Step();
        // Reach gives no point for an item that cannot be tapped, and Value then throws, so the
        // last of the five must really be within reach.
        diner.Tap(Diner.Reach(dropdown.List!.Below<ScrollView>().Content.Last())!.Value);

        Assert.Equal((4, "ramune", null), (dropdown.Value, button.Below<Label>().Text, dropdown.List));
    }

    [Fact]
    public void Text_effects_ring_a_text_with_shadows_and_shake_only_an_opaque_one()
    {
        var (label, outline, shake) = (new Label("ab"), new CircleOutline { effectDistance = 2 }, new TextController());
        Stage.Add(new SceneObject("text") { label, outline, shake });
        diner.Step();
        App.Display.CapturePng(longestSide: 100);
        var quad = GlyphQuad.Of(Rect.Centred(20, 20));
        // The shake moves the corner by 1.5 to 8 units, with 0.01 allowed for rounding.
        Assert.InRange(Vector2.Distance(shake.Reshape(1, 'b', quad).TopLeft, quad.TopLeft), 1.49f, 8.01f);

        label.Alpha = 0.5f;

        Assert.Equal(quad, shake.Reshape(1, 'b', quad));
        // Six shadows stand 60 degrees apart on a circle of radius 2, so their x offsets are 2, 2
        // × 0.5 = 1, -1, -2, -1 and 1.
        Assert.Equal([2, 1, -1, -2, -1, 1], outline.Shadows(label).Select(shadow => MathF.Round(shadow.Offset.X, 3)));
        Assert.All(outline.Shadows(label), shadow => Assert.Equal(0.5f, shadow.Color.A));
    }

    /// <summary>
    /// Two entries are left in the end. Without a pool two rows remain, while a pool of three keeps
    /// its third row.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    public void A_list_follows_its_data_and_reuses_pooled_rows(int pooled, int rowsLeft)
    {
        List<string> data = ["a", "b", "c", "d"];
        var list = new Words(data) { refNodeView = this, refNodeTemplate = new(() => new SceneObject("row")) };
        var content = Stage.Add(new SceneObject("content") { list }.Hidden());
        list.CreatePoolObjects(pooled, aIsEnableAlphaActivate: false);
        content.Show();
        // Nothing has changed since the rows were made, so there is nothing to update.
        Assert.False(list.UpdateScrollView());

        // The list reads this same List object through GetDataForCreateList, so it meets the
        // change at its next update.
        data.RemoveRange(0, 2);

        Assert.True(list.UpdateScrollView());
        Assert.Equal(["c", "d"], content.Where(row => row.IsShown).Select(row => row.Get<PSDImportedListNodeViewObserver<object, string>>().param));
        // Hidden rows count here too, unlike in the line above.
        Assert.Equal(rowsLeft, content.Children.Count);
    }

    sealed class Words(List<string> words) : PSDImportedListCreator<object, PSDImportedListNodeViewObserver<object, string>, string>
    {
        protected override IReadOnlyList<string> GetDataForCreateList() => words;
    }
}
