/*
 * Checks where rectangles end up: by canvas scale, by anchors, and by row, column and grid
 * layouts. The layout tests change the tree, let a frame pass so that layouts settle, and then
 * compare boxes. The anchor test runs no frame, since position and anchored position must agree
 * right after a write.
 */
using Fennox.Engine.Maths;
using Fennox.Engine.Ui;

namespace Fennox.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, false, 1)]
    [InlineData(540, 960, false, 1)]
    [InlineData(2560, 1440, false, 2)]
    [InlineData(270, 720, false, 0.5f)]
    [InlineData(1440, 1080, true, 2)]
    public void A_canvas_scales_to_fit_and_its_corners_follow_the_window(
        int width,
        int height,
        bool turns,
        float scale
    )
    {
        var canvas = Root.Require<Canvas>();
        (canvas.ReferenceSize, canvas.TurnsWithScreen) = (new Vector2(540, 720), turns);
        var corner = Root.UiChild("Corner").Rect;
        corner.SetAnchors(Vector2.One, Vector2.One);
        corner.AnchoredPosition = new Vector2(-10, -20);

        Screen.Resize(width, height);
        Frames();

        // The scale is the smaller ratio of window to reference: 270/540 = 0.5 wins over 720/720 =
        // 1. With turning on, a wide window is measured against 720 by 540, so 1440 by 1080 gives
        // 2.
        Assert.Equal(scale, canvas.ScaleFactor);
        Assert.Equal(new Vector3(width - 10 * scale, height - 20 * scale, 0), corner.Position);
    }

    [Fact]
    public void Position_and_anchors_stay_in_step_through_writes_and_reparenting()
    {
        var left = Box(Root, 100, 100, 200, 200);
        var right = Box(Root, 600, 100, 200, 200);
        var rect = left.UiChild("Mover").Rect;

        rect.Position = new Vector3(210, 230, 0);
        // Offsets count from the parent's centre, here (200, 200).
        Assert.Equal(new Vector2(10, 30), rect.AnchoredPosition);

        rect.SetParent(right.Transform);
        // The world position stays, and the new centre is at 700, so 210 becomes -490.
        Assert.Equal(new Vector2(-490, 30), rect.AnchoredPosition);

        rect.SetParent(left.Transform, keepWorldPlacement: false);
        // This time the offset stays and the position moves: 200 - 490 = -290.
        Assert.Equal(new Vector3(-290, 230, 0), rect.Position);
    }

    [Fact]
    public void A_row_shares_spare_room_and_skips_hidden_and_floating_children()
    {
        var row = Box(Root, 0, 0, 400, 60);
        row.Add(new RowLayout { Padding = 10, Spacing = 5 });
        var fixedChild = Box(row, 0, 0, 75, 20).Rect;
        Box(row, 0, 0, 50, 50).SetActive(false);
        var floating = Box(row, 1, 2, 3, 4).Rect;
        var flexible = Box(row, 0, 0, 0, 0).Rect;
        (floating.Floats, flexible.Flex) = (true, 1);

        Frames();

        Assert.Equal(new Rect(10, 20, 75, 20), fixedChild.WorldBox);
        // Of 400, the padding takes 20, the fixed child 75 and one gap 5, which leaves 300. The
        // hidden child takes neither room nor a gap.
        Assert.Equal(new Rect(90, 10, 300, 40), flexible.WorldBox);
        Assert.Equal(new Rect(1, 2, 3, 4), floating.WorldBox);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_then_leave_moved_children_alone()
    {
        var column = Box(Root, 0, 0, 250, 0);
        column.Add(
            new ColumnLayout
            {
                FitsChildren = true,
                StretchesChildren = true,
                Spacing = 10,
            }
        );
        var header = Box(column, 0, 0, 0, 30).Rect;
        var grid = Box(column, 0, 0, 0, 0);
        grid.Add(new GridLayout { CellSize = new Vector2(100, 40), FitsChildren = true });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.UiChild("Cell")).ToList();

        Frames();
        // The grid is stretched to 250, enough for two columns of 100, so five cells need three
        // rows. The column's height depends on the grid's, and both must be right after this one
        // wait.
        Assert.Equal(30 + 10 + 3 * 40, column.Rect.Size.Y);

        cells[0].Destroy();
        Frames();
        Assert.Equal(30 + 10 + 2 * 40, column.Rect.Size.Y);

        header.AnchoredPosition = new Vector2(7, 7);
        Frames();
        // Moving a child by hand does not start a new layout, which would put the header back.
        Assert.Equal(new Vector2(7, 7), header.AnchoredPosition);
    }
}
