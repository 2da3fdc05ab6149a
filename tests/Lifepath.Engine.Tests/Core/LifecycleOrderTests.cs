/*
 * Pins down when the engine calls a behaviour and in what order, from Awake to OnDestroy. Each
 * test opens a TestHost, builds objects, steps whole frames and compares the host's journal with
 * the expected lines, which read Object.Call@frame. Frame 0 means before the first step, and
 * something done between two steps carries the number of the frame that ran last. Recorder and the
 * other helper behaviours write the lines, so two of them on one object write under the same name.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.Tests.Scheduling;

namespace Lifepath.Engine.Tests.Core;

public sealed class LifecycleOrderTests
{
    [Fact]
    public void A_new_behaviour_wakes_at_once_and_starts_once_before_its_first_update()
    {
        using var world = new TestHost();
        var recorder = new GameObject("A", TestHost.Current.Host).AddComponent<Recorder>();

        // No frame has run yet, so both lines come from AddComponent itself; Start has to wait for
        // a step.
        Assert.Equal(["A.Awake@0", "A.OnEnable@0"], world.Journal().Entries);

        world.Step(3);

        Assert.Equal(
            ["A.Awake@0", "A.OnEnable@0", "A.Start@1", "A.Update@1", "A.LateUpdate@1", "A.Update@2", "A.LateUpdate@2", "A.Update@3", "A.LateUpdate@3"],
            world.Journal().Entries);

        // 3 frames of 1/60 s hold two fixed steps of 0.02 s, all after Start.
        Assert.Equal(2, recorder.FixedUpdates);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_frame_runs_updates_then_due_calls_and_routines_then_tweens_then_late_updates()
    {
        using var world = new TestHost();
        var go = new GameObject("A", TestHost.Current.Host);
        go.AddComponent<Recorder>();
        // The call, the routine and the tween are each due after one second. At 1/60 s a frame
        // they meet in frame 60, which lets a single frame show their order.
        go.AddComponent<Invoker>().Invoke(nameof(Invoker.Ping), 1f);
        go.AddComponent<Runner>().StartCoroutine(AfterOneSecond(world.Journal()));
        Tween.Value(go, 0f, 1f, 1f, _ => { }).OnComplete(() => world.Journal().Add($"A.Tweened@{Time.FrameCount}"));

        world.Step(60);

        Assert.Equal(["A.Update@60", "A.Ping@60", "A.Resumed@60", "A.Tweened@60", "A.LateUpdate@60"], world.Journal().Entries.TakeLast(5));
        // One of each was just seen in frame 60, so a total of 3 over the whole run rules out an
        // early or repeated firing.
        Assert.Equal(3, world.Journal().Entries.Count(e => e.Contains("Ping@", StringComparison.Ordinal) || e.Contains("Resumed@", StringComparison.Ordinal) || e.Contains("Tweened@", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_behaviour_made_during_an_update_starts_and_updates_from_the_next_frame()
    {
        using var world = new TestHost();
        var spawner = new GameObject("Spawner", TestHost.Current.Host).AddComponent<Recorder>();
        spawner.OnUpdate = () =>
        {
            // Keeps the spawner to one child: the lookup finds nothing in frame 1 and finds the
            // child from frame 2 on.
            if (TestHost.Current.Host.FindObject("Child") is null)
            {
                new GameObject("Child", TestHost.Current.Host).AddComponent<Recorder>();
            }
        };

        world.Step(3);

        // Awake and OnEnable run inside the spawner's Update in frame 1, but that frame gives the
        // newcomer no Start, Update or even LateUpdate; these begin in frame 2.
        Assert.Equal(["Child.Awake@1", "Child.OnEnable@1", "Child.Start@2", "Child.Update@2", "Child.LateUpdate@2", "Child.Update@3", "Child.LateUpdate@3"], world.Journal().Of("Child"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_behaviour_on_an_inactive_object_wakes_only_when_the_object_is_activated(bool inactiveParent)
    {
        using var world = new TestHost();
        var go = new GameObject("A", TestHost.Current.Host);
        // The object that gets switched is either A itself or its parent; A is inactive in the
        // hierarchy both ways.
        var switched = go;
        if (inactiveParent)
        {
            switched = new GameObject("Parent", TestHost.Current.Host);
            go.Transform.SetParent(switched.Transform, false);
        }

        // Must come before AddComponent, which on an active object would call Awake at once and
        // leave lines in a journal expected to be empty.
        switched.SetActive(false);
        go.AddComponent<Recorder>();
        world.Step(3);

        Assert.Empty(world.Journal().Of("A"));
        Assert.False(go.ActiveInHierarchy);

        switched.SetActive(true);
        world.Step(1);

        Assert.Equal(["A.Awake@3", "A.OnEnable@3", "A.Start@4", "A.Update@4", "A.LateUpdate@4"], world.Journal().Of("A"));
    }

    [Fact]
    public void A_scene_built_at_once_wakes_after_every_object_and_sibling_exists()
    {
        using var world = new TestHost();
        SiblingProbe probe = null!;
        world.Host.Scenes.Register("Build", _ =>
        {
            var go = new GameObject("Probe", TestHost.Current.Host);
            // Added ahead of its sibling and of the later object, so it would find neither if
            // Awake ran inside AddComponent, as it does outside a scene build.
            probe = go.AddComponent<SiblingProbe>();
            go.AddComponent<Recorder>();
            new GameObject("Later", TestHost.Current.Host);
        });

        SceneManager.LoadScene("Build");
        // The builder has run by the end of this frame; until then probe is still null.
        world.Step(1);

        Assert.NotNull(probe.SiblingAtAwake);
        Assert.NotNull(probe.LaterObjectAtAwake);
        Assert.Equal("Later", probe.LaterObjectAtAwake.Name);
        world.AssertNoErrors();
    }

    [Fact]
    public void A_behaviour_disabled_before_its_first_frame_gets_no_start_until_enabled_and_then_only_one()
    {
        using var world = new TestHost();
        var recorder = new GameObject("A", TestHost.Current.Host).AddComponent<Recorder>();
        recorder.Enabled = false;
        world.Step(3);

        Assert.Equal(["A.Awake@0", "A.OnEnable@0", "A.OnDisable@0"], world.Journal().Of("A"));

        recorder.Enabled = true;
        world.Step(1);
        recorder.Enabled = false;
        world.Step(1);
        recorder.Enabled = true;
        world.Step(1);

        // Start stays owed until the first frame in which the behaviour is enabled. Enabling after
        // frame 3 gives OnEnable@3 and Start@4; enabling again after frame 5 gives only
        // OnEnable@5.
        Assert.Equal(
            ["A.Awake@0", "A.OnEnable@0", "A.OnDisable@0", "A.OnEnable@3", "A.Start@4", "A.OnDisable@4", "A.OnEnable@5"],
            world.Journal().EventsOf("A"));
        // Frame 5 is missing because the behaviour was disabled between frames 4 and 5.
        Assert.Equal(["A.Update@4", "A.Update@6"], world.Journal().Of("A", "Update"));
    }

    [Fact]
    public void A_behaviour_that_hides_its_object_in_awake_is_not_enabled_started_or_updated()
    {
        using var world = new TestHost();
        var go = new GameObject("Panel", TestHost.Current.Host);
        // Has to be added first: its Awake hides the object, so the Recorder lands on an inactive
        // object and does not wake. That is why a single Awake line is expected below.
        go.AddComponent<HiddenInAwake>();
        go.AddComponent<Recorder>();
        world.Step(3);

        Assert.Equal(["Panel.Awake@0"], world.Journal().Of("Panel"));
        Assert.False(go.ActiveSelf);

        go.SetActive(true);
        world.Step(1);

        // The hider's Awake ran once; showing the panel enables it and wakes its sibling.
        Assert.Equal(
            ["Panel.Awake@0", "Panel.OnEnable@3", "Panel.Awake@3", "Panel.OnEnable@3", "Panel.Start@4", "Panel.Start@4"],
            world.Journal().EventsOf("Panel"));
        // Both behaviours write as Panel, so 2 means one Update each in frame 4.
        Assert.Equal(2, world.Journal().Count("Panel", "Update"));
    }

    [Fact]
    public void A_behaviour_that_hides_its_object_in_on_enable_is_disabled_again_and_never_starts()
    {
        using var world = new TestHost();
        var go = new GameObject("Panel", TestHost.Current.Host);
        go.AddComponent<HiddenInOnEnable>();
        world.Step(3);

        // All three lines carry frame 0: hiding the object inside OnEnable is answered with
        // OnDisable before any frame has run.
        Assert.Equal(["Panel.Awake@0", "Panel.OnEnable@0", "Panel.OnDisable@0"], world.Journal().Of("Panel"));
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void Deactivating_an_object_disables_its_behaviours_stops_their_routines_and_reactivating_wakes_nothing_twice()
    {
        using var world = new TestHost();
        var parent = new GameObject("Parent", TestHost.Current.Host);
        var child = new GameObject("Child", TestHost.Current.Host);
        child.Transform.SetParent(parent.Transform, false);
        parent.AddComponent<Recorder>();
        var childRecorder = child.AddComponent<Recorder>();
        // This routine never ends by itself, so IsDone can only turn true because the deactivation
        // stopped it.
        var routine = childRecorder.StartCoroutine(EveryFrame());
        world.Step(2);

        // Only the parent is switched; the child's OnDisable line shows that the change reaches
        // down the hierarchy.
        parent.SetActive(false);

        Assert.True(routine.IsDone);
        Assert.Equal(["Parent.OnDisable@2"], world.Journal().Of("Parent", "OnDisable"));
        Assert.Equal(["Child.OnDisable@2"], world.Journal().Of("Child", "OnDisable"));

        world.Step(2);
        Assert.Equal(0, world.Host.Scheduler.RunningRoutines);

        parent.SetActive(true);
        world.Step(1);

        // Reactivation after frame 4 brings OnEnable@4 but no second Awake or Start, and updates
        // go on in frame 5.
        Assert.Equal(["Child.Awake@0", "Child.OnEnable@0", "Child.Start@1", "Child.OnDisable@2", "Child.OnEnable@4"], world.Journal().EventsOf("Child"));
        Assert.Equal(["Child.Update@1", "Child.Update@2", "Child.Update@5"], world.Journal().Of("Child", "Update"));
        // Activating the object again does not revive a stopped routine.
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("FixedUpdate")]
    [InlineData("LateUpdate")]
    [InlineData("OnDisable")]
    [InlineData("OnDestroy")]
    public void An_exception_in_a_callback_is_logged_with_its_behaviour_and_object_and_the_frame_goes_on(string call)
    {
        using var world = new TestHost();
        // Set before the Thrower is added, because Awake and OnEnable already run inside
        // AddComponent.
        world.Host.Registry.Get<FaultPlan>().ThrowIn = call;
        // One healthy object is made before the bad one and one after it, to show that neither
        // side of the failure loses its calls.
        new GameObject("Before", TestHost.Current.Host).AddComponent<Recorder>();
        var bad = new GameObject("Bad", TestHost.Current.Host);
        bad.AddComponent<Thrower>();
        new GameObject("After", TestHost.Current.Host).AddComponent<Recorder>();

        world.Step(5);
        // Destroying the object is what brings the OnDisable and OnDestroy cases to their throw;
        // the others have thrown by now.
        GameObject.Destroy(bad);
        world.Step(1);

        // A callback such as Update throws again in each frame with the same text, so repeats are
        // folded before one error is expected.
        var error = Assert.Single(world.Errors.Distinct());
        Assert.Contains("Thrower", error, StringComparison.Ordinal);
        Assert.Contains("\"Bad\"", error, StringComparison.Ordinal);
        Assert.Contains($"broken {call}", error, StringComparison.Ordinal);
        // Five frames before the destruction and one after it make 6, so no frame was cut short.
        Assert.Equal(6, world.Journal().Count("Before", "Update"));
        Assert.Equal(6, world.Journal().Count("After", "Update"));
        Assert.Equal(6, world.Journal().Count("After", "LateUpdate"));
        Assert.Null(TestHost.Current.Host.FindObject("Bad"));
    }

    private static System.Collections.IEnumerator AfterOneSecond(Journal journal)
    {
        yield return new WaitForSeconds(1f);
        journal.Add($"A.Resumed@{Time.FrameCount}");
    }

    private static System.Collections.IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
        }
    }
}
