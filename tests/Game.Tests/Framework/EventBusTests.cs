/*
 * Pins down what the event bus does when handlers come and go: during a raise, when added twice,
 * and when their owner is disabled or destroyed. Handlers leave their mark in a string or in the
 * count of Listener, which subscribes and starts a routine each time it is enabled.
 */
namespace SmallChange.Game.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    private const EventName Ping = EventName.TouchEnd;

    private readonly TestRun _run = new();
    private string _heard = "";

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_raise_runs_the_handlers_that_it_began_with()
    {
        // The first raise gives AB: B still runs though A has just removed it, and C waits. The
        // second gives AC, and the C added during it is not heard. The delegates are kept in
        // variables so that removal names the same one.
        Action<object?> b = _ => _heard += "B", c = _ => _heard += "C";
        Events.AddEvent(Ping, _ =>
        {
            _heard += "A";
            Events.RemoveEvent(Ping, b);
            Events.AddEvent(Ping, c);
        });
        Events.AddEvent(Ping, b);

        Events.InvokeEvent(Ping);
        Events.InvokeEvent(Ping);

        Assert.Equal("ABAC", _heard);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_drops_both()
    {
        var listener = new Node("Listener").Add(new Listener());
        // OnEnable has already added Hear once. The first raise therefore counts 2 and the second
        // nothing; no frame passes, so the routine adds nothing either.
        listener.AddEvent(Ping, listener.Hear);
        Events.InvokeEvent(Ping);
        listener.RemoveEvent(Ping, listener.Hear);
        Events.InvokeEvent(Ping);

        Assert.Equal(2, listener.Count);
    }

    [Fact]
    public void Every_disable_drops_subscriptions_and_routines()
    {
        var listener = new Node("Listener").Add(new Listener());
        for (int round = 1; round <= 2; round++)
        {
            listener.Enabled = true;
            Events.InvokeEvent(Ping);
            listener.Enabled = false;
            // Neither this raise nor the frames after it may count. A surviving subscription or
            // routine would push the count past the round number.
            Events.InvokeEvent(Ping);
            _run.Frames(2);
            Assert.Equal(round, listener.Count);
        }
    }

    [Fact]
    public void A_destroyed_listener_is_skipped()
    {
        // Starts disabled, so OnEnable adds nothing and the direct subscription below is the only
        // one.
        var listener = new Node("Listener").Add(new Listener { Enabled = false });
        Events.AddEvent(Ping, listener.Hear);
        Events.AddEvent(Ping, _ => _heard += "after");
        listener.DestroyNow();

        Events.InvokeEvent(Ping);

        Assert.Equal((0, "after"), (listener.Count, _heard));
    }

    [Fact]
    public void A_raise_allocates_nothing()
    {
        var listener = new Node("Listener").Add(new Listener());
        // A warm-up, so that one-time costs fall before the measurement. It also accounts for the
        // first of the two counts.
        Events.InvokeEvent(Ping);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Events.InvokeEvent(Ping);

        Assert.Equal((0, 2), (GC.GetAllocatedBytesForCurrentThread() - before, listener.Count));
    }

    private sealed class Listener : ScriptBase
    {
        public int Count { get; private set; }

        public void Hear(object? _) => Count++;

        protected override void OnEnable()
        {
            AddEvent(Ping, Hear);
            StartRoutine(CountNextFrame());
        }

        private IEnumerator<Wait> CountNextFrame()
        {
            yield return Wait.NextFrame;
            Count++;
        }
    }
}
