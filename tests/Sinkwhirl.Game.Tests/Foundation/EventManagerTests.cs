/*
 * Tests an event bus that creates the classes marked with GEvent in an assembly and sends by name
 * to them and to the GEventMethod methods of registered objects. TestBus scans this test assembly,
 * so the marked classes nested below become its events, and a marked class added to the assembly
 * joins the scan too. Subscribers are registered by hand on one bus. Failures during a send go to
 * the log and not to the caller, so the tests count them through the CaptureLogSink that each test
 * creates and disposes.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class EventManagerTests : IDisposable
{
    private readonly CaptureLogSink m_log = new();

    public void Dispose() => m_log.Dispose();

    /// <summary>A bus over this test assembly's marked classes.</summary>
    private static EventManager TestBus() => new(typeof(EventManagerTests).Assembly);

    /// <summary>
    /// Filters by text because building a TestBus already logs an error about NotAnEvent, which
    /// would upset a plain count.
    /// </summary>
    private int Errors(string about) => m_log.Count(e => e.Level == LogLevel.Error && e.Message.Contains(about, StringComparison.Ordinal));

    [Fact]
    public void The_game_bus_finds_its_test_event_and_sends_it_by_name()
    {
        // The parameterless constructor is not public, so it is reached by reflection. A bus built
        // this way knows the game's own TestEvent.
        var bus = (EventManager)Activator.CreateInstance(typeof(EventManager), nonPublic: true)!;
        bus.Send("EventName.Test");
        Assert.Equal(1, m_log.Count(e => e.Level == LogLevel.Info && e.Message == "test"));
        Assert.IsType<TestEvent>(Assert.Single(bus.allEvents["EventName.Test"]));
    }

    [Fact]
    public void Marked_events_get_one_instance_per_mark_and_run_with_and_without_an_argument()
    {
        var bus = TestBus();
        var listener = new Listener();
        bus.Register(listener);

        bus.Send("Bus.Plain");
        bus.Send("Bus.Number", 7);
        bus.Send("Bus.Number", 5);

        Assert.Single(bus.allEvents["Bus.Plain"]);
        Assert.Single(bus.allEvents["Bus.Plain.Again"]);
        Assert.NotSame(bus.allEvents["Bus.Plain"][0], bus.allEvents["Bus.Plain.Again"][0]);
        // PlainEvent carries two marks and so has two instances; only the one under the name that
        // was sent has run.
        Assert.Equal(1, ((PlainEvent)bus.allEvents["Bus.Plain"][0]).Runs);
        Assert.Equal([7, 5], ((NumberEvent)bus.allEvents["Bus.Number"][0]).Seen);
        Assert.Equal(["plain", "number 7", "also 7", "number 5", "also 5"], listener.Heard);
    }

    [Fact]
    public void A_name_nobody_marked_does_nothing()
    {
        var bus = TestBus();
        bus.Send("Bus.Nobody");
        bus.Send("Bus.Nobody", "x");
        Assert.Equal(0, Errors("Bus.Nobody"));
    }

    [Fact]
    public void A_marked_class_that_is_no_event_is_logged_and_left_out()
    {
        var bus = TestBus();
        // The Chinese text says that the class does not inherit IEvent. It is matched literally,
        // so rewording the log message breaks this test.
        Assert.Equal(1, Errors("NotAnEvent 没有继承IEvent"));
        Assert.False(bus.allEvents.ContainsKey("Bus.NotAnEvent"));
    }

    [Fact]
    public void Registering_twice_adds_nothing_and_a_method_marked_twice_listens_under_both_names()
    {
        var bus = TestBus();
        var listener = new Listener();
        bus.Register(listener);
        bus.Register(listener);

        Assert.Single(bus.listeners["Bus.Plain"]);
        Assert.Single(bus.listeners["Bus.Plain.Again"]);
        Assert.Equal(2, bus.listeners["Bus.Number"].Count); // two methods listen to it
        // A method with two parameters is not recorded at all. The lists are flattened because its
        // name may have no entry to look up.
        Assert.DoesNotContain(bus.listeners.Values.SelectMany(l => l), r => r.type == "Bus.TwoArguments");

        bus.Send("Bus.Plain.Again");
        Assert.Equal(["plain"], listener.Heard);
    }

    [Fact]
    public void A_listener_of_the_wrong_parameter_count_logs_one_error_and_the_next_still_runs()
    {
        var bus = TestBus();
        var first = new Listener();
        var second = new Listener();
        bus.Register(first);
        bus.Register(second);

        bus.Send("Bus.Plain", 3); // the plain listeners take no argument; the plain event takes none either

        // One error from the event and one from each of the two listeners make 3. For Bus.Number
        // below, two methods on each listener give 1 + 2 * 2 = 5.
        Assert.Equal(3, Errors("\"Bus.Plain\""));
        Assert.Equal(1, m_log.Count(e => e.Level == LogLevel.Error && e.Message.Contains("NotImplementedException", StringComparison.Ordinal)));

        bus.Send("Bus.Number"); // the number event and the four number listeners need one
        Assert.Equal(5, Errors("\"Bus.Number\""));
        Assert.Empty(first.Heard);
        Assert.Empty(second.Heard);

        // A correct send afterwards shows that the failed calls did not drop the listeners.
        bus.Send("Bus.Number", 2);
        Assert.Equal(["number 2", "also 2"], first.Heard);
        Assert.Equal(["number 2", "also 2"], second.Heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_one_still_hears()
    {
        var bus = TestBus();
        var failing = new FailingListener();
        var listener = new Listener();
        // The failing listener goes first; registered last, it could not show that the next one
        // still runs.
        bus.Register(failing);
        bus.Register(listener);

        bus.Send("Bus.Plain");

        Assert.Equal(1, Errors("listener broke"));
        Assert.Equal(["plain"], listener.Heard);
    }

    [Fact]
    public void Two_buses_keep_their_own_listeners()
    {
        var first = TestBus();
        var listener = new Listener();
        first.Register(listener);

        var second = TestBus();
        // Init runs after the first bus has its listener, so the single "plain" below shows that
        // it leaves the other bus alone.
        second.Init();
        first.Send("Bus.Plain");
        second.Send("Bus.Plain");

        Assert.Equal(["plain"], listener.Heard);
        Assert.False(second.listeners.ContainsKey("Bus.Plain"));
    }

    [Fact]
    public void Destroyed_components_are_not_called_and_unregistering_drops_them()
    {
        using var world = new HeadlessWorld();
        var bus = TestBus();
        var gone = new SceneObject("gone").AddComponent<ListeningComponent>();
        var kept = new SceneObject("kept").AddComponent<ListeningComponent>();
        bus.Register(gone);
        bus.Register(kept);
        EngineObject.Destroy(gone.Owner);
        world.Step();

        // The destroyed component was never unregistered, so the bus itself has to skip it.
        bus.Send("Bus.Plain");
        Assert.Equal(0, gone.Calls);
        Assert.Equal(1, kept.Calls);

        var other = new Listener();
        bus.Register(other);
        bus.Unregister(other);
        // By now the record of the destroyed component has gone along with the unregistered
        // listener, leaving one.
        Assert.Equal([kept], bus.listeners["Bus.Plain"].Select(r => r.obj));
    }

    [Fact]
    public void Listeners_coming_and_going_during_a_send_do_not_break_it()
    {
        var bus = TestBus();
        var late = new Listener();
        var changer = new ChangingListener(bus, late);
        var after = new Listener();
        // The changer must be registered before the other listener: it then removes that listener
        // ahead of its turn, which shows that a send works through the list it began with.
        bus.Register(changer);
        bus.Register(after);

        bus.Send("Bus.Plain");
        Assert.Equal(1, changer.Calls);
        Assert.Equal(["plain"], after.Heard); // unregistered meanwhile, but the send began with it
        Assert.Empty(late.Heard);             // registered meanwhile: heard from the next send on

        // Only the late listener is still registered, so it hears its first event while the other
        // stays at one.
        bus.Send("Bus.Plain");
        Assert.Equal(["plain"], late.Heard);
        Assert.Equal(["plain"], after.Heard);
        Assert.Equal(0, Errors("\"Bus.Plain\""));
    }

    [GEvent("Bus.Plain")]
    [GEvent("Bus.Plain.Again")]
    public sealed class PlainEvent : AEvent
    {
        public int Runs;
        public override void Run() => Runs++;
    }

    [GEvent("Bus.Number")]
    public sealed class NumberEvent : AEvent<int>
    {
        public List<int> Seen { get; } = [];
        public override void Run(int a) => Seen.Add(a);
    }

    /// <summary>
    /// Marked but not an event, so the bus has to refuse it while scanning.
    /// </summary>
    [GEvent("Bus.NotAnEvent")]
    public sealed class NotAnEvent;

    public class Listener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private on purpose of the check: registration must find non-public methods too, and two
        /// marks put the method under two names.
        /// </summary>
        [GEventMethod("Bus.Plain")]
        [GEventMethod("Bus.Plain.Again")]
        private void OnPlain() => Heard.Add("plain");

        /// <summary>
        /// Taking object lets the method accept an argument of any type, so only the argument count
        /// can mismatch.
        /// </summary>
        [GEventMethod("Bus.Number")]
        public void OnNumber(object value) => Heard.Add($"number {value}");

        [GEventMethod("Bus.Number")]
        public void AlsoNumber(object value) => Heard.Add($"also {value}");

        [GEventMethod("Bus.TwoArguments")]
        public void OnTwo(int a, int b) => Heard.Add("two");
    }

    public sealed class FailingListener
    {
        [GEventMethod("Bus.Plain")]
        public void OnPlain() => throw new InvalidOperationException("listener broke");
    }

    /// <summary>
    /// Changes the bus from inside a send: it removes itself, adds the late listener and removes
    /// the listeners that have not heard anything yet.
    /// </summary>
    public sealed class ChangingListener(EventManager bus, Listener late)
    {
        public int Calls;

        [GEventMethod("Bus.Plain")]
        public void OnPlain()
        {
            Calls++;
            bus.Unregister(this);
            bus.Register(late);
            // Unregister alters the list being walked, which would break the enumeration, so the
            // loop runs over a copy. The late listener has heard nothing either and is excluded by
            // reference.
            foreach (var record in bus.listeners["Bus.Plain"].ToArray())
                if (record.obj is Listener { Heard.Count: 0 } other && other != late) bus.Unregister(other);
        }
    }

    /// <summary>
    /// A component rather than a plain object, so that it can be destroyed together with its owner
    /// while still registered.
    /// </summary>
    public sealed class ListeningComponent : Component
    {
        public int Calls;

        [GEventMethod("Bus.Plain")]
        public void OnPlain() => Calls++;
    }
}
