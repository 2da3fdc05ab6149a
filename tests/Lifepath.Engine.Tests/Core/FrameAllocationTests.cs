/*
 * Guards the rule that a settled frame puts nothing on the managed heap. A scene of ten Idle
 * behaviours is loaded, one of them is given lookups, two coroutines, a repeating call and a
 * tween, and after a warm-up the bytes allocated over 600 frames are measured.
 */
using System.Collections;
using Lifepath.Engine.Core;
using Lifepath.Engine.Scheduling;

namespace Lifepath.Engine.Tests.Core;

public sealed class FrameAllocationTests
{
    [Fact]
    public void A_steady_frame_of_behaviours_lookups_routines_delayed_calls_and_a_tween_allocates_nothing()
    {
        using var world = new TestHost();
        world.Host.Scenes.Register("Idle", _ =>
        {
            for (var i = 0; i < 5; i++)
            {
                var go = new GameObject($"Idle {i}", TestHost.Current.Host);
                go.AddComponent<Idle>();
                var child = new GameObject($"Idle {i} Part", TestHost.Current.Host);
                child.Transform.SetParent(go.Transform, false);
                child.AddComponent<Idle>();
            }
        });
        SceneManager.LoadScene("Idle");
        world.Step(1);
        var idle = TestHost.Current.Host.FindObject("Idle 0")!.GetComponent<Idle>()!;
        idle.LooksUp = true;
        TestHost.Current.Host.FindObject("Idle 3 Part")!.Tag = "Player";
        idle.StartCoroutine(NullYields());
        idle.StartCoroutine(CachedWaits());
        idle.InvokeRepeating(nameof(Idle.Tick), 0.1f, 0.1f);
        var value = 0f;
        Tween.Value(idle.GameObject, 0f, 1f, 1000f, v => value = v);
        // Lets one-time costs, such as compiling methods and growing lists, fall outside the
        // measured stretch.
        world.Step(240);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(600);
        // Read before the assertions, which may allocate themselves. The counter covers the
        // current thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 1 + 240 + 600 frames, so the work really ran in each of them.
        Assert.Equal(841, idle.Frames);
        Assert.True(value > 0f);
        Assert.Equal(2, world.Host.Scheduler.RunningRoutines);
        Assert.Equal("Idle 0", idle.LastFound?.Name);
        world.AssertNoErrors();
    }

    private static IEnumerator NullYields()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static IEnumerator CachedWaits()
    {
        // Made once outside the loop, since a new wait on each pass would itself allocate.
        var wait = new WaitForSeconds(0.05f);
        while (true)
        {
            yield return wait;
        }
    }
}
