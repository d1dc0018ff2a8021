using System.Runtime.CompilerServices;
using Ponder.Engine.Input;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Tests.Scene;

public class EventPoolTests
{
    /// <summary>
    /// The contexts of delivered events are pooled: one that still named its sender would keep the sender's whole
    /// window alive after it was closed, and with it the level it showed.
    /// </summary>
    [Fact]
    public void A_delivered_event_keeps_neither_its_node_nor_its_data_alive()
    {
        var (node, data) = DeliverToAWindowThatIsThenDropped();
        for (int i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        Assert.False(node.TryGetTarget(out _), "the node that sent the event is still alive");
        Assert.False(data.TryGetTarget(out _), "the event's data is still alive");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference<Node>, WeakReference<object>) DeliverToAWindowThatIsThenDropped()
    {
        var window = new Node("window");
        var button = window.AddChild(new Node("button"));
        var data = new object();
        EventContext? seen = null;
        window.OnClick.Add(c => seen = c);
        button.BubbleEvent(Events.Click, new InputEvent(), data);
        button.OnClick.Add(_ => { });
        button.OnClick.Call(data);
        Assert.NotNull(seen);
        return (new WeakReference<Node>(button), new WeakReference<object>(data));
    }
}
