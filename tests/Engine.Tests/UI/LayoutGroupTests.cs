/*
 * Checks where layout groups put their children and how large they make them. The grid test calls
 * Rebuild itself with a text measurer, while the vertical and horizontal tests rely on scene.Step
 * to run the layout. Results are compared as child centres in the parent's space, worked out by
 * CentreInParent, with y pointing up from the panel's centre.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    private static readonly ApproximateTextMeasurer Measurer = new();

    /// <summary>
    /// The first centre is half a cell in from the corner, -165 + 50 = -115 and 165 - 50 = 115, and
    /// neighbours are 110 apart. Three cells with two gaps take 320 of 330, so the flexible grid
    /// also gets three columns. In the last row two children use just two columns, so the
    /// lower-right start puts the first at x -5.
    /// </summary>
    public static TheoryData<GridConstraint, int, GridCorner, GridAxis, int, (float X, float Y)[]> Grids => new()
    {
        // cells of 100x100, spacing 10, in a 330x330 panel (padding 0) whose top-left is (-165, 165)
        { GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, GridAxis.Horizontal, 4, [(-115, 115), (-5, 115), (105, 115), (-115, 5)] },
        { GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, GridAxis.Horizontal, 3, [(-115, 115), (-5, 115), (-115, 5)] },
        { GridConstraint.Flexible, 0, GridCorner.UpperLeft, GridAxis.Horizontal, 4, [(-115, 115), (-5, 115), (105, 115), (-115, 5)] },
        { GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, GridAxis.Vertical, 3, [(-115, 115), (-115, 5), (-5, 115)] },
        { GridConstraint.FixedColumnCount, 3, GridCorner.LowerRight, GridAxis.Horizontal, 2, [(-5, 115), (-115, 115)] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void A_grid_puts_children_in_cells_from_the_start_corner(
        GridConstraint constraint, int count, GridCorner corner, GridAxis axis, int children, (float X, float Y)[] centres)
    {
        using var scene = new UiScene();
        var panel = scene.AddRect("panel", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(330, 330));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = constraint;
        // The flexible row passes 0, which leaves the constraint count at its default.
        if (count > 0) grid.ConstraintCount = count;
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        // Tiles start at 10x10, so the later size check proves that the grid resized them.
        var tiles = Enumerable.Range(0, children).Select(i => scene.AddRect($"tile{i}", panel, Vector2.Zero, new Vector2(10, 10))).ToArray();

        grid.Rebuild(Measurer);

        for (var i = 0; i < children; i++)
        {
            Assert.Equal(new Vector2(100, 100), tiles[i].Size);
            Assert.Equal(new Vector2(centres[i].X, centres[i].Y), CentreInParent(tiles[i]));
        }
    }

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_and_relays_out_when_one_is_switched_off()
    {
        using var scene = new UiScene();
        var panel = scene.AddRect("panel", scene.AddCanvas().Transform, Vector2.Zero, new Vector2(400, 600));
        var group = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        // The arguments are left, right, top and bottom. Width is 400 - 20 = 380, and the first
        // centre is 300 - 20 - 25 = 255. The next is 50 + 5 lower, at 200.
        group.Padding = new RectOffset(10, 10, 20, 0);
        group.Spacing = 5;
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        // With this off, rows keep their preferred height of 50 instead of sharing the spare
        // height of the panel.
        group.ChildForceExpandHeight = false;
        var rows = Enumerable.Range(0, 3).Select(i => scene.AddRect($"row{i}", panel, Vector2.Zero, Vector2.Zero)).ToArray();
        foreach (var row in rows) row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 50;

        scene.Step();
        Assert.Equal(new Vector2(380, 50), rows[0].Size);
        Assert.Equal(new Vector2(0, 255), CentreInParent(rows[0]));
        Assert.Equal(new Vector2(0, 200), CentreInParent(rows[1]));

        // An inactive child takes no slot, so after the next step the remaining rows each move up
        // by one place.
        rows[0].GameObject.SetActive(false);
        scene.Step();
        Assert.Equal(new Vector2(0, 255), CentreInParent(rows[1]));
        Assert.Equal(new Vector2(0, 200), CentreInParent(rows[2]));
    }

    [Fact]
    public void A_horizontal_group_spreads_children_that_keep_their_size_and_a_size_fitter_wraps_a_vertical_one()
    {
        using var scene = new UiScene();
        var canvas = scene.AddCanvas();
        var bar = scene.AddRect("bar", canvas.Transform, Vector2.Zero, new Vector2(600, 100));
        // Child sizes are not controlled, so each button keeps its width of 100 and is centred in
        // a slot of 600 / 3 = 200. That gives -200, 0 and 200.
        bar.GameObject.AddComponent<HorizontalLayoutGroup>().ChildAlignment = TextAnchor.MiddleCenter;
        var buttons = Enumerable.Range(0, 3).Select(i => scene.AddRect($"b{i}", bar, Vector2.Zero, new Vector2(100, 60))).ToArray();

        var list = scene.AddRect("list", canvas.Transform, Vector2.Zero, new Vector2(300, 10));
        var vertical = list.GameObject.AddComponent<VerticalLayoutGroup>();
        vertical.Spacing = 10;
        vertical.Padding = new RectOffset(Top: 5, Bottom: 5);
        // The fitter replaces the starting height of 10 with the group's preferred height: four
        // entries, three gaps and both paddings, 200 in all.
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 4; i++) scene.AddRect($"entry{i}", list, Vector2.Zero, new Vector2(300, 40));

        scene.Step();

        Assert.Equal([-200f, 0f, 200f], buttons.Select(b => CentreInParent(b).X));
        Assert.All(buttons, b => Assert.Equal(new Vector2(100, 60), b.Size));
        Assert.Equal(4 * 40 + 3 * 10 + 10, list.Size.Y);
    }

    /// <summary>
    /// LocalPosition is where the pivot sits and Rect is relative to that pivot, so the sum is the
    /// centre whatever the pivot is. It holds only for children without rotation or scale.
    /// </summary>
    private static Vector2 CentreInParent(RectTransform rt) =>
        new Vector2(rt.LocalPosition.X, rt.LocalPosition.Y) + rt.Rect.Center;
}
