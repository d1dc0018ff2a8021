/*
 * Checks that items of the one-line package come out as their typed views, and that those views
 * follow the rule-side link they were made for. Each test builds a LineWindowFixture first, then
 * loads the package, then creates an item by name or through OneLineLinkViews. A link and its view
 * hold separate state: the tests change the link with Use, SwitchDirection or Reset and call
 * Refresh before they read the view again.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Puzzles.Lines.OneLine.Rules;
using Ponder.Game.Shell.Catalogue;
using UI.OneLine;

namespace Ponder.Game.Tests.Puzzles.Lines;

public class OneLineBindingTests
{
    [Theory]
    [InlineData("PlayFrame", typeof(UIPlayFrame))]
    [InlineData("BottomAreaFrame", typeof(UIBottomAreaFrame))]
    [InlineData("OneLinePoint", typeof(UIOneLinePoint))]
    [InlineData("OneLineLine", typeof(UIOneLineLine))]
    [InlineData("DoubleLinkLine", typeof(UIDoubleLinkLine))]
    [InlineData("ArrowLine", typeof(UIArrowLine))]
    [InlineData("DynamicArrowLine", typeof(UIDynamicArrowLine))]
    [InlineData("DoubleArrowLine", typeof(UIDoubleArrowLine))]
    [InlineData("PassLine", typeof(UIPassLine))]
    [InlineData("MovingLine", typeof(UIMovingLine))]
    [InlineData("BeginPosEffect", typeof(UIBeginPosEffect))]
    [InlineData("TipEffect", typeof(UITipEffect))]
    [InlineData("PointFrame", typeof(UIPointFrame))]
    [InlineData("GuideFinger", typeof(UIGuideFinger))]
    [InlineData("NoLinkLine", typeof(UINoLinkLine))]
    [InlineData("ShuanXTLine", typeof(UIShuanXTLine))]
    public void Each_bound_item_of_the_package_comes_out_as_its_binding(string item, Type binding)
    {
        using var f = new LineWindowFixture();
        UITool.LoadUIPackage(OneLineBinder.PACKAGE, null, true, "");

        using var made = UIPackage.Create<Component>(OneLineBinder.PACKAGE, item);

        // Create is asked only for a Component, so the binding shows in the runtime type alone.
        // IsType wants exactly that type, so a plain Component fails here.
        Assert.IsType(binding, made);
    }

    [Theory]
    [InlineData(OneLineLinkKind.Plain, 1)]
    [InlineData(OneLineLinkKind.Arrow, 1)]
    [InlineData(OneLineLinkKind.Double, 2)]
    [InlineData(OneLineLinkKind.DoubleArrow, 2)]
    public void A_link_shows_its_line_while_a_use_is_left_and_its_dots_while_both_are(OneLineLinkKind kind, int uses)
    {
        using var f = new LineWindowFixture();
        UITool.LoadUIPackage(OneLineBinder.PACKAGE, null, true, "");
        var link = new OneLineLink(kind, 0, 1);
        using var view = OneLineLinkViews.Create(link);
        // The ends lie 200 apart, which becomes the line's height, while its width stays 40.
        view.Place(new(0, 0), new(0, 200));
        Assert.Equal((40f, 200f), (view.imgLine.Width, view.imgLine.Height));
        // The pattern below treats a missing img child and a hidden one alike, so one assertion
        // serves the kinds with one use and those with two.
        var dots = view.GetChildOfContent("img");
        Assert.Equal(uses == 2, dots is { Visible: true });

        // With two uses, the first leaves the line visible (1 < 2) but takes the dots away, and
        // the second hides the line (2 < 2 is false).
        for (int used = 1; used <= uses; used++)
        {
            link.Use();
            view.Refresh();
            Assert.Equal(used < uses, view.imgLine.Visible);
            Assert.False(dots is { Visible: true });
        }
    }

    [Fact]
    public void A_switching_arrow_shows_its_use_and_its_current_direction_on_its_controllers()
    {
        using var f = new LineWindowFixture();
        UITool.LoadUIPackage(OneLineBinder.PACKAGE, null, true, "");
        var link = new OneLineLink(OneLineLinkKind.DynamicArrow, 3, 8);
        using var view = (UIDynamicArrowLine)OneLineLinkViews.Create(link);
        Assert.Equal((0, 0, true), (view.ctrlPass.SelectedIndex, view.ctrlDirection.SelectedIndex, view.imgLine.Visible));

        link.SwitchDirection();
        view.Refresh();
        Assert.Equal((0, 1), (view.ctrlPass.SelectedIndex, view.ctrlDirection.SelectedIndex));

        link.Use();
        view.Refresh();
        Assert.Equal((1, false), (view.ctrlPass.SelectedIndex, view.imgLine.Visible));

        // Reset has to take back both changes, the use and the switched direction.
        link.Reset();
        view.Refresh();
        Assert.Equal((0, 0, true), (view.ctrlPass.SelectedIndex, view.ctrlDirection.SelectedIndex, view.imgLine.Visible));
    }
}
