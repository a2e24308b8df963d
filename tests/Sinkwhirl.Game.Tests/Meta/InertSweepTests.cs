/*
 * Checks InertSweep by running it over small nested types whose behaviour is known beforehand. The
 * Quiet types do nothing observable and must pass, while the others act in some way and must make
 * AssertInert fail with a message naming the act. Faults pairs such types with a fragment of that
 * message, and one theory runs all the pairs. The remaining tests cover AssertDeclared, AssertEnum
 * and the Live exemption. Each test has its own HeadlessWorld, since several panels reach engine
 * state such as the scene, the store, routines and the log.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Meta.SkinStore;
using Sinkwhirl.Sdk.Solar;
using Xunit.Sdk;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The sweep itself: it passes a truly inert declaration and catches each way a member can act.</summary>
public sealed class InertSweepTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each row of Faults starts
    /// with its own world and Dispose ends it.
    /// </summary>
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void An_inert_declaration_passes()
    {
        var row = new Declared(typeof(QuietPanel), typeof(Component), "Title Count Opened Show Measure Routine LastShown Find");
        InertSweep.AssertDeclared(row);
        InertSweep.AssertInert(row);
    }

    [Fact]
    public void An_abstract_declaration_is_swept_through_a_stand_in()
    {
        // QuietBase cannot be constructed itself, so passing here shows that the sweep builds a
        // derived object. NoisyBase then proves that inherited, non-abstract bodies still run
        // through it, because its Describe returns 1.
        var row = new Declared(typeof(QuietBase), typeof(Component), "Kind Describe");
        InertSweep.AssertInert(row);
        Assert.Throws<TrueException>(() => InertSweep.AssertInert(new Declared(typeof(NoisyBase), typeof(Component))));
    }

    /// <summary>
    /// The text is only a fragment the failure message must contain. SdkCallingPanel has two rows
    /// because its single call leaves two traces, a log line and an event file.
    /// </summary>
    public static TheoryData<Type, string> Faults => new()
    {
        { typeof(CountingPanel), "Bump() changed m_count" },
        { typeof(AnsweringPanel), "Answer returned 42" },
        { typeof(PresetPanel), "field m_limit starts at 5" },
        { typeof(ReadingPanel), "Level reads 3" },
        { typeof(KeepingPanel), "set Level changed m_level" },
        { typeof(ListingPanel), "Add() changed m_items" },
        { typeof(ThrowingPanel), "Fail() threw InvalidOperationException" },
        // Acts on the run rather than on itself.
        { typeof(StoreWritingPanel), "Save() changed store key 'planted'" },
        { typeof(SpawningPanel), "Spawn() changed the scene's objects" },
        { typeof(RoutinePanel), "Begin() changed the running routines" },
        { typeof(DelayedCallPanel), "Later() changed the waiting delayed calls" },
        { typeof(TimerPanel), "Wait() changed the waiting task timers" },
        { typeof(TweeningPanel), "Pulse() changed the running tweens" },
        { typeof(FileWritingPanel), "Write() changed data file 'planted.txt'" },
        { typeof(LoggingPanel), "Report() changed the log (\"planted\")" },
        { typeof(OtherStaticPanel), "Pick() changed run-local SkinStoreController.s_selectedTabData" },
        { typeof(SdkCallingPanel), "Track() changed the log (\"[sdk:solar] trackCustom planted\")" },
        { typeof(SdkCallingPanel), "Track() changed data file 'sdk_events.jsonl'" },
        { typeof(SdkStatePanel), "Prepare() changed run-local SolarEngine.s_state PreInitialized" },
        // Acts only when given something.
        { typeof(GrowingPanel), "Grow() with samples changed m_size" },
        { typeof(EchoingPanel), "Twice with samples returned 6" },
        { typeof(CallingBackPanel), "Close() with samples called back a callback it was given" },
        { typeof(FillingPanel), "Fill() with samples changed the items of its argument 1" },
        { typeof(StoringRecord), "field m_count starts at 3 when made with samples" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void Each_way_of_acting_is_reported(Type type, string expected)
    {
        try
        {
            var failure = Assert.Throws<TrueException>(() => InertSweep.AssertInert(new Declared(type, typeof(Component))));
            Assert.Contains(expected, failure.Message);
        }
        finally
        {
            // OtherStaticPanel leaves a TabData in this static. The finally block clears it even
            // when an assertion above fails.
            SkinStoreController.SelectedTabData = null;
        }
    }

    [Fact]
    public void Live_members_are_left_to_their_own_tests()
    {
        // The same type fails in Faults with "Answer returned 42", so passing here can only come
        // from naming Answer as live.
        InertSweep.AssertInert(new Declared(typeof(AnsweringPanel), typeof(Component), Live: "Answer"));
    }

    [Fact]
    public void Missing_members_and_a_wrong_base_are_reported()
    {
        var missing = Assert.Throws<TrueException>(() =>
            InertSweep.AssertDeclared(new Declared(typeof(QuietPanel), typeof(Component), "Title Hide")));
        Assert.Contains("lacks Hide", missing.Message);
        // QuietPanel derives directly from Component, so declaring object as its base must fail
        // even with no member names given.
        Assert.Throws<EqualException>(() => InertSweep.AssertDeclared(new Declared(typeof(QuietPanel), typeof(object))));
    }

    [Fact]
    public void Enumerations_are_checked_by_name_and_value()
    {
        InertSweep.AssertEnum(new DeclaredEnum(typeof(Shade), "Light 0, Dark 2"));
        // Assert.Throws demands the exact exception type; ThrowsAny also accepts types derived
        // from XunitException, so this does not depend on which assertion fails.
        Assert.ThrowsAny<XunitException>(() => InertSweep.AssertEnum(new DeclaredEnum(typeof(Shade), "Light 0, Dark 1")));
    }

    /// <summary>
    /// The gap at 1 makes value and position differ: Dark is the second name but has value 2, so
    /// "Dark 1" must be rejected.
    /// </summary>
    public enum Shade { Light = 0, Dark = 2 }

    public sealed class QuietPanel : Component
    {
        public static string? LastShown;
        public string? Title;
        public int Count { get; set; }
        public event Action<int>? Opened;
        public void Show() { }
        public float Measure(string text, int times) => 0f;
        public IEnumerator? Routine() => null;
        public static QuietPanel? Find(string name) => null;
        public string Label => "";
        /// <summary>
        /// With no subscriber Opened is null and the call is skipped.
        /// </summary>
        internal void Raise() => Opened?.Invoke(Count);
    }

    public abstract class QuietBase : Component
    {
        public abstract string Kind();
        public virtual bool Describe(int detail) => false;
    }

    public abstract class NoisyBase : Component
    {
        public virtual int Describe() => 1;
    }

    public sealed class CountingPanel : Component
    {
        private int m_count;
        /// <summary>
        /// Returns nothing, so the step of m_count from 0 to 1 is the only evidence that it ran.
        /// </summary>
        public void Bump() => m_count++;
    }

    public sealed class AnsweringPanel : Component
    {
        public int Answer() => 42;
    }

    public sealed class PresetPanel : Component
    {
        private readonly int m_limit = 5;
        /// <summary>
        /// Returns 5 - 5 = 0, the default, so that only the field's starting value is left to
        /// report.
        /// </summary>
        public int Limit() => m_limit - 5;
    }

    public sealed class ReadingPanel : Component
    {
        public int Level => 3;
    }

    // Keeps an assignment through a hand-written setter where the declaration says it is ignored.
    public sealed class KeepingPanel : Component
    {
        private int m_level;
        /// <summary>
        /// The getter gives 0 whatever was stored, so reading the property back cannot reveal the
        /// assignment; only a look at m_level can.
        /// </summary>
        public int Level { get => m_level - m_level; set => m_level = value; }
    }

    public sealed class ListingPanel : Component
    {
        /// <summary>
        /// The reference never changes, so the sweep has to compare the contents of the list to
        /// notice Add.
        /// </summary>
        private readonly List<int> m_items = [];
        public void Add() => m_items.Add(1);
        public int Count() => m_items.Count - m_items.Count;
    }

    public sealed class ThrowingPanel : Component
    {
        public void Fail() => throw new InvalidOperationException("no");
    }

    public sealed class StoreWritingPanel : Component
    {
        public void Save() => KeyValueStore.Current.SetInt("planted", 1);
    }

    public sealed class SpawningPanel : Component
    {
        public void Spawn() => _ = new SceneObject("Planted");
    }

    public sealed class RoutinePanel : Component
    {
        public void Begin() => StartRoutine(Forever());

        /// <summary>
        /// Never finishes, so the routine is still running when the sweep looks for it.
        /// </summary>
        private static IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    public sealed class DelayedCallPanel : Component
    {
        /// <summary>
        /// The call is only queued, five seconds ahead, so the trace is the waiting entry and not
        /// anything Later does when it fires.
        /// </summary>
        public void Later() => Invoke(nameof(Later), 5f);
    }

    public sealed class TimerPanel : Component
    {
        public void Wait() => _ = Tasks.Delay(5f);
    }

    public sealed class TweeningPanel : Component
    {
        public void Pulse() => Transform.TweenScale(2f, 1f);
    }

    public sealed class FileWritingPanel : Component
    {
        public void Write() => File.WriteAllText(Path.Combine(EngineRuntime.Current.DataDirectory, "planted.txt"), "planted");
    }

    public sealed class LoggingPanel : Component
    {
        public void Report() => Log.Info("planted");
    }

    // Changes a static of the game's, not of its own type.
    public sealed class OtherStaticPanel : Component
    {
        public void Pick() => SkinStoreController.SelectedTabData = new TabData();
    }

    public sealed class SdkCallingPanel : Component
    {
        public void Track() => SolarEngine.trackCustom("planted", []);
    }

    // Changes an SDK's state for the run, which it keeps in a run-local value.
    public sealed class SdkStatePanel : Component
    {
        public void Prepare() => SolarEngine.preInitSeSdk("planted");
    }

    public sealed class GrowingPanel : Component
    {
        private int m_size;
        /// <summary>
        /// An amount of 0 leaves m_size unchanged, so only a call with a non-zero sample exposes
        /// this.
        /// </summary>
        public void Grow(int amount) => m_size += amount;
        public int Size() => m_size - m_size;
    }

    public sealed class EchoingPanel : Component
    {
        /// <summary>
        /// Passing 0 returns 0, which looks inert. The expected 6 comes from a sample of 3, as 3 *
        /// 2 = 6.
        /// </summary>
        public int Twice(int value) => value * 2;
    }

    public sealed class CallingBackPanel : Component
    {
        /// <summary>
        /// A null callback makes this do nothing, so the sweep must hand over a real one and see
        /// whether it is called.
        /// </summary>
        public void Close(Action? done) => done?.Invoke();
    }

    public sealed class FillingPanel : Component
    {
        public void Fill(List<int>? items) => items?.Add(1);
    }

    public sealed class StoringRecord
    {
        private readonly int m_count;
        /// <summary>
        /// Made with 0 the field looks untouched; made with the sample 3 it starts at 3, which is
        /// what Faults expects.
        /// </summary>
        public StoringRecord(int count) => m_count = count;
        public int Count() => m_count - m_count;
    }
}
