/*
 * Checks which behaviours get per-frame calls, and in what order, when objects are changed during
 * or between frames. Objects made earlier are walked earlier, so the order of creation in each
 * test matters. Recorder targets are judged by journal entries ending in a frame stamp, while
 * small private behaviours count their own calls or write to a shared list. The choice of main
 * camera is tested here too, through the same enabling, disabling and destroying.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.Tests.Core;

/// <summary>
/// The frame walks only the behaviours that override a per-frame call; these hold that walk to
/// what walking every behaviour gave: the same order, and exactly the calls each one is owed when
/// another changes it in the middle of a frame.
/// </summary>
public sealed class UpdateListTests
{
    /// <summary>
    /// Disabling and deactivating act at once, so the target misses both calls. Destroying waits
    /// until the frame's calls are done, so it still gets them, and an added behaviour waits for
    /// the next frame to start.
    /// </summary>
    public static TheoryData<string, bool, int, int> MidFrameChanges => new()
    {
        // change made from the first behaviour's Update, to a target walked later in the same frame:
        // change, target enabled at the start, target Updates that frame, LateUpdates that frame
        { "disable", true, 0, 0 },
        { "destroy object", true, 1, 1 },
        { "deactivate object", true, 0, 0 },
        { "enable", false, 1, 1 },
        { "add", false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(MidFrameChanges))]
    public void A_change_made_mid_frame_gives_the_target_exactly_the_calls_it_is_owed(string change, bool enabledAtStart, int updates, int lateUpdates)
    {
        using var world = new TestHost();
        var actor = new GameObject("Actor", TestHost.Current.Host).AddComponent<Recorder>();
        // The actor is made first, so its Update comes before the target's; the "add" case has no
        // target until the change itself makes one.
        var target = change == "add" ? null : new GameObject("Target", TestHost.Current.Host).AddComponent<Recorder>();
        world.Step(1);
        if (target is not null && !enabledAtStart)
        {
            // The target is switched off after a frame in which it started, so the "enable" case
            // measures resuming instead of a first Start.
            target.Enabled = false;
        }

        world.Step(1);
        actor.OnUpdate = () =>
        {
            // The hook clears itself first, so the change happens once and the following frame
            // shows just its aftermath.
            actor.OnUpdate = null;
            switch (change)
            {
                case "disable":
                    target!.Enabled = false;
                    break;
                case "destroy object":
                    GameObject.Destroy(target!.GameObject);
                    break;
                case "deactivate object":
                    target!.GameObject.SetActive(false);
                    break;
                case "enable":
                    target!.Enabled = true;
                    break;
                case "add":
                    new GameObject("Target", TestHost.Current.Host).AddComponent<Recorder>();
                    break;
            }
        };

        var frame = world.Host.Time.FrameCount + 1;
        world.Step(1);

        Assert.Equal(updates, world.Journal().Of("Target", "Update").Count(e => e.EndsWith($"@{frame}", StringComparison.Ordinal)));
        Assert.Equal(lateUpdates, world.Journal().Of("Target", "LateUpdate").Count(e => e.EndsWith($"@{frame}", StringComparison.Ordinal)));

        // A destroyed target is gone for good; an added one starts and updates next frame.
        world.Step(1);
        var next = $"@{frame + 1}";
        var expectedNext = change is "destroy object" or "disable" or "deactivate object" ? 0 : 1;
        Assert.Equal(expectedNext, world.Journal().Of("Target", "Update").Count(e => e.EndsWith(next, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_behaviour_enabled_again_keeps_its_place_in_the_update_order()
    {
        using var world = new TestHost();
        var order = new List<string>();
        var probes = new[] { "A", "B", "C" }.Select(name => Probe(name, order)).ToArray();
        world.Step(1);

        probes[1].Enabled = false;
        world.Step(1);
        probes[1].Enabled = true;
        order.Clear();
        world.Step(1);

        // The list was cleared before the last step, so it holds one frame's calls. Had B rejoined
        // at the end, it would read A, C, B.
        Assert.Equal(["A", "B", "C"], order);
    }

    [Fact]
    public void Each_phase_reaches_the_behaviours_that_override_it_including_through_a_base_class()
    {
        using var world = new TestHost();
        var lateOnly = new GameObject("Late", TestHost.Current.Host).AddComponent<LateOnly>();
        var fixedOnly = new GameObject("Fixed", TestHost.Current.Host).AddComponent<FixedOnly>();
        var inherited = new GameObject("Derived", TestHost.Current.Host).AddComponent<DerivedRecorder>();
        world.Step(3);

        Assert.Equal(3, lateOnly.LateUpdates);
        // FixedUpdate follows elapsed time and need not run once per frame, so the test asks for
        // at least one call, not three.
        Assert.True(fixedOnly.FixedUpdates >= 1);
        Assert.Equal(3, world.Journal().Count("Derived", "Update"));
        Assert.True(inherited.FixedUpdates >= 1);
    }

    [Fact]
    public void The_main_camera_is_the_deepest_enabled_one_and_follows_disable_and_destroy()
    {
        using var world = new TestHost();
        var low = new GameObject("Low", TestHost.Current.Host).AddComponent<Camera>();
        var high = new GameObject("High", TestHost.Current.Host).AddComponent<Camera>();
        high.Depth = 1f;
        world.Step(1);
        Assert.Same(high, Camera.Main(TestHost.Current.Host));

        high.Enabled = false;
        Assert.Same(low, Camera.Main(TestHost.Current.Host));

        // Enabled again first, so that what removes it from the choice is the destroy, checked
        // after a step, where disabling showed at once.
        high.Enabled = true;
        GameObject.Destroy(high.GameObject);
        world.Step(1);
        Assert.Same(low, Camera.Main(TestHost.Current.Host));

        GameObject.Destroy(low.GameObject);
        world.Step(1);
        Assert.Null(Camera.Main(TestHost.Current.Host));
    }

    private static OrderProbe Probe(string name, List<string> order)
    {
        var probe = new GameObject(name, TestHost.Current.Host).AddComponent<OrderProbe>();
        // Set right after the component is added and before any step, so the first Update already
        // writes to the shared list.
        probe.Order = order;
        return probe;
    }

    private sealed class OrderProbe : Behaviour
    {
        public List<string> Order { get; set; } = [];

        protected internal override void Update() => Order.Add(Name);
    }

    private sealed class LateOnly : Behaviour
    {
        public int LateUpdates { get; private set; }

        protected internal override void LateUpdate() => LateUpdates++;
    }

    private sealed class FixedOnly : Behaviour
    {
        public int FixedUpdates { get; private set; }

        protected internal override void FixedUpdate() => FixedUpdates++;
    }

    /// <summary>
    /// It overrides nothing itself, so its calls arrive only if inherited overrides count.
    /// </summary>
    private sealed class DerivedRecorder : Recorder;
}
