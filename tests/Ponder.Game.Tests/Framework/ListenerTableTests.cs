/*
 * Pins down the listener rules at three levels: the global message bus, a model's own events and
 * the table used directly. The bus keeps duplicate registrations while a model keeps one of each,
 * and a delivery works on the listeners present when it began. The bus is static, so its test
 * removes what it added.
 */
using Ponder.Game.Framework.Events;

namespace Ponder.Game.Tests.Framework;

public class ListenerTableTests
{
    /// <summary>
    /// Both enums hold the value 1, so an event sent for B.Y reaches a listener of A.X only if keys
    /// are told apart by value alone.
    /// </summary>
    enum A { X = 1 }
    enum B { Y = 1 }

    sealed class Counter
    {
        public int Calls;
        public void On(object? _) => Calls++;
    }

    sealed class SampleModel : ModelBase { }

    [Fact]
    public void The_bus_counts_each_registration_and_drops_the_key_with_the_last()
    {
        var c = new Counter();
        Message.AddListener(MsgType.SHARE, c.On);
        Message.AddListener(MsgType.SHARE, c.On);
        Message.Send(MsgType.SHARE);
        Assert.Equal(2, c.Calls);

        Message.RemoveListener(MsgType.SHARE, c.On);
        Message.Send(MsgType.SHARE);
        // Two calls from the first send plus one from the registration still left make three.
        Assert.Equal(3, c.Calls);

        Message.RemoveListener(MsgType.SHARE, c.On);
        Assert.False(Message.Has(MsgType.SHARE));
    }

    [Fact]
    public void A_model_holds_a_listener_once_and_forgets_all_on_dispose()
    {
        var model = new SampleModel();
        var c = new Counter();
        model.AddListener(A.X, c.On);
        model.AddListener(A.X, c.On);
        model.SendEvent(A.X);
        Assert.Equal(1, c.Calls);

        model.SendEvent(B.Y);
        Assert.Equal(1, c.Calls);

        model.Dispose();
        model.SendEvent(A.X);
        Assert.Equal(1, c.Calls);
    }

    [Fact]
    public void A_delivery_calls_the_listeners_registered_when_it_began()
    {
        var table = new ListenerTable();
        var late = new Counter();
        var calls = new List<string>();
        Listener first = null!;
        // Changes the table in the middle of a delivery: it removes itself and appends a new
        // listener. The second listener must still be called in this round, and the new one only
        // in the next.
        first = _ => { calls.Add("first"); table.RemoveLast(A.X, first); table.Append(A.X, late.On); };
        table.Append(A.X, first);
        table.Append(A.X, _ => calls.Add("second"));

        table.Send(A.X, null);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(0, late.Calls);
        table.Send(A.X, null);
        Assert.Equal(1, late.Calls);
    }

    [Fact]
    public void A_model_moves_a_readded_listener_last_and_a_throwing_listener_ends_the_delivery()
    {
        var model = new SampleModel();
        var calls = new List<string>();
        Listener a = _ => calls.Add("a");
        Listener b = _ => calls.Add("b");
        Listener bad = _ => throw new InvalidOperationException("listener failed");
        model.AddListener(A.X, a);
        model.AddListener(A.X, b);
        // Adding a again moves it behind b, so the order becomes b, a.
        model.AddListener(A.X, a);
        model.SendEvent(A.X);
        Assert.Equal(["b", "a"], calls);

        model.AddListener(A.X, bad);
        // The order is now a, bad, b: a is called, bad throws out of SendEvent, and b is never
        // reached.
        model.AddListener(A.X, b);
        calls.Clear();
        Assert.Throws<InvalidOperationException>(() => model.SendEvent(A.X));
        Assert.Equal(["a"], calls);

        model.RemoveListener(A.X, a);
        model.RemoveListener(A.X, bad);
        model.RemoveListener(A.X, b);
        Assert.Equal(0, model.ListenerCount(A.X));
    }
}
