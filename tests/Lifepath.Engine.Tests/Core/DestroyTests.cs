/*
 * Checks when destroyed objects really go away and which lifecycle calls they still receive.
 * GameObject.Destroy only requests the removal; the object finishes the frame and is then disabled
 * and destroyed, or does so later if a delay is given. Recorder components write their calls to
 * the host's journal as name, call and frame number, such as Coin.Update@2. The tests step one
 * frame first so the start-up entries are out of the way, then skip those and compare the rest.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Tests.Core;

public sealed class DestroyTests
{
    [Fact]
    public void A_destroyed_object_finishes_its_frame_then_is_disabled_destroyed_and_no_longer_found()
    {
        using var world = new TestHost();
        var go = new GameObject("Coin", TestHost.Current.Host);
        var recorder = go.AddComponent<Recorder>();
        world.Step(1);

        // Destroying from inside Update shows that the removal is deferred: the same object still
        // gets its LateUpdate in frame 2 before OnDisable and OnDestroy.
        recorder.OnUpdate = () => GameObject.Destroy(go);
        world.Step(1);

        Assert.Equal(["Coin.Update@2", "Coin.LateUpdate@2", "Coin.OnDisable@2", "Coin.OnDestroy@2"], world.Journal().Of("Coin").Skip(5));
        Assert.True(go.IsDestroyed);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(TestHost.Current.Host.FindObject("Coin"));
        Assert.DoesNotContain(go, world.Host.Scenes.ActiveScene.Roots);

        world.Step(2);
        // Five entries from before the destroy plus the four of frame 2 make 9, so two more frames
        // must add nothing.
        Assert.Equal(9, world.Journal().Of("Coin").Length);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_and_destroying_a_component_keeps_the_object()
    {
        using var world = new TestHost();
        var parent = new GameObject("Parent", TestHost.Current.Host);
        var child = new GameObject("Child", TestHost.Current.Host);
        child.Transform.SetParent(parent.Transform, false);
        child.AddComponent<Recorder>();
        var keeper = new GameObject("Keeper", TestHost.Current.Host);
        var removed = keeper.AddComponent<Recorder>();
        world.Step(1);

        GameObject.Destroy(parent);
        GameObject.Destroy(removed);
        world.Step(1);

        Assert.True(child.IsDestroyed);
        // The child was never destroyed directly, yet it gets the same two closing calls as its
        // parent's removal reaches it.
        Assert.Equal(["Child.OnDisable@2", "Child.OnDestroy@2"], world.Journal().EventsOf("Child").Skip(3));
        Assert.False(keeper.IsDestroyed);
        Assert.Null(keeper.GetComponent<Recorder>());
        Assert.Equal(["Keeper.OnDisable@2", "Keeper.OnDestroy@2"], world.Journal().EventsOf("Keeper").Skip(3));
        Assert.Same(keeper, TestHost.Current.Host.FindObject("Keeper"));
    }

    /// <summary>
    /// Removing entries from the update list in the middle of a pass would shift it and make some
    /// behaviours miss their turn. The victims here lie before, at and after the one being updated,
    /// and each must still complete frame 2.
    /// </summary>
    [Fact]
    public void Destroying_objects_from_an_update_skips_no_other_behaviour_that_frame()
    {
        using var world = new TestHost();
        var before = new GameObject("Before", TestHost.Current.Host).AddComponent<Recorder>();
        var killer = new GameObject("Killer", TestHost.Current.Host).AddComponent<Recorder>();
        var victims = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var victim = new GameObject($"Victim{i}", TestHost.Current.Host);
            victim.AddComponent<Recorder>();
            victims.Add(victim);
        }

        var after = new GameObject("After", TestHost.Current.Host).AddComponent<Recorder>();
        world.Step(1);

        killer.OnUpdate = () =>
        {
            GameObject.Destroy(before.GameObject);
            GameObject.Destroy(killer.GameObject);
            foreach (var victim in victims)
            {
                GameObject.Destroy(victim);
            }
        };
        world.Step(1);

        foreach (var name in new[] { "Before", "Killer", "Victim0", "Victim1", "Victim2", "After" })
        {
            // Skipping the entry of frame 1 must leave exactly one for frame 2, so a behaviour
            // updated twice fails as well as one that was missed.
            Assert.Equal([$"{name}.Update@2"], world.Journal().Of(name, "Update").Skip(1));
            Assert.Equal([$"{name}.LateUpdate@2"], world.Journal().Of(name, "LateUpdate").Skip(1));
        }

        world.Step(1);
        Assert.Equal(3, world.Journal().Count("After", "Update"));
        Assert.True(victims.TrueForAll(v => v.IsDestroyed));
        Assert.False(after.IsDestroyed);
    }

    /// <summary>
    /// The delay is counted in scaled time at 60 frames a second: 0.5 s takes 30 frames, and 1 s at
    /// half speed takes 120.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 0.5f, 120)]
    public void A_delayed_destroy_waits_for_game_time(float delay, float timeScale, int expectedFrame)
    {
        using var world = new TestHost();
        world.Host.Time.TimeScale = timeScale;
        var go = new GameObject("Bomb", TestHost.Current.Host);
        go.AddComponent<Recorder>();

        GameObject.Destroy(go, delay);

        // RunUntil takes its limit in seconds, so 1000 frame lengths allow up to 1000 frames, well
        // beyond the slowest case.
        Assert.Equal(expectedFrame, world.RunUntil(() => go.IsDestroyed, 1000 * TestHost.DefaultFrameSeconds));
    }

    [Fact]
    public void A_delayed_destroy_is_held_while_time_is_paused()
    {
        using var world = new TestHost();
        var go = new GameObject("Bomb", TestHost.Current.Host);
        GameObject.Destroy(go, 0.5f);
        world.Host.Time.TimeScale = 0f;

        world.Step(600);
        Assert.False(go.IsDestroyed);

        world.Host.Time.TimeScale = 1f;
        // The 600 paused frames still count as frames but use up none of the delay, so the object
        // goes 30 frames after time resumes, at 630.
        Assert.Equal(630, world.RunUntil(() => go.IsDestroyed, 100 * TestHost.DefaultFrameSeconds));
    }

    /// <summary>
    /// A destroy requested from OnDestroy arrives while removals are already being carried out. It
    /// must be handled in that same round, so the partner's closing calls also carry frame 2.
    /// </summary>
    [Fact]
    public void An_on_destroy_that_destroys_another_object_takes_it_down_in_the_same_frame()
    {
        using var world = new TestHost();
        var partner = new GameObject("Partner", TestHost.Current.Host);
        partner.AddComponent<Recorder>();
        var owner = new GameObject("Owner", TestHost.Current.Host);
        owner.AddComponent<DestroysPartner>().Partner = partner;
        world.Step(1);

        GameObject.Destroy(owner);
        world.Step(1);

        Assert.True(partner.IsDestroyed);
        Assert.Equal(["Partner.OnDisable@2", "Partner.OnDestroy@2"], world.Journal().EventsOf("Partner").Skip(3));
    }
}
