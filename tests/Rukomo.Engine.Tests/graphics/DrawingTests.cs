/*
 * Draws small scenes on a bench and checks the colours at chosen points. The origin is the middle
 * of the screen and y grows upwards, so an object 200 wide reaches from -100 to 100.
 */
using SkiaSharp;
using static SkiaSharp.SKColors;

namespace Rukomo.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "#..#")]
    [InlineData(FillMode.Clockwise, 0.25f, ".#..")]
    [InlineData(FillMode.CounterClockwise, 0.75f, "#.##")]
    public void A_fill_reveals_the_right_corners(FillMode mode, float amount, string clockwiseFromTopLeft)
    {
        Stage.Add(new SceneObject("gauge", 200, 200) { new Image(Sprites.Load("white")) { Fill = mode, FillAmount = amount } });
        // The points go top left, top right, bottom right, bottom left. Both round fills start at
        // the top: a clockwise quarter shows just the top right, and three quarters the other way
        // leave just that corner out.
        Assert.Equal(clockwiseFromTopLeft,
            string.Concat(bench.Look((-50, 50), (50, 50), (50, -50), (-50, -50)).Select(seen => seen == White ? '#' : '.')));
    }

    [Fact]
    public void A_nine_slice_picture_keeps_its_border_when_stretched()
    {
        Stage.Add(new SceneObject("panel", 600, 300) { new Image(Sprites.Load("framed")) });
        // The left edge is at -300, so the points lie 5 and 15 in, on either side of the 10 of
        // red. Stretched as a whole, 20 times in width, the red would reach 200 in.
        Assert.Equal([Red, White, Red, White], bench.Look((-295, 0), (-285, 0), (0, 145), (0, 135)));
    }

    [Fact]
    public void A_silhouette_is_one_colour_all_over()
    {
        Stage.Add(new SceneObject("panel", 600, 300) { new Image(Sprites.Load("framed")) { Color = new(0, 0, 1), IsSilhouette = true } });
        // The last point is above the panel, whose top is at 150, and shows the background.
        Assert.Equal([SKColors.Blue, SKColors.Blue, Black], bench.Look((-295, 0), (0, 0), (0, 200)));
    }

    [Fact]
    public void Tint_group_opacity_and_a_mask_with_a_hole_apply_to_a_whole_canvas()
    {
        var hole = Stage.Add(new SceneObject("hole", 50, 50));
        var cover = new SceneObject("cover", 600, 600) { new Image(Sprites.Load("white")) { Color = new(0, 0, 1) } };
        Stage.Add(new SceneObject("veil", 200, 200) { new Canvas(), new Group { Alpha = 0.4f }, new Mask { Hole = hole }, cover });

        // The hole covers 25 each way, so the middle is black. At 70 blue shows at 255 * 0.4 =
        // 102. At 150 the cover still reaches, but the mask ends at 100.
        Assert.Equal([Black, new SKColor(0, 0, 102), Black], bench.Look((0, 0), (70, 0), (150, 0)));
    }
}
