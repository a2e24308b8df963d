/*
 * Drives small scenes one frame at a time and compares the exact order of component hooks with a
 * written journal. A case script gets a world and the list held in Recorder.Ambient, which
 * recorders write to as their hooks run; Add makes a recorder on a new object and Frame puts a bar
 * before each step. Hooks that a script sets off directly therefore stand before the next bar, and
 * those of a frame after its own. The theory joins the list with spaces and compares whole
 * strings, so an extra, missing or swapped hook fails. Two further tests cover pause and quit, and
 * a hook that throws.
 */
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests;

public class LifecycleTests
{
    /// <summary>Each case drives a world and a journal; the expected journal marks frames with "|".</summary>
    public static TheoryData<string, Action<HeadlessWorld, List<string>>, string> Cases => new()
    {
        {
            "added to an active object",
            (w, j) => { Add(j, "a"); Frame(w, j); Frame(w, j); },
            "a.Awake a.OnEnable | a.Start a.Update a.LateUpdate | a.Update a.LateUpdate"
        },
        {
            "added to an inactive object, woken when switched on",
            (w, j) =>
            {
                var obj = new SceneObject("a");
                // Switched off before the recorder is added, so AddComponent runs no hook and
                // nothing stands before the first bar. Switching on then runs Awake and OnEnable
                // at once, between the frames, while Start waits for the next frame.
                obj.SetActive(false);
                obj.AddComponent<Recorder>();
                Frame(w, j);
                obj.SetActive(true);
                Frame(w, j);
            },
            "| a.Awake a.OnEnable | a.Start a.Update a.LateUpdate"
        },
        {
            "switched off before its start, started when back on",
            (w, j) =>
            {
                var rec = Add(j, "a");
                // OnDisable runs at once, so the first frame finds nothing to start. Back on, the
                // component gets OnEnable but no second Awake, and the Start still owed to it
                // comes in the second frame.
                rec.Owner.SetActive(false);
                Frame(w, j);
                rec.Owner.SetActive(true);
                Frame(w, j);
            },
            "a.Awake a.OnEnable a.OnDisable | a.OnEnable | a.Start a.Update a.LateUpdate"
        },
        {
            "component disabled and enabled again starts only once",
            (w, j) =>
            {
                var rec = Add(j, "a");
                Frame(w, j);
                // Setting Enabled runs OnDisable or OnEnable on the spot, so both stand ahead of
                // the next bar. The third frame goes straight to Update because Start already ran
                // in the first.
                rec.Enabled = false;
                Frame(w, j);
                rec.Enabled = true;
                Frame(w, j);
            },
            "a.Awake a.OnEnable | a.Start a.Update a.LateUpdate a.OnDisable | a.OnEnable | a.Update a.LateUpdate"
        },
        {
            "destroyed during its update: disable and destroy at the end of the frame",
            (w, j) =>
            {
                var rec = Add(j, "a");
                // Destroy only marks the object here: it still reads as alive, and its LateUpdate
                // still runs before OnDisable and OnDestroy close the frame. The second frame must
                // leave its bar empty.
                rec.OnUpdate = r => { EngineObject.Destroy(r.Owner); j.Add($"alive={r.Owner.IsAlive()}"); };
                Frame(w, j);
                Frame(w, j);
            },
            "a.Awake a.OnEnable | a.Start a.Update alive=True a.LateUpdate a.OnDisable a.OnDestroy |"
        },
        {
            "object created during an update starts in the next frame",
            (w, j) =>
            {
                var rec = Add(j, "a");
                // The callback clears itself first, or the second frame would make another "b".
                // Awake and OnEnable of "b" run inside Add, in the middle of a's update, but "b"
                // gets no LateUpdate until it has started.
                rec.OnUpdate = r => { r.OnUpdate = null; Add(j, "b"); };
                Frame(w, j);
                Frame(w, j);
            },
            "a.Awake a.OnEnable | a.Start a.Update b.Awake b.OnEnable a.LateUpdate | b.Start a.Update b.Update a.LateUpdate b.LateUpdate"
        },
        {
            "a template wakes its earlier waking order first, then in order of adding",
            (w, j) =>
            {
                // Hooks wait until this callback has built the whole tree: the root's recorder is
                // added first, yet "early" wakes before it. Each component gets its Awake and
                // OnEnable as a pair before the next one's turn.
                var template = new Template("t", root =>
                {
                    root.AddComponent<Recorder>();
                    var child = new SceneObject("early");
                    child.Transform.SetParent(root.Transform);
                    child.AddComponent<EarlyRecorder>();
                });
                EngineObject.Instantiate(template);
            },
            "early.Awake early.OnEnable t.Awake t.OnEnable"
        },
        {
            "never woken, destroyed without a destroy hook",
            (w, j) =>
            {
                var obj = new SceneObject("a");
                obj.SetActive(false);
                obj.AddComponent<Recorder>();
                // The recorder never woke, so neither OnDisable nor OnDestroy is owed to it. The
                // object still dies at the end of the frame.
                EngineObject.Destroy(obj);
                Frame(w, j);
                j.Add($"alive={obj.IsAlive()}");
            },
            "| alive=False"
        },
        {
            "destroying a parent destroys its children",
            (w, j) =>
            {
                var parent = Add(j, "p");
                var child = Add(j, "c");
                child.Transform.SetParent(parent.Transform);
                // Only the parent is named for destruction. Both objects still get their full
                // frame, then both OnDisable hooks run before the first OnDestroy.
                EngineObject.Destroy(parent.Owner);
                Frame(w, j);
                j.Add($"child alive={child.Owner.IsAlive()}");
            },
            "p.Awake p.OnEnable c.Awake c.OnEnable | p.Start c.Start p.Update c.Update p.LateUpdate c.LateUpdate p.OnDisable c.OnDisable p.OnDestroy c.OnDestroy child alive=False"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hooks_come_in_lifecycle_order(string scenario, Action<HeadlessWorld, List<string>> script, string expected)
    {
        // Disposed only after the comparison, so the quit and destroy hooks that closing a world
        // sets off stay out of the compared string.
        using var world = new HeadlessWorld();
        var journal = Recorder.Ambient = [];
        script(world, journal);
        Assert.True(expected == string.Join(" ", journal), $"{scenario}\nexpected: {expected}\nactual:   {string.Join(" ", journal)}");
    }

    [Fact]
    public void Pause_and_quit_reach_awake_components_only()
    {
        var journal = Recorder.Ambient = [];
        // The world closes inside the test, before the assertion, because the quit, disable and
        // destroy hooks come from its Dispose.
        using (var world = new HeadlessWorld())
        {
            Add(journal, "awake");
            var sleeper = new SceneObject("asleep");
            sleeper.SetActive(false);
            sleeper.AddComponent<Recorder>();
            world.Step();
            // Drops the hooks of the first frame, so the list holds just what pausing and closing
            // cause.
            journal.Clear();
            world.Runtime.SetPaused(true);
            // Pausing while already paused is no change: one Pause(True) is expected for the two
            // calls.
            world.Runtime.SetPaused(true);
            world.Runtime.SetPaused(false);
        }
        Assert.Equal(["awake.Pause(True)", "awake.Pause(False)", "awake.OnApplicationQuit", "awake.OnDisable", "awake.OnDestroy"], journal);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        using var log = new Logging.CaptureLogSink();
        using var world = new HeadlessWorld();
        var journal = Recorder.Ambient = [];
        // "bad" is added first, so its throw comes before the turn of "good" in the same frame.
        // Two frames give two logged errors, which shows that a throwing component keeps being
        // called.
        Add(journal, "bad").OnUpdate = _ => throw new InvalidOperationException("boom");
        Add(journal, "good");
        world.Step(2);
        Assert.Contains("good.Update", journal);
        Assert.Contains("good.LateUpdate", journal);
        Assert.Equal(2, log.Count(e => e.Level == Logging.LogLevel.Error && e.Message.Contains("boom")));
    }

    private static Recorder Add(List<string> journal, string name)
    {
        // Recorders write to the ambient list, not to the one passed in; were they different, a
        // case would compare a journal that its recorders never reach.
        Assert.Same(journal, Recorder.Ambient);
        return new SceneObject(name).AddComponent<Recorder>();
    }

    private static void Frame(HeadlessWorld world, List<string> journal)
    {
        journal.Add("|");
        world.Step();
    }
}
