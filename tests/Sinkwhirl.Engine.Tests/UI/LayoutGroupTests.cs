/*
 * Places children under row, column and grid layout groups and compares their rectangles with
 * positions worked out by hand. Group builds a canvas with a centred box carrying the wanted
 * layout component, the test adds children with UIScene.Box, and InGroup reads where each one
 * ended up. Coordinates are in canvas units from the group's centre with y pointing up, so a 300
 * by 300 group spans -150 to 150 and a rectangle's Y is its bottom edge. Comparison goes through
 * LayoutTests.AssertRect.
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Returns the rectangle and not the component, because children need it as their parent; tests
    /// that change settings fetch the component from its owner.
    /// </summary>
    private static RectTransform Group<T>(UIScene ui, Vector2 size) where T : LayoutGroup, new()
    {
        var canvas = ui.Canvas();
        var rect = UIScene.Box("group", canvas.RectTransform, Vector2.Zero, size);
        rect.Owner.AddComponent<T>();
        return rect;
    }

    /// <summary>A child's rectangle in the group's own space (origin at the group's pivot).</summary>
    private static UIRect InGroup(RectTransform child)
    {
        // Rect is measured from the child's own pivot, so adding the pivot's position in the
        // parent moves it into group space. A centred 50 by 40 child at (-40, 0) has Rect (-25,
        // -20) and gives (-65, -20).
        var r = child.Rect;
        var p = child.Transform.LocalPosition;
        return new UIRect(p.X + r.X, p.Y + r.Y, r.Width, r.Height);
    }

    [Fact]
    public void A_row_spaces_its_children_and_centres_them()
    {
        using var ui = new UIScene();
        var group = Group<HorizontalLayoutGroup>(ui, new Vector2(400, 100));
        var row = group.Owner.GetComponent<HorizontalLayoutGroup>()!;
        row.Spacing = 10;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Padding = Padding.All(5);
        var a = UIScene.Box("a", group, Vector2.Zero, new Vector2(50, 40));
        var b = UIScene.Box("b", group, Vector2.Zero, new Vector2(70, 60));

        // 130 wide with the gap, centred in 390: from -65 to 65 around the group's centre.
        LayoutTests.AssertRect(new UIRect(-65, -20, 50, 40), InGroup(a));
        // The second child starts after the first and the gap, at -65 + 50 + 10 = -5. Each child
        // is centred vertically by its own height.
        LayoutTests.AssertRect(new UIRect(-5, -30, 70, 60), InGroup(b));
    }

    [Fact]
    public void A_column_that_controls_widths_stretches_children_across_and_stacks_them_down()
    {
        using var ui = new UIScene();
        var group = Group<VerticalLayoutGroup>(ui, new Vector2(300, 500));
        var column = group.Owner.GetComponent<VerticalLayoutGroup>()!;
        column.ControlChildWidth = true;
        column.Spacing = 20;
        column.Padding = new Padding(10, 10, 30, 0);
        var first = UIScene.Box("first", group, Vector2.Zero, new Vector2(50, 100));
        var second = UIScene.Box("second", group, Vector2.Zero, new Vector2(50, 80));

        // The width is 300 less 10 on each side, replacing the child's own 50. The top padding of
        // 30 puts the first child's top at 250 - 30 = 220 and its bottom at 120; the second ends
        // 20 + 80 lower, at 20.
        LayoutTests.AssertRect(new UIRect(-140, 120, 280, 100), InGroup(first));
        LayoutTests.AssertRect(new UIRect(-140, 20, 280, 80), InGroup(second));
    }

    [Fact]
    public void A_grid_rebuilds_when_children_come_go_or_change_size()
    {
        using var ui = new UIScene();
        var group = Group<GridLayoutGroup>(ui, new Vector2(300, 300));
        var grid = group.Owner.GetComponent<GridLayoutGroup>()!;
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        var cells = new List<RectTransform>();
        for (int i = 0; i < 3; i++) cells.Add(UIScene.Box($"cell{i}", group, Vector2.Zero, new Vector2(10, 10)));

        // CellSize overrides the children's own 10 by 10. Columns step by 100 + 10 and rows by 50
        // + 10, so the third cell wraps to x = -150, y = 40.
        LayoutTests.AssertRect(new UIRect(-150, 100, 100, 50), InGroup(cells[0]));
        LayoutTests.AssertRect(new UIRect(-40, 100, 100, 50), InGroup(cells[1]));
        LayoutTests.AssertRect(new UIRect(-150, 40, 100, 50), InGroup(cells[2]));

        // An inactive child gives up its slot, so the two remaining cells each move forward by
        // one.
        cells[0].Owner.SetActive(false);
        ui.Step();
        LayoutTests.AssertRect(new UIRect(-150, 100, 100, 50), InGroup(cells[1]));
        LayoutTests.AssertRect(new UIRect(-40, 100, 100, 50), InGroup(cells[2]));

        var late = UIScene.Box("late", group, Vector2.Zero, new Vector2(10, 10));
        ui.Step();
        // Two cells are active before it, so the new child opens the second row.
        LayoutTests.AssertRect(new UIRect(-150, 40, 100, 50), InGroup(late));

        grid.ChildAlignment = TextAnchor.UpperCenter;
        // Two columns and their gap are 210 wide, so centring starts them at -105. No Step is run
        // here: the new alignment must show on the next read.
        LayoutTests.AssertRect(new UIRect(-105, 100, 100, 50), InGroup(cells[1]));
    }

    [Fact]
    public void A_row_reflows_when_a_child_is_resized()
    {
        using var ui = new UIScene();
        var group = Group<HorizontalLayoutGroup>(ui, new Vector2(400, 100));
        var a = UIScene.Box("a", group, Vector2.Zero, new Vector2(50, 40));
        var b = UIScene.Box("b", group, Vector2.Zero, new Vector2(50, 40));
        Assert.Equal(-150, InGroup(b).X, 3);

        // The default alignment packs from the left edge at -200 with no gap, so the second child
        // moves from -200 + 50 to -200 + 120.
        a.SizeDelta = new Vector2(120, 40);
        Assert.Equal(-80, InGroup(b).X, 3);
    }
}
