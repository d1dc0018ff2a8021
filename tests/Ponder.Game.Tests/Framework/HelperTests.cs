/*
 * Covers helpers that touch the device, the node tree, the frame loop or the pointer. Each test
 * gets its own fixture, changes the host or builds nodes, runs frames where time matters, and
 * compares what can be seen on the nodes. Pointer events are fed into the stage's input and
 * observed through the callbacks of the shared input manager.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Tests.Framework;

public sealed class HelperTests : IDisposable
{
    readonly FrameworkFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Makers are found inside the model text whatever its case. A model naming two makers yields a
    /// single one, here Samsung.
    /// </summary>
    [Theory]
    [InlineData("n/a", ScreenAdaptUtil.ManufacturerType.NONE, 0)]
    [InlineData("Redmi by xiaomi", ScreenAdaptUtil.ManufacturerType.XIAOMI, 89)]
    [InlineData("Samsung Oppo Clone", ScreenAdaptUtil.ManufacturerType.SAMSUNG, 0)]
    [InlineData("oppo A5", ScreenAdaptUtil.ManufacturerType.OPPO, 80)]
    [InlineData("Desktop", ScreenAdaptUtil.ManufacturerType.NONE, 0)]
    public void The_maker_comes_from_the_device_model(string model, ScreenAdaptUtil.ManufacturerType maker, int cutout)
    {
        _f.Host.Device = _f.Host.Device with { Model = model };
        Assert.Equal(maker, ScreenAdaptUtil.manufacturer);
        Assert.Equal(cutout, ScreenAdaptUtil.CutoutSize);
    }

    [Fact]
    public void Sorting_orders_follow_the_walk_below_the_node()
    {
        var root = new Node("root");
        var a = root.AddChild(new Shape("a"));
        var holder = a.AddChild(new Node("holder"));
        var b = holder.AddChild(new Shape("b"));
        var c = b.AddChild(new Image("c"));
        var d = root.AddChild(new Shape("d"));

        root.SetSortingGroup(10, "UI");

        // Numbering starts one above the given base and goes depth first, parent before child. The
        // plain node gets no number and uses none up, yet its children are still visited.
        Assert.Equal([11, 0, 12, 13, 14], new Node[] { a, holder, b, c, d }.Select(n => n.SortingOrder));
    }

    [Fact]
    public void A_counted_number_steps_to_its_end_and_stops()
    {
        var label = new Label();
        using var tween = new TextNumTweenTool();
        // Four steps over one second add 25 every 0.25 s.
        tween.SetNumberTween(label, 0, 100, 1, 4);
        Assert.Equal("0", label.Text);
        var seen = new List<string>();
        for (int i = 0; i < 90; i++)
        {
            _f.Frames(1);
            // Only changes are kept, so 90 frames shrink to the five texts shown.
            if (seen.Count == 0 || seen[^1] != label.Text) seen.Add(label.Text);
        }
        Assert.Equal(["0", "25", "50", "75", "100"], seen);
        int timers = Ponder.Game.Framework.Timing.TimeManager.Count;
        _f.Frames(30);
        Assert.Equal("100", label.Text);
        // An unchanged timer count shows that the finished tween adds or drops no timer later.
        Assert.Equal(timers, Ponder.Game.Framework.Timing.TimeManager.Count);
    }

    [Fact]
    public void Cells_slide_in_spreading_from_the_first_in_view()
    {
        var list = _f.Stage.UI.AddChild(new ListView("lst") { LineGap = 10 });
        list.SetSize(400, 300);
        var cells = new List<Node>();
        for (int i = 0; i < 5; i++)
        {
            var cell = list.AddItem(new Node($"cell{i}"));
            cell.SetSize(400, 90);
            cells.Add(cell);
        }
        List<Ponder.Engine.Animation.Tween>? tweens = null;
        // The cells move from -400 to 0 in 0.3 s, each starting 0.1 s after the one before. The
        // list stays invisible until the cells stand at their start, or they would flash at their
        // final places first.
        MyExtend.DoCellListMove(new CellRootComponent(list), cells, cells[0], -400, 0, 0.3f, 0.1f,
            null, null, null, true, t => tweens = t);
        Assert.Equal(0, list.Alpha);
        _f.Frames(2);
        Assert.NotNull(tweens);
        Assert.Equal(1, list.Alpha);
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f], tweens.Select(t => t.Delay));
        Assert.All(cells, c => Assert.Equal(-400, c.X));
        // The last cell ends after 0.4 + 0.3 = 0.7 s, well within these 60 frames.
        _f.Frames(60);
        Assert.All(cells, c => Assert.Equal(0, c.X, 3));
        // Each cell is 90 high with a gap of 10, hence steps of 100; the slide must leave Y alone.
        Assert.Equal([0f, 100f, 200f, 300f, 400f], cells.Select(c => c.Y));
    }

    [Fact]
    public void The_pointer_is_reported_as_begin_move_and_end()
    {
        var seen = new List<string>();
        var input = InputManager.inst;
        input.onTouchBegin = p => seen.Add($"begin {p.X}");
        input.onTouchMove = p => seen.Add($"move {p.X}");
        input.onTouchEnd = p => seen.Add($"end {p.X}");
        // A frame follows each pointer change, so the changes are reported one by one. The release
        // at 30 gives an end without another move.
        _f.Stage.Input.PointerDown(new(10, 10));
        _f.Frames(1);
        _f.Stage.Input.PointerMove(new(20, 10));
        _f.Frames(1);
        _f.Stage.Input.PointerUp(new(30, 10));
        _f.Frames(1);
        Assert.Equal(["begin 10", "move 20", "end 30"], seen);
    }
}
