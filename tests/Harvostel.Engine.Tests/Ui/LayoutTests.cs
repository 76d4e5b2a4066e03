/*
 * Places nodes on a screen of 720 by 1280 and compares their bounds or slots with positions worked
 * out by hand, after a frame has done the layout.
 */
using SkiaSharp;

namespace Harvostel.Engine.Tests;

public sealed class LayoutTests : BareGame
{
    [Fact]
    public void Anchors_margins_and_scale_place_a_node()
    {
        var corner = new Node().At(Anchors.BottomRight, -10, -20).Sized(100, 50);
        var grown = new Node().At(Anchors.TopLeft).Sized(100).Scaled(2);
        Root.Add(new Node().Fill(100, 200, 20, 80).With(corner, grown));
        Frame();
        // The parent spans 100 to 700 and 200 to 1200. Ten in from the right and twenty up from
        // the bottom leave 690 and 1180.
        Assert.Equal(new SKRect(590, 1130, 690, 1180), corner.Bounds);
        // Scaling works from the centre, so 100 to 200 becomes 50 to 250.
        Assert.Equal(new SKRect(50, 150, 250, 350), grown.Bounds);
    }

    [Fact]
    public void Rows_and_grids_start_at_the_right_and_skip_what_is_hidden()
    {
        // Makes new nodes at each call, because the row and the grid need children of their own.
        static Node[] Tiles() => [new Node().Sized(100), new Node().Sized(100).Hidden(), new Node().Sized(100), new Node().Sized(100)];
        static IEnumerable<Vector2> Slots(Node parent) => parent.Children.Where(child => child.IsShown).Select(child => child.Slot);
        var (row, grid) = (new Row(10).With(Tiles()), new Grid(2, 100, 100, 10).With(Tiles()));
        var column = Root.Add(new Column(5).With(row, grid));
        Frame();
        // Three shown tiles and two gaps make 320, so the first starts at 220.
        Assert.Equal([new(220, 0), new(110, 0), new(0, 0)], Slots(row));
        Assert.Equal([new(110, 0), new(0, 0), new(110, 110)], Slots(grid));
        // The grid is 210 wide and centred in 320, which gives 55, and it follows a row of 100 and
        // a gap of 5.
        Assert.Equal([new(0, 0), new(55, 105)], Slots(column));
        Assert.Equal(new Vector2(320, 315), column.Extent);
    }

    [Fact]
    public void A_stretched_child_of_a_flow_keeps_uneven_margins()
    {
        var child = new Node { Stretch = Axes.X, Margin = new Edges(100, 0, 20, 0) }.Sized(0, 50);
        Root.Add(new Column().Fill().With(child));
        Frame();
        // Merely centring the width of 600 would give 60 to 660.
        Assert.Equal((100f, 700f), (child.Bounds.Left, child.Bounds.Right));
    }
}
